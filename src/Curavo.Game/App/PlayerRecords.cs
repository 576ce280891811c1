namespace Curavo.Game.App;

/// <summary>The read-only records that the start-up reads after "PlayerLogin".</summary>
public sealed record PlayerRecords(
    MetaDataState Record, CampaignDataState Campaign, string? CurrentArena, List<StateInboxMessage>? Inbox)
{
    public const string MetaDataStateKey = "MetaDataState";
    public const string CampaignDataKey = "CampaignData";
    public const string CurrentArenaKey = "CurrentArena";
    public const string InboxKey = "Inbox";

    public static IReadOnlyList<string> Keys { get; } = [MetaDataStateKey, CampaignDataKey, CurrentArenaKey, InboxKey];

    /// <summary>Null when the player's record or campaign is missing or unreadable. An unreadable inbox counts as none.</summary>
    public static PlayerRecords? Read(DataResult result)
    {
        var data = result.Data;
        if (!GameJson.TryRead<MetaDataState>(data.GetValueOrDefault(MetaDataStateKey), out var record)
            || !GameJson.TryRead<CampaignDataState>(data.GetValueOrDefault(CampaignDataKey), out var campaign))
        {
            Log.Warning("The player's records are missing or cannot be read.");
            return null;
        }

        var inbox = GameJson.TryRead<List<StateInboxMessage>>(data.GetValueOrDefault(InboxKey), out var messages) ? messages : null;
        return new PlayerRecords(record, campaign, data.GetValueOrDefault(CurrentArenaKey), inbox);
    }
}
