namespace Curavo.Battle.Patient.Deck;

/// <summary>Every card there is: a diagnosis card and a disease card for each disease of the game data.</summary>
public sealed class CardsManager
{
    /// <summary>The type-name pattern of the namespace that card scripts such as <see cref="SystemCard"/> belong to.</summary>
    public const string FullyQualifiedTypeName = "didovuzadarez.curavo.cards.scripts.{0}";

    private static CardsManager? instance;

    public CardsManager(DataLayer dataLayer)
    {
        HealthConditionDictionary = new HealthConditionDictionary(dataLayer);
        var diseases = HealthConditionDictionary.Conditions.OfType<Disease>().ToList();
        AllDiagnosisCards = diseases.ConvertAll(disease => new DiagnosisCard(disease));
        AllDiseaseCards = diseases.ConvertAll(disease => new DiseaseCard(disease));
    }

    /// <summary>The cards of the client's game data, made on first use.</summary>
    public static CardsManager Instance
    {
        get => LazyInitializer.EnsureInitialized(ref instance, () => new CardsManager(DataLayer.Instance));
        set => instance = value;
    }

    /// <summary>No ability is dealt as a card yet.</summary>
    public List<CardBase> AllAbilityCards { get; } = [];

    public List<DiagnosisCard> AllDiagnosisCards { get; }

    public List<DiseaseCard> AllDiseaseCards { get; }

    /// <summary>The catalog's own conditions, which no battle changes.</summary>
    public HealthConditionDictionary HealthConditionDictionary { get; }

    public void SetStage(Stage? stage) => AllAbilityCards.ForEach(card => card.SetStage(stage));
}
