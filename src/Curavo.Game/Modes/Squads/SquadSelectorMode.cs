namespace Curavo.Game.Modes.Squads;

/// <summary>Whether a squad selector edits the squad or only shows it, on a screen of its own or beside the opponent.</summary>
public enum SquadSelectorMode
{
    Undefined = 0,
    Edit = 1,
    Fullscreen = 2,
    TwoTeam = 3,
}
