/*
 * Takes a line from a player, stores it under a running number, and sends stored lines to the
 * hub's group in the order of those numbers. Joining, publishing and the poll all go through
 * DeliverAsync, which reads what came after lastDelivered and sends it; the semaphore lets one
 * delivery run at a time and guards that field. Publishing delivers at once, and the poll runs
 * only where the database is shared.
 */
using System.Data.Common;
using Curavo.Server.Accounts;
using Curavo.Server.Hosting;
using Microsoft.AspNetCore.SignalR;

namespace Curavo.Server.Chat;

/// <summary>
/// Carries chat lines through the database, which keeps the history and puts the lines of all processes in one order.
/// </summary>
internal sealed class ChatRelay : IAsyncDisposable
{
    public const string Channel = MetaStateSettings.ChatWorldMainLobby;
    public const int LongestText = 500;

    private const int KeptLines = 300;

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(250);

    private readonly World world;
    private readonly IHubContext<ChatHub> hub;
    private readonly Throttle throttle;
    private readonly SemaphoreSlim delivering = new(1);
    private readonly PeriodicTimer poll = new(PollInterval);
    private readonly Task polling;
    private long lastDelivered;

    public ChatRelay(World world, IHubContext<ChatHub> hub)
    {
        this.world = world;
        this.hub = hub;
        throttle = new Throttle(world.Options.ChatLinesPerMinute / 60.0, world.Options.Clock);
        // Comes last, since the poll may use the world and the hub from another thread right away.
        polling = world.Database.IsShared ? Task.Run(PollAsync) : Task.CompletedTask;
    }

    public async Task JoinAsync(string playerId, string connectionId)
    {
        RequireTurn(playerId);

        // While this holds the lock no line is delivered, so the newcomer misses none and gets none twice.
        await DeliverAsync(async () =>
        {
            await hub.Groups.AddToGroupAsync(connectionId, Channel);
            var history = await ReadAfterAsync(lastDelivered - KeptLines);
            await SendAsync(hub.Clients.Client(connectionId), history.Where(line => line.Number <= lastDelivered));
        });
    }

    public async Task PublishAsync(string playerId, string? text)
    {
        // The turn is spent before the text is checked, so a refused line counts too.
        RequireTurn(playerId);
        if (string.IsNullOrWhiteSpace(text) || text.Length > LongestText)
        {
            throw new HubException($"A line has 1 to {LongestText} characters.");
        }

        await world.Database.WriteAsync(async sql =>
        {
            var sender = await Player.ReadAsync(sql, playerId) is { HasRecord: true } player
                ? player.Record.ProfileName
                : throw new HubException("The player has not entered the game yet.");
            var number = await Counters.AddAsync(sql, Counters.ChatLines, 1);
            await sql.RunAsync($"INSERT INTO chat_lines VALUES ({number}, {sender}, {text}, {playerId})");
            await sql.RunAsync($"DELETE FROM chat_lines WHERE number <= {number - KeptLines}");
        });
        await DeliverAsync();
    }

    public async ValueTask DisposeAsync()
    {
        // Disposing the timer makes the pending wait return false, which ends the loop; awaiting
        // the task then lets a delivery under way finish.
        poll.Dispose();
        await polling;
    }

    private static Task SendAsync(IClientProxy clients, IEnumerable<(long Number, ChatLine Line)> lines) =>
        clients.SendAsync(ChatProtocol.Receive, Channel, lines.Select(line => line.Line).ToArray());

    private void RequireTurn(string playerId)
    {
        if (!throttle.TryPass(playerId))
        {
            throw new HubException("Too many messages: slow down.");
        }
    }

    /// <summary>
    /// The callback runs under the lock, even when there was nothing to send. The semaphore is not
    /// re-entrant, so a callback that called this method would wait forever.
    /// </summary>
    private async Task DeliverAsync(Func<Task>? beforeTheNext = null)
    {
        await delivering.WaitAsync();
        try
        {
            if (await ReadAfterAsync(lastDelivered) is [.., var newest] lines)
            {
                // Moves on before sending, so lines whose sending throws are not sent to the group
                // again.
                lastDelivered = newest.Number;
                await SendAsync(hub.Clients.Group(Channel), lines);
            }

            await (beforeTheNext?.Invoke() ?? Task.CompletedTask);
        }
        finally
        {
            delivering.Release();
        }
    }

    private Task<List<(long Number, ChatLine Line)>> ReadAfterAsync(long number) =>
        world.Database.ReadAsync(sql => sql.ListAsync(
            $"SELECT number, sender, body, sender_id FROM chat_lines WHERE number > {number} ORDER BY number",
            row => (row.GetInt64(0), new ChatLine(row.GetString(1), row.GetString(2), row.GetString(3)))));

    // Lines published in other processes are seen only by looking.
    private async Task PollAsync()
    {
        while (await poll.WaitForNextTickAsync())
        {
            try
            {
                await DeliverAsync();
            }
            catch (DbException failure)
            {
                Log.Warning($"The chat cannot be read: {failure.Message}");
            }
        }
    }
}
