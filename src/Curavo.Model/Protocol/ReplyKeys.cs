namespace Curavo.Model.Protocol;

/// <summary>The keys of a response's parameters.</summary>
public static class ReplyKeys
{
    public const string EnergyRefillResult = "EnergyRefillResult";
    public const string FreeKitRefillResult = "FreeKitRefillResult";
    public const string UniqueId = "UniqueId";
    public const string ApplyDailyReset = "ApplyDailyReset";

    public const string ShopRequestResult = "ShopRequestResult";
    public const string RewardRequestResult = "RewardRequestResult";

    /// <summary>Present when a store purchase was granted to this player before.</summary>
    public const string AlreadyGranted = "AlreadyGranted";

    /// <summary>Present when a request with the same call id was carried out before, and this one changed nothing.</summary>
    public const string AlreadyDone = "AlreadyDone";

    public const string CurrentArena = "CurrentArena";
    public const string CurrentRank = "CurrentRank";
    public const string Opponents = "Opponents";

    /// <summary>The server's time of an arena match's start, which both records keep as the start of the wait.</summary>
    public const string MatchStarted = "MatchStarted";

    public const string FinalRank = "FinalRank";
    public const string FinalScore = "FinalScore";
    public const string Result = "Result";
    public const string MatchPoints = "MatchPoints";
    public const string Score = "Score";
    public const string MilestoneReward = "MilestoneReward";
}
