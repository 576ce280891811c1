namespace Curavo.Model.Tables.Missions;

/// <summary>The kind of game mode that a battle is played in.</summary>
public enum GameModeType
{
    Undefined,
    Campaign,
    Arena,
    Blitz,
    ExternalMission,
}
