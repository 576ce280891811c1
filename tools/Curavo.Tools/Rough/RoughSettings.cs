namespace Curavo.Tools.Rough;

/// <summary>What a rough run plays: its seed, how much game time, and what it watches for.</summary>
public sealed record RoughSettings(int Seed, TimeSpan GameTime)
{
    /// <summary>The commander level of the account, so that the modes and the shop are open from the start.</summary>
    public int Level { get; init; } = 30;

    /// <summary>How long no control may take a click, outside a loading screen, before it counts as a dead end.</summary>
    public TimeSpan NoControl { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>How long the player may stay on one screen before it counts as one with no way out.</summary>
    public TimeSpan SameScreen { get; init; } = TimeSpan.FromMinutes(30);

    /// <summary>The mean game time between two drop-outs of the server.</summary>
    public TimeSpan ServerUptime { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Whether clicks are pressed and released on frames apart, some come twice in one frame, and the window is
    /// resized and minimised in the steps a window manager takes, rather than at once.
    /// </summary>
    public bool RealHands { get; init; }

    /// <summary>
    /// The mean game time between two kills of the game, which start it again on its data folder with no quit step;
    /// null for none. Where kills are played, half of the server's drop-outs are kills too: no request under way is
    /// finished.
    /// </summary>
    public TimeSpan? KillEvery { get; init; }

    /// <summary>
    /// How long a kill that waits for a change the server has not answered waits at most, in mean times between kills.
    /// With half of one, some seeds met no such change in two hours.
    /// </summary>
    public double ChangeAwaitedKills { get; init; } = 2;

    /// <summary>
    /// Whether the server runs in a process of its own on the world's files and the stepped clock, so that its kills
    /// are a real SIGKILL and its starts a new process, rather than a server in this process dropped and opened again.
    /// </summary>
    public bool ServerProcess { get; init; }

    /// <summary>Whether memory is read after the battles that the comparison names.</summary>
    public bool MeasuresMemory { get; init; }

    /// <summary>The battles after which the two readings compared are taken.</summary>
    public int FirstMeasuredBattle { get; init; } = 5;

    public int LastMeasuredBattle { get; init; } = 50;

    /// <summary>
    /// How long in game time home may take to settle after a measured battle before the run fails for it: long enough
    /// for a restart to be followed by another battle.
    /// </summary>
    public TimeSpan SettleWithin { get; init; } = TimeSpan.FromHours(2);

    /// <summary>How long in real time the process stands idle before each of the two readings compared.</summary>
    public TimeSpan MemorySettles { get; init; } = TimeSpan.FromSeconds(65);

    /// <summary>Hears a line about the run's progress now and then.</summary>
    public Action<string>? Progress { get; init; }
}
