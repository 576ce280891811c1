namespace Curavo.Game.Backend.GameServices;

/// <summary>An announcement of the game service.</summary>
public sealed record GameServiceEvent(GameServiceEventType EventType, object? Args = null)
{
    /// <summary>The score that this announces, when it is one of this leaderboard.</summary>
    public LeaderboardScoreEntryArg? ScoreOf(string leaderboardId) =>
        EventType == GameServiceEventType.LeaderboardScoreReady
        && Args is LeaderboardScoreEntryArg entry
        && string.Equals(entry.LeaderboardId, leaderboardId, StringComparison.OrdinalIgnoreCase)
            ? entry
            : null;
}
