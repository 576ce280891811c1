namespace Curavo.Battle.Patient;

/// <summary>A health condition of one battle: a timer over that battle's own copy of its row.</summary>
public class HealthConditionBase(HealthConditionData data) : StageTimerObject
{
    protected const int MillisecondsPerSecond = 1000;

    public event Action<HealthConditionBase>? OnConditionUpdate;

    public event Action<HealthConditionBase>? OnConditionCompleted;

    public HealthConditionData Data { get; } = data;

    public string Name => Data.Name;

    public HealthConditionType Type => Data.Type;

    public SystemName TargetSystem => Data.TargetSystem;

    public bool IsActive => IsRunning;

    /// <summary>Locked for both sides for the whole battle.</summary>
    public bool StageLocked { get; set; }

    public List<HealthConditionBase> Prerequisites { get; set; } = [];

    public string DisplayName => PatientTexts.Name("Condition", Name);

    public string Description => PatientTexts.Description("Condition", Name);

    public string ShortDescription => PatientTexts.ShortDescription("Condition", Name);

    public virtual int Cost
    {
        get => Data.Cost;
        set => Data.Cost = value;
    }

    /// <summary>A new record of the points applied when the condition starts.</summary>
    public AnatomyPoints GetInitPoints() => Data.AnatomyPoints.GetInitAnatomyPoints();

    /// <summary>A new record of the points applied at each repeat.</summary>
    public AnatomyPoints GetRepeatPoints() => Data.AnatomyPoints.GetRepeatAnatomyPoints();

    public AvailabilityState GetAvailabilityState(ConditionManager conditionManager) =>
        conditionManager.GetAvailabilityState(this, ignoreShields: false);

    public virtual void Start()
    {
        if (Data.UpdateInterval >= 1)
        {
            Init(Data.RepeatCount, Data.UpdateInterval / (float)MillisecondsPerSecond);
        }
    }

    public override string ToString() => Name;

    protected override void OnUpdate() => OnConditionUpdate?.Invoke(this);

    protected override void OnCompleted() => OnConditionCompleted?.Invoke(this);
}
