namespace Curavo.Game.Backend.GameServices;

/// <summary>The player's place on one of the platform's leaderboards.</summary>
public sealed record LeaderboardScoreEntryArg(string LeaderboardId, int Rank, int Score);
