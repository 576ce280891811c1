namespace Curavo.Model.Protocol;

/// <summary>Sets one of the player's leaderboard statistics.</summary>
public sealed record StatisticRequest(string StatisticName, int Value);
