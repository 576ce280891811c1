namespace Curavo.Model.Tables.Missions;

/// <summary>The side that a mission's doctor fights on.</summary>
public enum MissionDataDoctorItemTeam
{
    Opponent,
    Ally,
}
