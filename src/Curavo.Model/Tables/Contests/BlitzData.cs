namespace Curavo.Model.Tables.Contests;

/// <summary>A contest for points against other players' squads, run during a live event.</summary>
public sealed class BlitzData : TableRow, IRewardObject
{
    public string EventId { get; set; } = "";

    /// <summary>The doctor whose shards take the place of "Shard" in the rewards.</summary>
    public string FeaturedDoctor { get; set; } = "";

    public BlitzEventType BlitzEventType { get; set; }

    public BlitzMultiplierType BlitzMultiplierType { get; set; }

    public MissionDataVitaMapConfig VitaMapConfig { get; set; }

    public MissionDataBodyType BodyType { get; set; }

    /// <summary>The patient's name as the content names it, which keys its text in each language.</summary>
    public string PatientName { get; set; } = "";

    /// <summary>The patient's name in the player's language, or empty when the contest names no patient.</summary>
    public string ShownPatientName => PatientName.Length == 0 ? "" : ResourceManager.GetValue(PatientNameKey(PatientName));

    public int ShowAfterCompletedHours => 72;

    /// <summary>The key of a contest patient's name: "Old Mr. Finch" is "Patient.OldMrFinch.Name".</summary>
    public static string PatientNameKey(string patient) => "Patient." + string.Concat(patient.Where(char.IsLetterOrDigit)) + ".Name";

    public EventData? EventData => field ??= Tables.GetTable<EventData>().FirstOrDefault(row => row.EventId == EventId);

    public string DisplayName => EventData?.DisplayName ?? EventId;

    /// <summary>The leaderboard that holds the scores.</summary>
    public string ScoreStatsName => EventData?.StatisticSlots ?? "";

    public bool ShowAsReference => EventData?.ShowAsReference(ShowAfterCompletedHours) ?? false;

    /// <summary>This blitz's own copies of the milestones, in order, with the featured doctor's shards.</summary>
    public IReadOnlyList<BlitzMilestoneData> MilestoneData => field ??=
    [
        .. Tables.GetTable<BlitzMilestoneData>()
            .Where(row => row.BlitzEventType == BlitzEventType)
            .OrderBy(row => row.Milestone)
            .Select(row => Feature(row.Clone())),
    ];

    /// <summary>This blitz's own copies of the rank rewards, best first, with the featured doctor's shards.</summary>
    public IReadOnlyList<BlitzRankRewards> RankData => field ??=
    [
        .. Tables.GetTable<BlitzRankRewards>()
            .Where(row => row.BlitzEventType == BlitzEventType)
            .OrderBy(row => row.MaxRank)
            .Select(row => Feature(row.Clone())),
    ];

    public RewardObjectType RewardObjectType => RewardObjectType.Blitz;

    public bool IsAvailable => true;

    public int ZOrder => 1000;

    public IReadOnlyList<RewardDataItem> PotentialRewards => [.. MilestoneData.SelectMany(milestone => milestone.Rewards)];

    /// <summary>The milestone being worked on; null once the score is above every threshold.</summary>
    public BlitzMilestoneData? GetBlitzMilestoneDataFromScore(int score) =>
        MilestoneData.FirstOrDefault(milestone => milestone.Threshold >= score);

    public int GetClaimableMilestoneCount(BlitzEventState userData) => MilestoneData.Count(milestone =>
        milestone.Threshold <= userData.CurrentScore && !userData.GetMilestonesClaimed().Contains(milestone.Milestone));

    public BlitzRankRewards? GetRankRewards(int rank) => RankData.FirstOrDefault(tier => tier.MaxRank >= rank);

    /// <summary>Tiers beyond the table use its last row.</summary>
    public BlitzMultiplierData? GetBlitzMultiplierData(BlitzTier tier)
    {
        var rows = Tables.GetTable<BlitzMultiplierData>();
        var last = rows.MaxBy(row => row.Id);
        return last?.Tier < tier.Tier ? last : rows.FirstOrDefault(row => row.Tier == tier.Tier && row.WinStreak == tier.Streak);
    }

    private T Feature<T>(T copy)
        where T : BlitzPrize
    {
        if (Consumable.GetByName(string.Format(MetaStateSettings.VazavuVhard, FeaturedDoctor), Tables) is { } shard)
        {
            foreach (var entry in copy.Rewards.Where(entry => entry.Consumable?.Name == MetaStateSettings.GenericShardId))
            {
                entry.Consumable_Id = shard.Id;
                entry.FlushCache();
            }
        }

        return copy;
    }
}
