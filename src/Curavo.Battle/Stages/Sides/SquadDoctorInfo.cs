namespace Curavo.Battle.Stages.Sides;

/// <summary>A doctor of a battle with its team and, unless it is one of the player's own, its mission row.</summary>
public readonly record struct SquadDoctorInfo(
    Doctor Doctor,
    MissionDataDoctorItemTeam Team,
    MissionDataDoctorItem? MissionDataDoctorItem = null);
