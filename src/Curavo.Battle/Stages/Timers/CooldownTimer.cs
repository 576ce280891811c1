/*
 * Counts as completed until first started, then again once Delay has passed.
 */
namespace Curavo.Battle.Stages.Timers;

/// <summary>A one-shot delay that can be started again.</summary>
public sealed class CooldownTimer(float discardDelay) : StageTimerObject
{
    public event Action? OnCooldownCompleted;

    public float Delay { get; set; } = discardDelay;

    public bool CooldownCompleted { get; private set; } = true;

    public void Start()
    {
        // Must precede Init, which keeps elapsed time and would not restart a timer already used
        // up.
        Reset();
        CooldownCompleted = false;
        Init(1, Delay);
    }

    protected override void OnCompleted()
    {
        CooldownCompleted = true;
        OnCooldownCompleted?.Invoke();
    }
}
