using Curavo.Game.Chat.Multiplayer;

namespace Curavo.Game.Chat.Room;

/// <summary>One line of the battle chat, as shown in the log and as sent to the other player.</summary>
public sealed class ChatRoomString : MultiplayerSocketGameData
{
    public const int ChatDataType = 1001;

    public ChatRoomString()
    {
        DataType = ChatDataType;
    }

    public ChatRoomString(string username, string usernameColor, float chatMargin, string text)
        : this()
    {
        (Username, UsernameColor, ChatMargin, Text) = (username, usernameColor, chatMargin, text);
        TimeSent = DeviceClock.UtcNow;
    }

    /// <summary>The rich text of the line as appended to the log.</summary>
    public string ChatString { get; set; } = "";

    public string Username { get; set; } = "";

    /// <summary>The name's colour as rich-text colour text.</summary>
    public string UsernameColor { get; set; } = "";

    public float ChatMargin { get; set; }

    /// <summary>The message after emoji replacement.</summary>
    public string Text { get; set; } = "";

    /// <summary>Index of the line's first character in the log.</summary>
    public int StartIndex { get; set; }

    /// <summary>Index one past its last character.</summary>
    public int EndIndex { get; set; }

    public float CurrentAlpha { get; set; } = 1;

    /// <summary>True while its fade after arrival runs.</summary>
    public bool IsInTransition { get; set; }

    public DateTime TimeSent { get; set; }
}
