using Curavo.Server.Accounts;
using Curavo.Server.Contests;
using Curavo.Server.Hosting;
using Curavo.Server.Publishing;
using Microsoft.AspNetCore.Builder;

namespace Curavo.Server;

/// <summary>A running server, alone in its process or inside the game's.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly World world;
    private readonly WebApplication host;

    private GameServer(World world, WebApplication host)
    {
        this.world = world;
        this.host = host;
    }

    /// <summary>The first address that it listens on, with the port that it was given.</summary>
    public Uri Address => new(host.Urls.First());

    /// <summary>The server's own copy of the game data.</summary>
    public DataLayer Tables => world.Tables;

    /// <summary>Completes when the server takes requests.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var content = new PublishedContent(options.GameDataFolder);
        var tables = content.OpenTables();
        Database? database = null;
        WebApplication? host = null;
        try
        {
            database = await Database.OpenAsync(options).ConfigureAwait(false);
            var world = new World(options, database, tables);
            await TitleData.PublishStatusAsync(world).ConfigureAwait(false);
            host = WebHosting.Build(world, content);
            await host.StartAsync().ConfigureAwait(false);
            return new GameServer(world, host);
        }
        catch
        {
            await (host?.DisposeAsync() ?? default).ConfigureAwait(false);
            await (database?.DisposeAsync() ?? default).ConfigureAwait(false);
            tables.Kill();
            throw;
        }
    }

    /// <summary>Changes a stored record, for tests and tools. Its owner sees the change at the next login.</summary>
    public Task EditAsync(string playerId, Action<MetaDataState, CampaignDataState> edit) =>
        world.Database.WriteAsync(async sql =>
        {
            var player = await Player.LockAsync(sql, playerId);
            edit(player.Record, player.Campaign);
            await player.SaveAsync(sql);
        });

    /// <summary>Puts a message in a player's inbox, as support would. Its owner sees it at the next look at the inbox.</summary>
    public Task SendInboxAsync(string playerId, StateInboxMessage message) =>
        world.Database.WriteAsync(sql => Inbox.SendAsync(sql, playerId, message));

    /// <summary>
    /// Makes the arena's last daily payout again, for tools: everyone holding a place now has that day's letter for
    /// it, as the payout hour sends it, and a letter already sent is not sent twice.
    /// </summary>
    public Task PayArenaAgainAsync() =>
        world.Database.WriteAsync(sql =>
        {
            var now = world.Now;
            return Arena.PayAsync(sql, world.Tables, TimedWork.LastPayoutTime(now), now);
        });

    /// <summary>A copy of what is stored of a player.</summary>
    public Task<(MetaDataState Record, CampaignDataState Campaign)> ReadAsync(string playerId) => ReadAsync(world.Database, playerId);

    /// <summary>A copy of what a world holds of a player, which a server in another process may be serving.</summary>
    public static async Task<(MetaDataState Record, CampaignDataState Campaign)> ReadStoredAsync(ServerOptions options, string playerId)
    {
        await using var database = await Database.OpenAsync(options).ConfigureAwait(false);
        return await ReadAsync(database, playerId).ConfigureAwait(false);
    }

    private static Task<(MetaDataState Record, CampaignDataState Campaign)> ReadAsync(Database database, string playerId) =>
        database.ReadAsync(async sql =>
        {
            var player = await Player.ReadAsync(sql, playerId);
            return (player.Record, player.Campaign);
        });

    /// <summary>Finishes the requests that are under way, then lets go of the port and the files.</summary>
    public ValueTask DisposeAsync() => StopAsync(CancellationToken.None);

    /// <summary>Stops as a killed process does, for tools that play a server's crash: no request under way is answered.</summary>
    public ValueTask AbandonAsync() => StopAsync(new CancellationToken(canceled: true));

    private async ValueTask StopAsync(CancellationToken graceful)
    {
        await host.StopAsync(graceful).ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
        await world.Database.DisposeAsync().ConfigureAwait(false);
        world.Tables.Kill();
    }
}
