namespace Curavo.Game.Backend;

/// <summary>Why the client can no longer trust its copy of the player's record.</summary>
public enum OnDataMissMatchDetectedEventType
{
    BackofficeError,
    HostUnreachable,
}
