/*
 * Runs the given callback after each full second of battle time, on an endless timer that is armed
 * as soon as it is constructed.
 */
namespace Curavo.Battle.Stages.Timers;

/// <summary>Calls back once every battle day.</summary>
public sealed class CooldownManager : StageTimerObject
{
    private const float SecondsPerUpdate = 1;

    private readonly Action onNewDayCallback;

    public CooldownManager(Action onNewDayCallback)
    {
        this.onNewDayCallback = onNewDayCallback;
        Init(Endless, SecondsPerUpdate);
    }

    protected override void OnUpdate() => onNewDayCallback();
}
