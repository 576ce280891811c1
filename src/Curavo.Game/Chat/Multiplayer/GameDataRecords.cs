using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Curavo.Game.Chat.Room;

namespace Curavo.Game.Chat.Multiplayer;

/// <summary>
/// The byte form of game-data records: a marker byte, then JSON naming the record's kind. Only kinds listed here are
/// read, so a peer cannot make the game build a class of its choosing. Every brace and every character beyond ASCII
/// inside the JSON's strings is escaped, so the bytes can never hold the frame's end tag.
/// </summary>
public static class GameDataRecords
{
    // Not a brace: a binary frame must not look like a text frame to the peer.
    private const byte Marker = (byte)'#';
    private const string KindMember = "Kind";
    private const string RecordMember = "Record";

    private static readonly IReadOnlyDictionary<string, Type> Kinds = new Dictionary<string, Type>(StringComparer.Ordinal)
    {
        [nameof(MultiplayerSocketGameData)] = typeof(MultiplayerSocketGameData),
        [nameof(ChatRoomString)] = typeof(ChatRoomString),
    };

    public static byte[] Write(MultiplayerSocketGameData record)
    {
        var kind = record.GetType().Name;
        if (!Kinds.TryGetValue(kind, out var known) || known != record.GetType())
        {
            throw new InvalidOperationException($"Game data of kind {kind} is not one that travels.");
        }

        var envelope = new JsonObject
        {
            [KindMember] = kind,
            [RecordMember] = JsonSerializer.SerializeToNode(record, record.GetType()),
        };
        var json = JsonBraces.EscapeInStrings(envelope.ToJsonString());
        return [Marker, .. Encoding.ASCII.GetBytes(json)];
    }

    public static MultiplayerSocketGameData? Read(byte[] bytes)
    {
        var body = bytes.AsSpan();
        var tag = Encoding.ASCII.GetBytes(MessageBlock.EOF_TAG);
        if (body.EndsWith(tag))
        {
            body = body[..^tag.Length];
        }

        if (body.Length < 2 || body[0] != Marker)
        {
            return null;
        }

        try
        {
            var envelope = JsonNode.Parse(body[1..]) as JsonObject;
            Type? type = null;
            if (envelope?[KindMember]?.GetValue<string>() is { } kind)
            {
                Kinds.TryGetValue(kind, out type);
            }

            return type is null ? null : envelope![RecordMember]?.Deserialize(type) as MultiplayerSocketGameData;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
