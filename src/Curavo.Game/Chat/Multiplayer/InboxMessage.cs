using System.Text.Json;

namespace Curavo.Game.Chat.Multiplayer;

/// <summary>A message between two players' inboxes, carried as JSON in a message block's data.</summary>
public sealed class InboxMessage(string? fromUserName, long fromUserId, InboxMessageType type, string? payload)
{
    public string? FromUserName { get; set; } = fromUserName;

    public long FromUserId { get; set; } = fromUserId;

    public InboxMessageType Type { get; set; } = type;

    public string? Payload { get; set; } = payload;

    public override string ToString() => JsonSerializer.Serialize(this);

    /// <summary>The message in a JSON text, or null when the text holds none.</summary>
    public static InboxMessage? FromString(string? jsonData)
    {
        try
        {
            return jsonData is null ? null : JsonSerializer.Deserialize<InboxMessage>(jsonData);
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            return null;
        }
    }
}
