namespace Curavo.Battle.Stages.Events;

/// <summary>An event attached to a health condition, which runs when that condition is added.</summary>
public class GameEventScript : GameEvent
{
    public GameEventScript(string conditionName, Stage stage)
        : base(GameEventsManager.SCRIPTS_PREFIX + conditionName, stage) => IsScript = true;

    public virtual bool Qualified => true;

    public virtual string DoNotQualifyText => ResourceManager.GetValue($"{Id}.DoNotQualify");

    public virtual object? Argument => null;
}
