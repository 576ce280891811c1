/*
 * Carries plain mutable values without logic or checks; as a record, two instances with equal
 * values compare equal.
 */
namespace Curavo.Battle.Stages.Timers;

/// <summary>The saved state of one timer.</summary>
public sealed record StageTimerState
{
    public bool Active { get; set; }

    public float Accumulator { get; set; }

    public float TotalActiveTime { get; set; }

    public float PauseLenghtLeft { get; set; }

    public bool Completed { get; set; }
}
