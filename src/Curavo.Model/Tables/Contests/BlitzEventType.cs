namespace Curavo.Model.Tables.Contests;

/// <summary>Selects the milestones and rank rewards of a blitz.</summary>
public enum BlitzEventType
{
    Undefined,
    BlitzOrb,
    BlitzShard,
}
