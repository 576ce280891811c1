/*
 * Builds the reward of one campaign mission per call to Add: a first-win part from FirstWin and,
 * unless the mission is scripted, the repeatable drops. Which parts a mission drops depends on the
 * calls before it, through the counts in timesDealt and the scalpelGiven flag, so missions have to
 * be added in the order they are played. Parts and experience packs are collected on construction,
 * which therefore has to wait until goods, doctors and gear are in the data.
 */
using Curavo.Content.Data.Goods;
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Missions;

/// <summary>Works out what each campaign mission pays, and deals the gear parts out over the missions.</summary>
internal sealed class CampaignRewards(DataBuilder data, MissionSettings settings)
{
    private readonly ILookup<int, string> parts = new GoodsGroups(data).Parts;
    private readonly Dictionary<string, int> timesDealt = [];

    /// <summary>
    /// Sorted from small to large, which AddDoctorXp relies on.
    /// </summary>
    private readonly List<Consumable> packs =
        [.. data.Rows<Consumable>().Where(good => good.DerivedName == MetaStateSettings.XpId).OrderBy(pack => pack.DerivedAmount)];

    private bool scalpelGiven;

    /// <summary>
    /// The row's id and energy cost are read here, so both must be set before the call.
    /// </summary>
    public int Add(MissionData row, CampaignEntry.Mission mission, bool isFinale)
    {
        var reward = data.AddReward(RewardType.MissionReward, row.MissionId, FirstWin(mission, isFinale), firstTimeOnly: true);
        if (!mission.Scripted)
        {
            if (mission.Shards is { } doctorId)
                data.AddRewardItem(reward, GoodsGroups.ShardOf(doctorId), settings.Shards.Amount, settings.Shards.Chance);

            DealParts(mission.Level).ForEach(part => data.AddRewardItem(reward, part, settings.Parts.Amount, settings.Parts.Chance));
            AddDoctorXp(reward, settings.DoctorXp.Whole(mission.Level));
            data.AddRewardItem(reward, MetaStateSettings.GoldId, settings.Gold.Tidy(mission.Level));
            data.AddRewardItem(reward, MetaStateSettings.PlayerXpId, row.EnergyCost * settings.CommanderXpPerEnergy);
        }

        // Set after the parts are dealt, so the mission that hands out the scalpel cannot drop it
        // yet, but those after it can. Once true, it stays true.
        scalpelGiven |= mission.First.ContainsKey(GoodsGroups.Scalpel);
        return reward;
    }

    /// <summary>
    /// Amounts under the same name add up: a mission that recruits a doctor for 30 shards and also
    /// drops that doctor's shards, with 5 as the first-win amount, pays 35.
    /// </summary>
    private Amounts FirstWin(CampaignEntry.Mission mission, bool isFinale)
    {
        var first = new Amounts();
        if (mission.Recruits is { } recruit)
        {
            var price = UnlockPrice.Of(recruit, data);
            Include(new() { [GoodsGroups.ShardOf(recruit)] = price.Shards, [MetaStateSettings.GoldId] = price.Gold });
        }

        if (mission.Shards is { } doctorId)
            Include(new() { [GoodsGroups.ShardOf(doctorId)] = settings.FirstWinShards });

        Include(mission.First);
        Include(mission.Scripted ? [] : settings.FirstWin);
        Include(isFinale ? settings.Finale : []);
        return first;

        void Include(Amounts more)
        {
            // Zero amounts are left out, so a free price adds no empty entry.
            foreach (var (name, amount) in more.Where(entry => entry.Value != 0))
            {
                first[name] = first.GetValueOrDefault(name) + amount;
            }
        }
    }

    // All kinds but one serve the tier being equipped at this level; the last serves any tier so far.
    private List<string> DealParts(int level)
    {
        var tier = settings.ParAt(level).Gear;
        // Newest tier first, so Take(1) below is the highest tier within par that has parts of its
        // own, which may be lower than par itself.
        var usable = parts.Where(group => group.Key <= tier).OrderByDescending(group => group.Key).ToList();
        var dealt = new List<string>();
        Deal(usable.Take(1), settings.Parts.Kinds - 1);
        // Also makes up for a shortage: with 4 kinds and only 2 parts in the newest tier, the
        // first call deals 2 and this one looks for 2 more in all tiers.
        Deal(usable, settings.Parts.Kinds - dealt.Count);
        return dealt;

        void Deal(IEnumerable<IEnumerable<string>> tiers, int count)
        {
            // Parts dealt least often go first, and ties keep the newer tier ahead as the sort is
            // stable. The list is needed because counting changes the sort keys: a lazy query
            // would be sorted anew when read again.
            var scarcest = tiers.SelectMany(group => group)
                .Where(part => !dealt.Contains(part) && (scalpelGiven || part != GoodsGroups.Scalpel))
                .OrderBy(timesDealt.GetValueOrDefault)
                .Take(count)
                .ToList();
            scarcest.ForEach(part => timesDealt[part] = timesDealt.GetValueOrDefault(part) + 1);
            dealt.AddRange(scarcest);
        }
    }

    // Of the largest pack that goes into the amount twice, so that rounding loses little.
    private void AddDoctorXp(int reward, int xp)
    {
        // With packs of 100, 500 and 1000, an amount of 1200 takes the 500 pack, and 2.4 rounds to
        // 2 of them. An amount too small for any pack twice falls back to the smallest, and at
        // least one is paid.
        var pack = packs.FindLast(candidate => candidate.DerivedAmount * 2 <= xp) ?? packs[0];
        data.AddRewardItem(reward, pack.Name, Math.Max(1, (int)Math.Round((double)xp / pack.DerivedAmount)));
    }
}
