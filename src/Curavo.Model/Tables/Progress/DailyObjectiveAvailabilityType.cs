namespace Curavo.Model.Tables.Progress;

/// <summary>Whether an objective is a daily one or belongs to the tutorial.</summary>
public enum DailyObjectiveAvailabilityType
{
    Default,
    Tutorial,
}
