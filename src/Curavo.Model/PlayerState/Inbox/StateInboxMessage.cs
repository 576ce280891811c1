/*
 * Carries one inbox message as serializable data and turns it into display text and rewards. The
 * subject and body are chosen by MessageType: support and undefined messages use the texts stored
 * in the message, arena and blitz rewards fill localized templates from Params, and the other
 * types give an empty string. Rewards also travel in Params, as a JSON string under their own key.
 */
namespace Curavo.Model.PlayerState.Inbox;

/// <summary>A message in the player's inbox: a reward, or a word from support.</summary>
public sealed class StateInboxMessage
{
    public const string DefaultCulture = "en";
    public const string RankParam = "Rank";
    public const string EventIdParam = "EventId";
    public const string RewardsParam = "Rewards";

    public string MessageId { get; set; } = "";

    public StateInboxMessageType MessageType { get; set; }

    public StateInboxMessageState State { get; set; }

    public string? RewardId { get; set; }

    /// <summary>The body of a message written by hand, by lower-case culture code.</summary>
    public Dictionary<string, string> Message { get; set; } = [];

    public Dictionary<string, string> Subject { get; set; } = [];

    public Dictionary<string, string> Params { get; set; } = [];

    public DateTime Date { get; set; }

    public DateTime ExpireOn { get; set; }

    /// <summary>Consumable names with amounts; null when there are none or they cannot be read.</summary>
    public List<KeyValuePair<string, int>>? GetRewards()
    {
        // A message without rewards is an ordinary case, so it returns without the warning that
        // unreadable rewards get.
        if (!Params.TryGetValue(RewardsParam, out var json))
        {
            return null;
        }

        if (GameJson.TryRead<List<KeyValuePair<string, int>>>(json, out var rewards)
            && rewards.TrueForAll(pair => pair.Key is not null))
        {
            return rewards;
        }

        Log.Warning($"The rewards of inbox message {MessageId} cannot be read.");
        return null;
    }

    public string GetLocalizedSubject() => MessageType switch
    {
        StateInboxMessageType.Undefined or StateInboxMessageType.Support => InPlayersLanguage(Subject),
        StateInboxMessageType.ArenaReward => Text("Homescreen.ArenaReward.Subjet", Param(RankParam)),
        StateInboxMessageType.BlitzReward => Text("Homescreen.BlitzReward.Subjet", EventName()),
        _ => "",
    };

    public string GetLocalizedMessage() => MessageType switch
    {
        StateInboxMessageType.Undefined or StateInboxMessageType.Support => InPlayersLanguage(Message),
        StateInboxMessageType.ArenaReward => Text("Homescreen.ArenaReward.Body", Param(RankParam)),
        StateInboxMessageType.BlitzReward => Text("Homescreen.BlitzReward.Body", Param(RankParam), BlitzName()),
        _ => "",
    };

    public string ToJson() => GameJson.Write(this);

    /// <summary>
    /// The culture is lowered to match the stored keys and must match in full: "pt-BR" looks for
    /// "pt-br", then "en", and does not try "pt".
    /// </summary>
    private static string InPlayersLanguage(Dictionary<string, string> texts) =>
        texts.GetValueOrDefault(ResourceManager.CurrentCulture.ToLowerInvariant())
        ?? texts.GetValueOrDefault(DefaultCulture)
        ?? "";

    /// <summary>
    /// The order of the values fixes the placeholders in the resource texts: in the blitz body, {0}
    /// is the rank and {1} the event's name.
    /// </summary>
    private static string Text(string key, params object[] values) => string.Format(ResourceManager.GetValue(key), values);

    private string EventName()
    {
        var id = Param(EventIdParam);
        // The raw id is shown when no row matches or the row has no display name.
        return DataLayer.Instance.GetTable<EventData>().FirstOrDefault(row => row.EventId == id)?.DisplayName ?? id;
    }

    /// <summary>
    /// The body takes its name from the blitz table and the subject from the event table, so a
    /// renamed event needs both changed.
    /// </summary>
    private string BlitzName()
    {
        var id = Param(EventIdParam);
        return DataLayer.Instance.GetTable<BlitzData>().FirstOrDefault(row => row.EventId == id)?.DisplayName ?? id;
    }

    // Messages are saved on the device, so one that threw would break the inbox at every showing.
    private string Param(string name)
    {
        // A key stored with a null value counts as missing, just like an absent key.
        if (Params.GetValueOrDefault(name) is { } value)
        {
            return value;
        }

        Log.Warning($"Inbox message {MessageId} has no {name}.");
        return "";
    }
}
