namespace Curavo.Model.Tables.Contests;

/// <summary>The players that a live event is meant for.</summary>
public enum PlayerSegment
{
    Undefined,
    AllPlayers,
    NewPlayers,
}
