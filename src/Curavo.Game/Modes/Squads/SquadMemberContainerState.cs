namespace Curavo.Game.Modes.Squads;

/// <summary>What a squad slot holds: nothing, the plus sign of the next slot to fill, or a doctor.</summary>
public enum SquadMemberContainerState
{
    Undefined = 0,
    Empty = 1,
    Available = 2,
    Occupied = 3,
}
