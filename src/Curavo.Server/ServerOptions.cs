using System.Net.Sockets;

namespace Curavo.Server;

/// <summary>How a server runs. The defaults suit one that strangers can reach.</summary>
public sealed record ServerOptions
{
    /// <summary>Port 0 takes any that is free.</summary>
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    private const int OutOfReach = 100_000;

    /// <summary>The addresses to listen on, separated by semicolons.</summary>
    public string Urls { get; init; } = FreeLoopbackPort;

    /// <summary>
    /// A socket already bound and listening, which the server takes its requests from instead of <see cref="Urls"/>.
    /// Connections made before the server has started wait in its queue, so a client may be given the address first.
    /// </summary>
    public Socket? Listener { get; init; }

    /// <summary>Holds the world, unless <see cref="Database"/> does.</summary>
    public required string DataFolder { get; init; }

    /// <summary>A PostgreSQL connection string.</summary>
    public string? Database { get; init; }

    /// <summary>Holds the game database and its manifest.</summary>
    public string GameDataFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content", "Data");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes loot and opponents repeatable. Ids and sessions stay unguessable.</summary>
    public int? Seed { get; init; }

    public ServerStatus Status { get; init; } = ServerStatus.Online;

    public string MaintenanceMessage { get; init; } = "";

    /// <summary>Grants store purchases that nobody has paid for.</summary>
    public bool AcceptStandInReceipts { get; init; }

    /// <summary>Lets anyone make an account of any level.</summary>
    public bool Development { get; init; }

    /// <summary>For each player, and for each address before login. Ten seconds' worth may come at once.</summary>
    public int RequestsPerSecond { get; init; } = 20;

    public int ChatLinesPerMinute { get; init; } = 30;

    /// <summary>Changes each new account before its owner first sees it. For tests and tools.</summary>
    public Action<MetaDataState, CampaignDataState, DataLayer>? PrepareAccount { get; init; }

    /// <summary>A server for the game on this machine alone.</summary>
    public static ServerOptions Local(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        AcceptStandInReceipts = true,
        RequestsPerSecond = OutOfReach,
        ChatLinesPerMinute = OutOfReach,
    };

    /// <summary>Keeps the database's password out of logs.</summary>
    public override string ToString() => $"{nameof(ServerOptions)} {Urls}";
}
