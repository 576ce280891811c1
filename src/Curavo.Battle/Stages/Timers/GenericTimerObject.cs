namespace Curavo.Battle.Stages.Timers;

/// <summary>A timer that reports through events.</summary>
public sealed class GenericTimerObject(float delay, int repeatCount) : StageTimerObject
{
    public event Action? OnTimerCompleted;

    public event Action? OnTimerUpdate;

    public bool IsCompleted { get; private set; }

    /// <summary>Progress in percent.</summary>
    public int Status => IsCompleted ? 100 : GetCompletionValue();

    /// <summary>Starts afresh; without a delay it completes at once.</summary>
    public void Start()
    {
        if (delay <= 0)
        {
            OnCompleted();
            return;
        }

        Reset();
        Init(repeatCount, delay);
        IsCompleted = false;
    }

    protected override void OnUpdate() => OnTimerUpdate?.Invoke();

    protected override void OnCompleted()
    {
        IsCompleted = true;
        OnTimerCompleted?.Invoke();
    }
}
