namespace Curavo.Battle.Stages.Events;

/// <summary>A named thing that happens to the patient, by its own periodic test or by chance.</summary>
public abstract class GameEvent(string id, Stage stage) : StageTimerObject
{
    /// <summary><see cref="Odds"/> are so many in this number.</summary>
    public const int BaseOdds = 1000;

    /// <summary>The <see cref="MaxRandomOccurrences"/> of an event that may be dealt any number of times.</summary>
    public const int Unlimited = 0;

    public event Action<GameEvent>? OnGameEventExecuted;

    public Stage Stage { get; } = stage;

    /// <summary>Also the key of its texts.</summary>
    public string Id { get; set; } = id;

    public bool Executed { get; set; }

    public int MaxRandomOccurrences { get; set; } = 1;

    public bool RandomEvent { get; set; }

    public int Odds { get; set; }

    /// <summary>Whether every execution is announced, or only the first.</summary>
    public bool DispatchAllOccurences { get; set; } = true;

    public bool IsScript { get; set; }

    /// <summary>Whether loading a saved stage executes it again, if it was saved as executed.</summary>
    public bool ExecuteOnLoad { get; set; } = true;

    public bool IsMultiplayerHostTrigger { get; set; }

    /// <summary>The executions started by the randomizer.</summary>
    public int ExecuteCount { get; set; }

    public int BaseTriggerValue { get; set; }

    public int TriggerValueModifier { get; set; }

    public bool IsActive { get; set; }

    public int TriggerValue => BaseTriggerValue + TriggerValueModifier;

    public bool QualifyForRandomizer =>
        RandomEvent && (MaxRandomOccurrences < 1 || ExecuteCount < MaxRandomOccurrences) && OnQualifyForRandomizerRequest();

    public virtual string Description => ResourceManager.GetValue($"GameEvent.{Id}");

    public virtual string ShortDescription => ResourceManager.GetValue($"GameEvent.ShortDesc.{Id}");

    public virtual string Title => ResourceManager.GetValue($"GameEvent.Title.{Id}");

    public virtual string NextItemsDescription => ResourceManager.GetValue($"GameEvent.NextItems.{Id}");

    public void Execute(bool fromRandomizer)
    {
        OnExecute();
        if (!Executed || DispatchAllOccurences)
        {
            DispatchExecuteNotification();
        }

        Executed = true;
        OnExecuteCompleted();
        if (fromRandomizer)
        {
            ExecuteCount++;
        }
    }

    public void DispatchExecuteNotification() => OnGameEventExecuted?.Invoke(this);

    public virtual void OnStateLoaded()
    {
    }

    public virtual bool OnQualifyForRandomizerRequest() => true;

    /// <summary>The effect alone, with no bookkeeping and no announcement.</summary>
    public virtual void OnExecute()
    {
    }

    public virtual void OnRandomEventDealedFalse()
    {
    }

    public override string ToString() => $"GameEvent[{Id}]";

    protected virtual void OnExecuteCompleted()
    {
    }
}
