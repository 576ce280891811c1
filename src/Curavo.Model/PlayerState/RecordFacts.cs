using System.Text.Json.Nodes;

namespace Curavo.Model.PlayerState;

/// <summary>A player's records as "path = value" lines, without what only one side keeps and what mere reading adds.</summary>
public static class RecordFacts
{
    private static readonly HashSet<string> OneSided =
    [
        "ServerDateTime", "NextDailyReset", "EnergyRefillState", "CurrentMatch", "CurrentMatchStart",
        "FinalRank", "FinalScore", "IsFinal",
    ];

    private static readonly string[] ListKeys =
        ["Id", "ObjectId", "SquadId", "SlotId", "AdType", "VariableCostDataType", "EventId"];

    private static readonly string[] Nothings = ["0", "false", "\"\""];

    public static HashSet<string> Of(MetaDataState record, CampaignDataState campaign)
    {
        var copy = GameJson.Read<MetaDataState>(record.ToJson());
        copy.ShopState.AllTransactions.RemoveAll(item => item.Result != GenericRequestRewardResultType.Success);
        return [.. Flatten("", JsonNode.Parse(copy.ToJson())), .. Flatten("", JsonNode.Parse(campaign.ToJson()))];
    }

    /// <summary>The facts that one side holds and the other does not, each named by the side that holds it.</summary>
    public static IEnumerable<string> Differences(HashSet<string> server, HashSet<string> client) =>
        client.Except(server).Select(fact => "client " + fact).Concat(server.Except(client).Select(fact => "server " + fact));

    /// <summary>The first facts that one side holds and the other does not, for a failure to name.</summary>
    public static string Difference(HashSet<string> server, HashSet<string> client, int most = 20) =>
        string.Join('\n', Differences(server, client).Take(most));

    private static IEnumerable<string> Flatten(string path, JsonNode? node) => node switch
    {
        JsonObject members => members
            .Where(member => !OneSided.Contains(member.Key) && !ListKeys.Contains(member.Key))
            .SelectMany(member => Flatten($"{path}.{member.Key}", member.Value)),
        JsonArray items => items.SelectMany((item, index) => Flatten($"{path}[{KeyOf(item, index)}]", item)),
        JsonValue value when !Nothings.Contains(value.ToJsonString()) || path.EndsWith(']') || path.EndsWith(".Slot") =>
            [$"{path} = {value}"],
        _ => [],
    };

    private static string KeyOf(JsonNode? item, int index) =>
        string.Join('/', ListKeys.Select(key => (item as JsonObject)?[key]).OfType<JsonNode>()) is { Length: > 0 } name
            ? name
            : index.ToWire();
}
