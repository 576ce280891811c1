/*
 * Answers a player's requests to read data and to set a name or the debug statistic. ReadAsync
 * splits by whose data is wanted: ReadOwnAsync serves several keys in full, while ReadOtherAsync
 * gives a cut-down record and nothing else. FindRecordAsync hides from its callers whether an
 * opponent is a bot or a person. The two setters write in a transaction of their own and reply
 * with an empty message.
 */
using Curavo.Server.Bots;

namespace Curavo.Server.Accounts;

/// <summary>What a player may read of the records, and the little of an account that is set directly.</summary>
internal sealed class PlayerServices(World world)
{
    private const string DebugStatistic = "DebugUser";

    public Task<DataResult> ReadAsync(Session session, DataRequest request)
    {
        Refusal.Unless(request.Keys is not null, "No keys were asked for.");
        // A request without a player id, or with the sender's own, reads the sender's data.
        return world.Database.ReadAsync(async sql => new DataResult(
            request.PlayerId is { } other && other != session.PlayerId
                ? await ReadOtherAsync(sql, other, request.Keys)
                : await ReadOwnAsync(sql, session.PlayerId, request.Keys)));
    }

    public async Task<EmptyMessage> SetNameAsync(Session session, DisplayNameRequest request)
    {
        // Cleaning can leave nothing of a name, so the length is tested on the result and not on
        // what was sent.
        var name = DisplayNames.Clean(request.DisplayName);
        Refusal.Unless(name.Length > 0, "A name needs letters or digits.");
        await world.Database.WriteAsync(sql => DisplayNames.SetAsync(sql, session.PlayerId, name));
        return new EmptyMessage();
    }

    public async Task<EmptyMessage> SetStatisticAsync(Session session, StatisticRequest request)
    {
        Refusal.Unless(world.Options.Development && request.StatisticName == DebugStatistic, "The server keeps the statistics.");
        await world.Database.WriteAsync(async sql =>
        {
            // The statistic lives in the notes document, so it needs the same lock and save as a
            // method's changes.
            var player = await Player.LockAsync(sql, session.PlayerId);
            player.Notes.Statistics[DebugStatistic] = request.Value;
            await player.SaveAsync(sql);
        });
        return new EmptyMessage();
    }

    /// <summary>The record of an opponent, whether a person or a bot; null when there is none.</summary>
    public static async Task<MetaDataState?> FindRecordAsync(Sql sql, BotFactory bots, string playerId)
    {
        if (Bot.Parse(playerId) is { } bot)
        {
            return bots.RecordOf(bot);
        }

        // HasRecord is tested first because Record throws for an account that has not entered the
        // game.
        return await Player.ReadAsync(sql, playerId) is { HasRecord: true } player ? player.Record : null;
    }

    private async Task<Dictionary<string, string>> ReadOtherAsync(Sql sql, string playerId, IReadOnlyList<string> keys)
    {
        // Other keys are passed over without a refusal, and an unknown player gives the same empty
        // result.
        if (!keys.Contains(MetaStateSettings.DataKey_MetaDataState) || await FindRecordAsync(sql, world.Bots, playerId) is not { } record)
        {
            return [];
        }

        // This list decides what others can see: a property added to the record stays private
        // until it is named here.
        var visible = new { record.ProfileName, record.DoctorDataState, record.Squads };
        return new() { [MetaStateSettings.DataKey_MetaDataState] = GameJson.Write(visible) };
    }

    private async Task<Dictionary<string, string>> ReadOwnAsync(Sql sql, string playerId, IReadOnlyList<string> keys)
    {
        var player = await Player.ReadAsync(sql, playerId);
        var data = new Dictionary<string, string>();
        foreach (var key in keys.Distinct())
        {
            // A null leaves the key out of the reply. That happens for an unknown key, a player
            // without a record and one without an arena.
            var value = key switch
            {
                MetaStateSettings.DataKey_MetaDataState when player.HasRecord => Stamped(player.Record),
                MetaStateSettings.DataKey_CampaignData => player.Campaign.ToJson(),
                MetaStateSettings.DataKey_CurrentArena => player.Notes.CurrentArena,
                MetaStateSettings.DataKey_Inbox => GameJson.Write(await Inbox.ListAsync(sql, playerId, world.Now)),
                _ => null,
            };
            if (value is not null)
            {
                data[key] = value;
            }
        }

        return data;
    }

    // The client sets its clock by this.
    private string Stamped(MetaDataState record)
    {
        // Changes only the object parsed for this read, which is never saved.
        record.ServerDateTime = world.Now;
        return record.ToJson();
    }
}
