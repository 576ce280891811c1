namespace Curavo.Game.App;

/// <summary>Why the game cannot go on. The names are shown to the player as the error code.</summary>
public enum GameUnavailableMessageType
{
    Undefined,
    MAINTENANCE,
    HOST_UNREACHABLE,
    BACKOFFICE_ERROR,
    VERSION_MISMATCH,
    INTERNET_ERROR,
    DATA_MISMATCH,
    LOGIN_MISMATCH,
    LINKED_NEW_ACCOUNT_EXIST,
}
