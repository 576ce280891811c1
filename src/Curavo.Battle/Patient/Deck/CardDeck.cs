namespace Curavo.Battle.Patient.Deck;

/// <summary>
/// A player's cards in one battle: an ability hand, and a disease hand dealt from the diseases that can be bought now.
/// </summary>
public sealed partial class CardDeck : IDisposable
{
    /// <summary>The size of the ability hand.</summary>
    public const int HandCardCount = 0;

    /// <summary>The size of the disease hand.</summary>
    public const int DiseaseHandCount = 0;

    private const float KillDiscardDelay = 10;
    private const float OtherDiscardDelay = 5;

    // Whatever the mode, unlike the discard timer.
    private const float ShuffleDelay = 10;

    private readonly List<CardBase> hand = [];
    private readonly List<DiseaseCardBase> diseaseHand = [];
    private readonly StageMode stageMode;
    private Stage? currentStage;
    private SystemName lastFilter;

    public CardDeck(StageMode stageMode)
    {
        this.stageMode = stageMode;
        DiseaseHandDiscardTimer = new CooldownTimer(stageMode == StageMode.Kill ? KillDiscardDelay : OtherDiscardDelay);
    }

    /// <summary>Raised after every dealing of the hands.</summary>
    public event Action<CardDeck>? OnHandReady;

    public event Action<CardBase>? OnCardPlayed;

    public List<CardBase> Cards { get; } = [];

    public IReadOnlyList<CardBase> AbilityHand => hand;

    public IReadOnlyList<DiseaseCardBase> DiseasesHand => diseaseHand;

    /// <summary>Runs after a disease card is discarded.</summary>
    public CooldownTimer DiseaseHandDiscardTimer { get; }

    public bool IsHandFull => hand.Count == HandCardCount;

    public List<CardBase> AvailableCards => Cards.FindAll(card => card.IsAvailable);

    public List<CardBase> PlacedCards => Cards.FindAll(card => card.AutoAbilityPlaced);

    /// <summary>A card already in the deck is left as it is.</summary>
    public void AddCard(CardBase card)
    {
        if (Cards.Contains(card))
        {
            return;
        }

        Cards.Add(card);
        card.OnCardAbilityCompleted += Card_OnCardAbilityCompleted;
    }

    public void PlayCard(CardBase card, IStagePlayer source)
    {
        card.Execute(source);
        OnCardPlayed?.Invoke(card);
    }

    /// <summary>Only a card of the disease hand can be played; it then makes room for another.</summary>
    public void PlayCard(DiseaseCardBase disease, IStagePlayer source)
    {
        if (!diseaseHand.Contains(disease))
        {
            return;
        }

        disease.Execute(source);
        OnCardPlayed?.Invoke(disease);
        diseaseHand.Remove(disease);
        BuildHand(lastFilter);
    }

    public void DiscardDiseaseCard(DiseaseCardBase disease)
    {
        diseaseHand.Remove(disease);
        disease.SetShuffleCooldown(ShuffleDelay);
        DiseaseHandDiscardTimer.Start();
        BuildHand(lastFilter);
    }

    public DiagnosisCard? GetDiagnosisCardFromDisease(Disease disease) =>
        CardsManager.Instance.AllDiagnosisCards.Find(card => card.Disease.Name == disease.Name);

    /// <summary>Attaches the deck and every card to a battle; none detaches them from the last one.</summary>
    public void SetStage(Stage? stage)
    {
        // A deck that never served a battle has nothing to detach.
        if (stage is null && currentStage is null)
        {
            return;
        }

        if (stage is not null)
        {
            stage.ConditionManager.OnConditionAdded += ConditionManager_OnConditionAdded;
        }

        var catalog = CardsManager.Instance;
        catalog.AllDiagnosisCards.ForEach(card => card.SetStage(stage));
        catalog.AllDiseaseCards.ForEach(card => card.SetStage(stage));
        Cards.ForEach(card => card.SetStage(stage));
        if (stage is not null)
        {
            stage.AddTimerBasedObject(DiseaseHandDiscardTimer);
        }
        else
        {
            Dispose();
        }

        currentStage = stage;
    }

    public void Dispose()
    {
        if (currentStage is not null)
        {
            currentStage.ConditionManager.OnConditionAdded -= ConditionManager_OnConditionAdded;
        }

        Cards.ForEach(card => card.OnCardAbilityCompleted -= Card_OnCardAbilityCompleted);
    }

    private void Card_OnCardAbilityCompleted(CardBase card)
    {
        if (!IsHandFull)
        {
            BuildHand(SystemName.Undefined);
        }
    }
}
