namespace Curavo.Model.Tables.Missions;

/// <summary>A targeting priority of a computer doctor.</summary>
public enum AiMissionType
{
    Undefined,
    TargetSystem,
    TargetLowerSystemTurnMeter,
    TargetTag,
}
