using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Curavo.Model.PlayerState.Modes;

/// <summary>A player's record in one blitz event.</summary>
public sealed class BlitzEventState
{
    private const int Unknown = -1;

    private int currentScore = Unknown;
    private int currentRank = Unknown;

    public BlitzEventState()
    {
    }

    public BlitzEventState(string eventId)
        : this(eventId, DeviceClock.UtcNow)
    {
    }

    public BlitzEventState(string eventId, DateTime utcNow)
    {
        EventId = eventId;
        DateCreated = utcNow;
    }

    public string EventId { get; set; } = "";

    /// <summary>0 until the event has closed.</summary>
    public int FinalScore { get; set; }

    public int FinalRank { get; set; }

    public bool IsFinal { get; set; }

    /// <summary>Oldest first: 1 for a win, 0 for a loss.</summary>
    public List<int> WinLossHistory { get; set; } = [];

    /// <summary>The ids of the opponents offered last.</summary>
    public List<string> LastMatchMakingOptions { get; set; } = [];

    [AllowNull]
    public List<int> MilestonesClaimed
    {
        get => field ??= [];
        set;
    }

    /// <summary>The opponent of the open match; empty when there is none.</summary>
    [AllowNull]
    public string LastSelectedOpponent
    {
        get => field ?? "";
        set;
    }

    public DateTime DateCreated { get; set; }

    [JsonIgnore]
    public DateTime LastMatchMakingRequest { get; set; }

    /// <summary>From the leaderboard or the last battle; -1 until known.</summary>
    [JsonIgnore]
    public int CurrentScore
    {
        get => FinalScore >= 1 ? FinalScore : currentScore;
        set => currentScore = value;
    }

    /// <summary>From 1; -1 without a score.</summary>
    [JsonIgnore]
    public int CurrentRank
    {
        get => CurrentScore < 1 ? Unknown : FinalRank >= 1 ? FinalRank : currentRank;
        set => currentRank = value;
    }

    [JsonIgnore]
    public BlitzData? BlitzData => GetBlitzData(DataLayer.Instance);

    [JsonIgnore]
    public BlitzTier CurrentTier => WinLossHistory.Aggregate(BlitzTier.Start, (tier, result) => tier.After(won: result == 1));

    public BlitzData? GetBlitzData(DataLayer tables) =>
        tables.GetTable<BlitzData>().FirstOrDefault(row => row.EventId == EventId);

    public int DisplayScore() => CurrentScore == Unknown ? 0 : CurrentScore;

    public List<int> GetMilestonesClaimed() => MilestonesClaimed;
}
