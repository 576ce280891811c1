namespace Curavo.Model.Protocol;

/// <summary>One player on a leaderboard. Positions count from 0.</summary>
public sealed record LeaderboardEntry(string PlayerId, string DisplayName, int Position, int StatValue);
