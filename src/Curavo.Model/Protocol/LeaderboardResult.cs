namespace Curavo.Model.Protocol;

/// <summary>Consecutive entries of a leaderboard, best first.</summary>
public sealed record LeaderboardResult(IReadOnlyList<LeaderboardEntry> Leaderboard);
