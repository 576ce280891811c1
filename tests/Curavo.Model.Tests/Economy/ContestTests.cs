/*
 * Checks how a blitz derives its rewards, milestones, win points and rank bands from table rows.
 * The tests share one set of rows and ask them mostly through the blitz with Id 1, whose event
 * type and featured doctor decide which rows apply. xUnit builds the world anew for each test
 * case, so whatever a blitz works out on first use is worked out again each time.
 */
namespace Curavo.Model.Tests.Economy;

public sealed class ContestTests
{
    /// <summary>
    /// Milestones and both kinds of rank band are listed out of order on purpose, so a lookup that
    /// trusted row order would fail. The BlitzOrb milestone must not leak into the BlitzShard
    /// blitzes.
    /// </summary>
    private readonly World world = new(
        new BlitzData { Id = 1, BlitzEventType = BlitzEventType.BlitzShard, FeaturedDoctor = "Ada" },
        new BlitzData { Id = 2, BlitzEventType = BlitzEventType.BlitzShard },
        new BlitzData { Id = 3, BlitzEventType = BlitzEventType.BlitzShard, FeaturedDoctor = "Nobody" },
        new BlitzMilestoneData { BlitzEventType = BlitzEventType.BlitzShard, Milestone = 3, Threshold = 500 },
        new BlitzMilestoneData { BlitzEventType = BlitzEventType.BlitzShard, Milestone = 1, Threshold = 100, RewardData_Id = 1 },
        new BlitzMilestoneData { BlitzEventType = BlitzEventType.BlitzShard, Milestone = 2, Threshold = 250 },
        new BlitzMilestoneData { BlitzEventType = BlitzEventType.BlitzOrb, Milestone = 1, Threshold = 9000, RewardData_Id = 1 },
        new BlitzRankRewards { BlitzEventType = BlitzEventType.BlitzShard, RewardTier = 2, MaxRank = 50 },
        new BlitzRankRewards { BlitzEventType = BlitzEventType.BlitzShard, RewardTier = 1, MaxRank = 10, RewardData_Id = 1 },
        new ArenaRewardData { RewardTier = 2, RankRequired = 50 },
        new ArenaRewardData { RewardTier = 1, RankRequired = 10 },
        new RewardData { Id = 1 },
        new RewardDataItem { Reward_Id = 1, Consumable_Id = World.Shard, Amount = 4 },
        new RewardDataItem { Reward_Id = 1, Consumable_Id = World.Gold, Amount = 9 },
        new BlitzMultiplierData { Tier = 1, WinStreak = 0, PointMultiplier = 1 },
        new BlitzMultiplierData { Tier = 1, WinStreak = 1, PointMultiplier = 1.5f },
        new BlitzMultiplierData { Tier = 2, WinStreak = 0, PointMultiplier = 2 });

    private BlitzData Blitz => world.Tables.Get<BlitzData>(1);

    [Fact]
    public void The_featured_doctors_shards_replace_the_placeholder_in_that_blitz_only()
    {
        Assert.Equal("4 Ada-Shard, 9 Gold", World.Describe(Blitz.PotentialRewards));
        // RankData is sorted by tier: the first entry is tier 1, whose row comes second, and it is
        // the one with rewards.
        Assert.Equal("4 Ada-Shard, 9 Gold", World.Describe(Blitz.RankData[0].Rewards));
        Assert.Equal("4 Shard, 9 Gold", World.Describe(world.Tables.Get<BlitzData>(2).PotentialRewards));
        Assert.Equal("4 Shard, 9 Gold", World.Describe(world.Tables.Get<BlitzData>(3).PotentialRewards));
    }

    /// <summary>
    /// Milestone 1 is already claimed in each case. A threshold is reached at its exact score, yet
    /// stays in hand there: at 250, milestone 2 is both in hand and claimable, and at 600 nothing
    /// is in hand while 2 and 3 can be claimed.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(100, 1, 0)]
    [InlineData(101, 2, 0)]
    [InlineData(250, 2, 1)]
    [InlineData(600, null, 2)]
    public void A_score_sets_the_milestone_in_hand_and_those_to_claim(int score, int? inHand, int claimable)
    {
        var record = new BlitzEventState { CurrentScore = score, MilestonesClaimed = [1] };

        Assert.Equal(inHand, Blitz.GetBlitzMilestoneDataFromScore(score)?.Milestone);
        Assert.Equal(claimable, Blitz.GetClaimableMilestoneCount(record));
    }

    /// <summary>
    /// The expected points fit 150 at power 1000 plus 1 for each further 20. So 1010 gives 150.5,
    /// rounded to 150, and 1030 gives 151.5, rounded to 152. Tier 5 lies above the table and gets
    /// the multiplier 2: 301 is exactly twice 150.5, so rounding comes after multiplying. Tier 2
    /// has no row for streak 1 and yields null.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1010, 150)]
    [InlineData(1, 0, 1030, 152)]
    [InlineData(1, 1, 1000, 225)]
    [InlineData(5, 3, 1010, 301)]
    [InlineData(2, 1, 1000, null)]
    public void A_win_pays_by_power_tier_and_streak_with_halves_to_even(int tier, int streak, int power, int? points) =>
        Assert.Equal(points, Blitz.GetBlitzMultiplierData(new BlitzTier(tier, streak))?.GetPointsForWin(power));

    /// <summary>
    /// MaxRank is inclusive. Rank 10 also fits the band up to 50, which comes first in the rows,
    /// but must get the narrower one.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(51, null)]
    public void A_rank_earns_the_best_band_that_holds_it(int rank, int? tier)
    {
        Assert.Equal(tier, Blitz.GetRankRewards(rank)?.RewardTier);
        Assert.Equal(tier, ArenaRewardData.GetPlayerLevelData(rank, world.Tables)?.RewardTier);
    }

    [Fact]
    public void Threads_that_first_ask_a_blitz_together_all_see_its_milestones_whole()
    {
        // The query is lazy and runs inside the first assertion. Nothing has asked this blitz
        // before, so the parallel calls meet its first use.
        var rewards = Enumerable.Range(0, 16).AsParallel().Select(_ => World.Describe(Blitz.PotentialRewards)).Distinct();

        Assert.Equal(["4 Ada-Shard, 9 Gold"], rewards);
        Assert.Equal([1, 2, 3], Blitz.MilestoneData.Select(milestone => milestone.Milestone));
    }
}
