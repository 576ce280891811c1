namespace Curavo.Battle.Stages.Timers;

/// <summary>An action that the stage runs every <see cref="Delay"/> seconds of battle time.</summary>
public sealed class StageRoutineAction(Action action, float delay)
{
    public Action Action { get; } = action;

    public float Delay { get; } = delay;

    public float Accumulator { get; set; }
}
