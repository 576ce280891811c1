/*
 * Gives each achievement type its numbered tiers, first one for every count and then one for every
 * mission listed. Each tier has a reward of its own, created empty and then filled, because the
 * amounts grow with the tier.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Progress;

/// <summary>The achievements, tier by tier.</summary>
public sealed class AchievementSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        foreach (var (type, entry) in data.Read<OrderedDictionary<AchievementType, Achievement>>("progress/achievements.yaml"))
        {
            data.Entry(type.ToString());
            data.Text($"Achievement.{type}.Text", entry.Text);
            // A count is paired with the entry's tag, a mission with a count of 1. Counts [5, 20]
            // and one mission make tiers 1, 2 and 3, which require 5, 20 and 1.
            var goals = entry.Counts.Select(count => (count, entry.Tag)).Concat(entry.Missions.Select(mission => (1, mission)));
            foreach (var (index, (count, parameter)) in goals.Index())
            {
                var row = data.Add(new AchievementData
                {
                    AchievementType = type,
                    Tier = index + 1,
                    RequirementCount = count,
                    Parameter = parameter,
                    RewardData_Id = data.AddReward(RewardType.Undefined, $"{type}{index + 1}", []),
                });
                foreach (var (name, amount) in entry.Reward)
                {
                    // An amount written as 10 becomes 10 at tier 1, 20 at tier 2 and 30 at tier 3.
                    data.AddRewardItem(row.RewardData_Id, name, amount * row.Tier);
                }
            }
        }
    }

    private sealed class Achievement
    {
        public string Text { get; init; } = "";

        public string Tag { get; init; } = "";

        public List<int> Counts { get; init; } = [];

        public List<string> Missions { get; init; } = [];

        public Amounts Reward { get; init; } = [];
    }
}
