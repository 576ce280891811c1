namespace Curavo.Game.Backend.Contests;

/// <summary>The two squads of an arena player.</summary>
public enum ArenaSquadType
{
    Offense,
    Defense,
}
