using Curavo.Content.Data.Goods;
using Curavo.Content.Data.Missions;

namespace Curavo.Tools.Simulation;

/// <summary>The squads that a player who never pays brings to the missions: the doctors met first, trained to par.</summary>
public sealed class FreeSquads(DataLayer tables, MissionSettings settings)
{
    // How many levels pass while a doctor's shards are gathered from a mission that drops them.
    private const int LevelsToGather = 3;

    public static int LevelOf(MissionData battle) => battle.MissionDataDoctorItem.Max(opponent => opponent.Level);

    /// <summary>Null when the doctors that can be had by then do not meet the mission's requirements.</summary>
    public List<Doctor>? AtPar(IMission mission)
    {
        var battle = mission.GetMissionData()!;
        var mode = MissionRules.GetGameMode(mission);
        var level = LevelOf(battle);
        var candidates = Recruited(battle).Where(card => SquadRules.CanJoin(mode, card, StarsOf(card, level))).ToList();
        var required = new List<CardData>();
        foreach (var wanted in mode.TagsRequirement)
        {
            var carriers = candidates.Where(card => card.Tags.Contains(wanted.DoctorTag!)).Take(wanted.Count).ToList();
            if (carriers.Count < wanted.Count)
                return null;

            required.AddRange(carriers);
        }

        return candidates.Count == 0 ? null : Train(required.Union(candidates).Take(SquadState.MaxSize), level);
    }

    /// <summary>The same doctors at the level that comes closest to half the power; fewer of them, where level 1 is too strong.</summary>
    public List<Doctor> Halve(List<Doctor> squad)
    {
        var half = ContestRules.GetTeamPower(squad) / 2.0;
        var cards = squad.ConvertAll(doctor => doctor.DoctorData);
        return Enumerable.Range(1, squad[0].CurrentLevel)
            .Select(level => Train(cards, level))
            .Concat(Enumerable.Range(1, cards.Count - 1).Select(size => Train(cards.Take(size), 1)))
            .MinBy(weaker => Math.Abs(ContestRules.GetTeamPower(weaker) - half))!;
    }

    private List<Doctor> Train(IEnumerable<CardData> cards, int level) => [.. cards.Select(card => Train(card, level))];

    private Doctor Train(CardData card, int level)
    {
        var par = settings.ParAt(level);
        var row = MissionDataDoctorItem.CreateGenericBotItem(card.Name);
        row.Tables = tables;
        (row.Level, row.StarRank, row.GearTier) = (level, StarsOf(card, level), par.Gear);
        (row.Ability1Level, row.Ability2Level) = (par.Abilities[0], par.Abilities[^1]);
        return new Doctor(card, row);
    }

    private int StarsOf(CardData card, int level) => Math.Max(card.StartAtRank, settings.ParAt(level).Stars);

    // In the order in which they join. Kits, shops and events are left out: they only bring a doctor sooner.
    private IEnumerable<CardData> Recruited(MissionData battle)
    {
        var cards = tables.GetTable<CardData>().ToDictionary(card => GoodsGroups.ShardOf(card.Name));
        var isFirstBattle = battle is { CampaignId: > 0, PrerequisiteData: null };
        IEnumerable<string> starters = isFirstBattle ? NewPlayer.Doctors : [.. NewPlayer.Doctors, NewPlayer.FirstRecruit];
        var won =
            from mission in tables.GetTable<MissionData>()
            where mission.CampaignId > 0 && (LevelOf(mission) < LevelOf(battle) || Precedes(mission, battle))
            orderby LevelOf(mission)
            from reward in mission.RewardData!.RewardItems
            where cards.TryGetValue(reward.Consumable!.Name, out var card) && IsEnough(reward, card, mission)
            select reward.Consumable!.Name;
        return starters.Select(GoodsGroups.ShardOf).Union(won).Select(shard => cards[shard]);

        bool IsEnough(RewardDataItem shards, CardData card, MissionData source) => shards.FirstTimeOnly
            ? shards.Amount >= VazavuVtarRankData.GetRecursiveVirtualCost(card, card.StartAtRank).ConsumableCostItems[0].Ammount
            : LevelOf(source) + (LevelsToGather * card.StartAtRank) <= LevelOf(battle);
    }

    private static bool Precedes(MissionData earlier, MissionData later) =>
        later.PrerequisiteData is { } before && (before == earlier || Precedes(earlier, before));
}
