/*
 * Serves three JSON texts under fixed keys: the file manifest, the event flags at the world's
 * current time, and the server status. The first two are made from this process's own objects. The
 * status goes through the database: PublishStatusAsync stores it in the note of one counter, and
 * ReadAsync fetches it from there, so it has to be published first.
 */
namespace Curavo.Server.Publishing;

/// <summary>What the server tells all players alike: its status, its files and the live events.</summary>
internal sealed class TitleData(World world, PublishedContent content)
{
    /// <summary>The process that started last sets the status of the whole world.</summary>
    public static Task PublishStatusAsync(World world)
    {
        var info = new ServerInfo
        {
            ServerStatus = world.Options.Status,
            MaintenanceMessage = world.Options.MaintenanceMessage,
            AppVersion = MetaStateSettings.GetMajorVersion(),
        };
        return world.Database.WriteAsync(sql => Counters.SetNoteAsync(sql, Counters.ServerInfo, info.ToJson()));
    }

    public async Task<DataResult> ReadAsync(DataRequest request)
    {
        Refusal.Unless(request.Keys is not null, "No keys were asked for.");
        var data = new Dictionary<string, string>();
        foreach (var key in request.Keys.Distinct())
        {
            var value = key switch
            {
                MetaStateSettings.TitleDataKey_CdnManifest => content.Manifest.ToJson(),
                MetaStateSettings.TitleDataKey_EventManager => world.Calendar.FlagsAt(world.Now).ToJson(),
                MetaStateSettings.TitleDataKey_ServerInfo => await ReadStatusAsync(),
                _ => null,
            };
            // An unknown key is left out of the answer and does not fail the request.
            if (value is not null)
            {
                data[key] = value;
            }
        }

        return new DataResult(data);
    }

    private async Task<string> ReadStatusAsync()
    {
        var (version, note) = await world.Database.ReadAsync(sql => Counters.ReadNoteAsync(sql, Counters.ServerInfo));
        var info = GameJson.Read<ServerInfo>(note);
        // The counter rises only when a publish changes the text, so a restart with the same
        // status keeps this version.
        info.CacheVersion = version;
        return info.ToJson();
    }
}
