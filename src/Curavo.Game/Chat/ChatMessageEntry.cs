namespace Curavo.Game.Chat;

/// <summary>One line of the chat's history.</summary>
public sealed class ChatMessageEntry
{
    public string Channel { get; set; } = "";

    /// <summary>The sender's profile name with the tag of their player id, which no other player shares.</summary>
    public string UserID { get; set; } = "";

    public string Message { get; set; } = "";

    /// <summary>Sent by this player.</summary>
    public bool IsUser { get; set; }
}
