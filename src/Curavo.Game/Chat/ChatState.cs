namespace Curavo.Game.Chat;

/// <summary>The state of the chat's connection.</summary>
public enum ChatState
{
    Disconnected,
    Connecting,
    Connected,
}
