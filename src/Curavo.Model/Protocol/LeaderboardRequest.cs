namespace Curavo.Model.Protocol;

/// <summary>Asks for the entries at the top of a leaderboard, or around the player's own.</summary>
public sealed record LeaderboardRequest(string StatisticName, int MaxResultsCount, bool AroundPlayer);
