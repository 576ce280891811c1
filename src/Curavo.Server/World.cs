/*
 * Holds the options, database, game tables, bots, calendar and clock that requests share, and
 * deals out random generators.
 */
using Curavo.Server.Bots;
using Curavo.Server.Contests;

namespace Curavo.Server;

/// <summary>What all requests of one server share.</summary>
internal sealed class World(ServerOptions options, Database database, DataLayer tables)
{
    private readonly Random seeds = options.Seed is { } seed ? new Random(seed) : new Random();

    public ServerOptions Options => options;

    public Database Database => database;

    public DataLayer Tables => tables;

    public BotFactory Bots { get; } = new(tables);

    public EventCalendar Calendar { get; } = new(tables);

    public DateTime Now => options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>A source of chance for one request.</summary>
    public Random NewChance()
    {
        // Random is not thread-safe, so draws take turns. With a fixed seed, the nth call gets the
        // same generator again after a restart.
        lock (seeds)
        {
            return new Random(seeds.Next());
        }
    }
}
