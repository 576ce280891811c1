namespace Curavo.Game.App.Analytics;

/// <summary>Why rewards were claimed; the member names are sent as they stand.</summary>
public enum RewardsClaimType
{
    Undefined,
    Arena,
    BlitzMilestone,
    BlitzRank,
    DailyObjective,
    CustomerSupport,
}
