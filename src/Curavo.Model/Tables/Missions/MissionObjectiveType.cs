namespace Curavo.Model.Tables.Missions;

/// <summary>The goal that a designer noted for a mission.</summary>
public enum MissionObjectiveType
{
    EliminateAll,
    Control,
}
