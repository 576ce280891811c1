namespace Curavo.Battle.Patient.Deck;

/// <summary>The battle-time timer of one card's effect, which tells the card of every step and of its end.</summary>
public sealed class CardTimerObject(CardBase card) : StageTimerObject
{
    private const int Full = 100;

    public event Action<CardBase>? OnCooldownCompleted;

    public event Action<CardBase>? OnCooldownIntervalUpdate;

    public bool CooldownCompleted { get; private set; }

    /// <summary>In percent.</summary>
    public float CooldownStatus => CooldownCompleted ? Full : GetCompletionValue();

    protected override void OnUpdate() => OnCooldownIntervalUpdate?.Invoke(card);

    protected override void OnCompleted()
    {
        CooldownCompleted = true;
        OnCooldownCompleted?.Invoke(card);
    }
}
