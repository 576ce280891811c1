/*
 * Builds a row for each commander level up to the maximum, with the experience needed in total,
 * the energy cap and, from level 2, a reward.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Progress;

/// <summary>The commander's levels.</summary>
public sealed class CommanderSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        var curves = data.Read<Curves>("progress/commander.yaml");
        var xp = 0;
        for (var level = 1; level <= MetaStateSettings.MaxPlayerLevel; level++)
        {
            data.Entry($"level {level}");
            var row = data.Add(new PlayerLevelData { LevelId = level, XpRequired = xp, EnergyCap = curves.EnergyCap.Whole(level) });
            // Raised only after the row is made, so each row holds the sum of the steps below it:
            // with steps of 100 and 150, levels 1, 2 and 3 require 0, 100 and 250.
            xp += curves.XpToNext.Tidy(level);
            if (level == 1)
                continue;

            row.RewardData_Id = data.AddReward(RewardType.PlayerLevelUp, $"Level{level}", []);
            foreach (var (name, amount) in curves.Rewards)
            {
                // Tidy rounds to two leading digits, so 1234 becomes 1200.
                data.AddRewardItem(row.RewardData_Id, name, amount.Tidy(level));
            }
        }
    }

    private sealed class Curves
    {
        public Curve XpToNext { get; init; } = 0;

        public Curve EnergyCap { get; init; } = 0;

        public OrderedDictionary<string, Curve> Rewards { get; init; } = [];
    }
}
