namespace Curavo.Model.Tables.Missions;

/// <summary>The moment at which a story dialog plays.</summary>
public enum MissionDialogTrigger
{
    MissionSelect,
    MissionLoad,
    MissionEnd,
}
