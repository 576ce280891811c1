namespace Curavo.Game.Backend.GameServices;

/// <summary>Whether a friend can be reached.</summary>
public enum Status
{
    Available,
    Busy,
    Offline,
}
