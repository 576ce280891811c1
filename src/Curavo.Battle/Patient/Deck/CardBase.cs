using System.Globalization;

namespace Curavo.Battle.Patient.Deck;

/// <summary>
/// A card of a battle's deck. Catalog cards serve one battle after another, so joining a stage clears what the last
/// battle left on them.
/// </summary>
public class CardBase
{
    public const string NameResxValue = "Card.{0}.Name";
    public const string DescriptionResxValue = "Card.{0}.Desc";

    private float shuffleCooldown;

    public CardBase()
        : this(new CardData())
    {
    }

    public CardBase(CardData cardData) => CardData = cardData;

    /// <summary>The card's timed effect has run out.</summary>
    public event Action<CardBase>? OnCardAbilityCompleted;

    /// <summary>Its <see cref="CardData.Name"/> identifies the card.</summary>
    public CardData CardData { get; }

    /// <summary>The player's collection record of the card, when there is one.</summary>
    public CardEntry? Entry { get; set; }

    /// <summary>Times played since the card joined its stage.</summary>
    public int ExecutionCount { get; private set; }

    public object? Params { get; set; }

    /// <summary>The side that played the card last.</summary>
    public IStagePlayer? Source { get; private set; }

    public Stage? CurrentStage { get; private set; }

    /// <summary>Set aside to be played automatically.</summary>
    public bool AutoAbilityPlaced { get; private set; }

    public virtual SystemName SelectedSystem { get; set; }

    public string Name => ResourceManager.GetValue(string.Format(CultureInfo.InvariantCulture, NameResxValue, CardData.Name));

    /// <summary>Whether a battle is on screen; a battle run without a view has nothing to show a card on.</summary>
    public bool HasStageManager => CurrentStage?.Presenter is not null;

    /// <summary>Whether a discarded card has sat out its time; a card never discarded is always ready.</summary>
    public bool ShuffleCooldownCompleted => shuffleCooldown <= 0 || ElapsedTime >= shuffleCooldown;

    public virtual string ItemId => CardData.Name;

    public virtual int CollectedCount => Entry?.Count ?? 0;

    public virtual bool Unlocked => Entry is { Count: > 0 };

    public virtual string Description =>
        ResourceManager.GetValue(string.Format(CultureInfo.InvariantCulture, DescriptionResxValue, CardData.Name));

    public virtual int Cost => 0;

    public virtual bool IsAvailable => true;

    public virtual bool MustSelectSystem => false;

    public virtual CardType CardType => CardType.Undefined;

    public virtual bool ShowProgress => true;

    public virtual bool IsQualifyForAutoExecute => true;

    private float ElapsedTime => CurrentStage?.TotalElapsedTime ?? 0;

    /// <exception cref="InvalidCastException">The parameters are of another type.</exception>
    public virtual T? GetParams<T>() => Params is null ? default : (T)Params;

    /// <summary>Makes the card a card of that battle, or of none, as new.</summary>
    public void SetStage(Stage? stage)
    {
        Source = null;
        CurrentStage = stage;
        ExecutionCount = 0;
        shuffleCooldown = 0;
        if (stage is not null)
        {
            Card_SetStage();
        }
    }

    public void Init() => Card_Init();

    public void Execute(IStagePlayer source)
    {
        Source = source;
        Card_PreExecution();
        Card_Execute();
        Card_ExecuteUI();
        ExecutionCount++;
        Card_ExecutionCompleted();
    }

    public void PlaceAutoCard() => AutoAbilityPlaced = true;

    /// <summary>Keeps the card out of play for that many seconds of battle time from now.</summary>
    public void SetShuffleCooldown(float delay) => shuffleCooldown = ElapsedTime + delay;

    public void CardExecutionCompleted() => Card_ExecutionCompleted();

    public void AbilityTimer_OnCooldownIntervalUpdate(CardBase card) => Card_IntervalUpdate();

    public void AbilityTimer_OnCooldownCompleted(CardBase card)
    {
        Card_ExecutionCompleted();
        OnCardAbilityCompleted?.Invoke(card);
    }

    public override string ToString() => CardData.Name;

    protected virtual void Card_Init()
    {
    }

    protected virtual void Card_SetStage()
    {
    }

    protected virtual void Card_PreExecution()
    {
    }

    protected virtual void Card_IntervalUpdate()
    {
    }

    protected virtual void Card_ExecutionCompleted()
    {
    }

    protected virtual void Card_Execute()
    {
    }

    protected virtual void Card_ExecuteUI()
    {
    }
}
