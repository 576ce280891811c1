namespace Curavo.Game.Chat;

/// <summary>One line of the chat's history.</summary>
public sealed class ChatMessageEntry
{
    public string Channel { get; set; } = "";

    /// <summary>The sender's profile name.</summary>
    public string UserID { get; set; } = "";

    public string Message { get; set; } = "";

    /// <summary>Sent under this player's name, whoever sent it.</summary>
    public bool IsUser { get; set; }
}
