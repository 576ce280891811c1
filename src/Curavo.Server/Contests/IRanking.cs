namespace Curavo.Server.Contests;

/// <summary>Players in order of merit. Places count from 0.</summary>
internal interface IRanking
{
    /// <summary>Null for a player who takes no part.</summary>
    Task<int?> PlaceOfAsync(string playerId);

    Task<List<LeaderboardEntry>> ListAsync(int first, int count);
}
