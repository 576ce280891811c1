/*
 * Carries one event's flags, trigger value and timer between a stage and its snapshot. A save
 * fills it from the event; a load finds the event again by its id and writes the values back.
 */
namespace Curavo.Battle.Stages.Snapshots;

/// <summary>The saved state of one game event of a stage.</summary>
public sealed class GameEventState
{
    public GameEventState()
    {
    }

    public GameEventState(string gameEventId, bool executed, int baseTriggerValue, bool isActive, StageTimerState timerState)
    {
        GameEventId = gameEventId;
        Executed = executed;
        BaseTriggerValue = baseTriggerValue;
        IsActive = isActive;
        StageTimerState = timerState;
    }

    public string? GameEventId { get; set; }

    public bool Executed { get; set; }

    public StageTimerState? StageTimerState { get; set; }

    public int BaseTriggerValue { get; set; }

    public bool IsActive { get; set; }
}
