namespace Curavo.Tools.Rough;

/// <summary>What a rough run found: its faults, each with the moves that led to it, and its counts.</summary>
public sealed class RoughOutcome(int seed)
{
    public int Seed => seed;

    public List<string> Faults { get; } = [];

    public double GameHours { get; set; }

    public int Moves { get; set; }

    public int Clicks { get; set; }

    public int Battles { get; set; }

    public int ServerDrops { get; set; }

    /// <summary>How many of the drops were kills, which leave every request under way unanswered.</summary>
    public int ServerKills { get; set; }

    /// <summary>How many times the game was killed and started again on its folder.</summary>
    public int Kills { get; set; }

    /// <summary>How many of the kills came while a call was under way, waiting to leave, or kept unanswered.</summary>
    public int KillsWithChangesUnsent { get; set; }

    /// <summary>How many of the kills came while a change that the player saw waited, kept, for the server's answer.</summary>
    public int KillsWithChangesKept { get; set; }

    /// <summary>How many facts that the player saw before a kill were held up against the records after it, over all kills.</summary>
    public int SeenFacts { get; set; }

    /// <summary>Read after the first and the last measured battle, the fifth and the fiftieth unless set otherwise, when the run measures memory and gets that far.</summary>
    public MemoryReading? AfterFifth { get; set; }

    public MemoryReading? AfterFiftieth { get; set; }
}
