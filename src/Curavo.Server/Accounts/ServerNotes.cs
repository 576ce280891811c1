namespace Curavo.Server.Accounts;

/// <summary>What the server remembers of a player outside the record that the client mirrors.</summary>
internal sealed class ServerNotes
{
    public string? CurrentArena { get; set; }

    public List<string> ArenaLastOpponents { get; set; } = [];

    /// <summary>The opponent of the open arena match.</summary>
    public string? ArenaOpponent { get; set; }

    public DateTime ArenaMatchStart { get; set; }

    /// <summary>By event, the power of each opponent on offer.</summary>
    public Dictionary<string, Dictionary<string, int>> BlitzOffers { get; set; } = [];

    /// <summary>By event, the power of the open match's opponent.</summary>
    public Dictionary<string, int> BlitzStakes { get; set; } = [];

    /// <summary>By event, when the open match began.</summary>
    public Dictionary<string, DateTime> BlitzMatchStarts { get; set; } = [];

    /// <summary>By consumable, what has come back since the last status.</summary>
    public Dictionary<string, int> Refilled { get; set; } = [];

    /// <summary>The ids of the last requests that a client may send again, oldest first.</summary>
    public List<string> DoneCalls { get; set; } = [];

    /// <summary>The marks of a test account.</summary>
    public Dictionary<string, int> Statistics { get; set; } = [];
}
