namespace Curavo.Model.Tables.Contests;

/// <summary>The set of point multipliers of a blitz.</summary>
public enum BlitzMultiplierType
{
    Default,
}
