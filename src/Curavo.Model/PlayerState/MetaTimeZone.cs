namespace Curavo.Model.PlayerState;

/// <summary>The region whose day a player's daily reset follows.</summary>
public enum MetaTimeZone
{
    UTC = 0,
    NA = 1,
    EU = 2,
    ASIA = 3,
}
