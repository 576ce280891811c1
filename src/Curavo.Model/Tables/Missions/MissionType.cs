namespace Curavo.Model.Tables.Missions;

/// <summary>The mode that a mission's battle belongs to.</summary>
public enum MissionType
{
    Campaign,
    Challenge,
    OfflineEvent,
}
