namespace Curavo.Model.Tables.Missions;

/// <summary>What brings a doctor in during its wave.</summary>
public enum SpawnConditionType
{
    Undefined,
    HealthLowerThan,
    HealthZero,
    OpponentHealthLowerThan,
    OpponentHealthZero,
    TotalTurnCountGreater,
}
