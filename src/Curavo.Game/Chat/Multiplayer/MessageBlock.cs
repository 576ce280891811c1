using System.Globalization;
using System.Text.Json;

namespace Curavo.Game.Chat.Multiplayer;

/// <summary>The JSON record of a text frame between the game and a socket server.</summary>
public sealed class MessageBlock
{
    public const string EOF_TAG = "{EOF}";
    public const string INBOX_MESSAGE_FORMAT = "{0};{1};{2};{3}";

    public string? UserId { get; set; }

    public string? ToUser { get; set; }

    public string? BlockId { get; set; }

    public MessageType Type { get; set; }

    public string? Data { get; set; }

    /// <summary>The block as compact JSON followed by the end tag.</summary>
    public override string ToString() => JsonBraces.EscapeInStrings(JsonSerializer.Serialize(this)) + EOF_TAG;

    /// <summary>The block in a text, the end tags removed; null when the text holds no block.</summary>
    public static MessageBlock? FromString(string? input)
    {
        if (input is null)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<MessageBlock>(input.Replace(EOF_TAG, "", StringComparison.Ordinal));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void SetInboxMessageData(int inboxMessageType, string from, long fromUserId, string payload) =>
        Data = string.Format(
            CultureInfo.InvariantCulture, INBOX_MESSAGE_FORMAT, inboxMessageType, from, fromUserId, Uri.EscapeDataString(payload));
}
