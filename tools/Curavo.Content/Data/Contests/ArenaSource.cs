/*
 * Reads contests/arena.yaml and adds, for each rank in the order written, a reward and then the
 * row that holds its id, with tiers counted from 1.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Contests;

/// <summary>The arena's daily prizes, by band of ranks.</summary>
public sealed class ArenaSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        foreach (var (index, (rank, prize)) in data.Read<OrderedDictionary<int, Amounts>>("contests/arena.yaml").Index())
        {
            data.Entry($"rank {rank}");
            var reward = data.AddReward(RewardType.ArenaReward, $"Arena{rank}", prize);
            data.Add(new ArenaRewardData { RewardTier = index + 1, RankRequired = rank, RewardData_Id = reward });
        }
    }
}
