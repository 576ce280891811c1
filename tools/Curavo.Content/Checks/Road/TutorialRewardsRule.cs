/*
 * Adds up the rewards of missions 1.1.1 to 1.1.6, the tutorial kit and the tutorial objective, and
 * compares them with the prices that the opening asks the player to pay. Check first collects
 * these rows and stops if one is missing, because the later checks index them directly. Two kinds
 * of sums then flow through the code as Amounts, keyed by consumable name. FirstWin and KitYield
 * count only what is certain, to prove that a step can be paid for. Everything and StartingKits
 * count whatever might drop, to prove that a later step's goods do not arrive early.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Checks.Road;

/// <summary>
/// Along the scripted opening every reward arrives for certain and pays for the next step, and nothing that a later step
/// hands out arrives sooner.
/// </summary>
public sealed class TutorialRewardsRule : IContentRule
{
    /// <summary>
    /// A drop rate in percent: an item at 100 or more counts as certain, one at 99 does not.
    /// </summary>
    private const int Certain = 100;
    private const int TutorialCases = 3;

    /// <summary>
    /// These are the battles that the tutorial objective counts, so their number must agree with
    /// TutorialCases.
    /// </summary>
    private static readonly string[] BeforeTheGear = ["1.1.1", "1.1.2", "1.1.3"];
    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay below
    /// BeforeTheGear, which it spreads.
    /// </summary>
    private static readonly string[] BeforeHazmat = [.. BeforeTheGear, "1.1.4", "1.1.5"];

    public void Check(CheckedContent content)
    {
        // The doctor rule reports those that are missing.
        string[] recruits = [NewPlayer.FirstRecruit, "RobertaSludge", "Hazmat"];
        // Unlock finds cards with First, which throws when there is none, so nothing below may run
        // without these three.
        if (!recruits.All(id => content.Rows<CardData>().Any(card => card.Name == id)))
            return;

        // Mission reports each id that it cannot find. The missing ones are dropped here, and the
        // count test further down notices the gap.
        var missions = BeforeHazmat.Append("1.1.6")
            .Select(id => (Id: id, Mission: TutorialBattlesRule.Mission(content, id)))
            .Where(pair => pair.Mission is not null)
            .ToDictionary(pair => pair.Id, pair => pair.Mission!);
        var kit = content.Rows<KitData>().FirstOrDefault(row => row.KitName == NewPlayer.TutorialKit);
        var objective = CheckObjectives(content);
        if (kit is null)
            content.Fail("data/shop/kits.yaml", NewPlayer.TutorialKit, "the first home tutorial opens this kit");
        else
            CheckKit(content, kit);

        // All six missions are needed from here on: the five of BeforeHazmat and 1.1.6. The kit
        // and the objective were checked on their own before this point, so their faults are
        // reported even when a mission is missing.
        if (missions.Count < BeforeHazmat.Length + 1 || kit is null || objective is null)
            return;

        // What the opening may hand out before each step, repeats and the kits that a new player can open included.
        var startingKits = StartingKits(content);
        // Takes each reward item whatever its drop rate, unlike FirstWin, because a lucky drop is
        // enough to spoil a later step. The objective and the kits are added for any list of
        // missions.
        Amounts Before(IEnumerable<string> ids) => Sum(
            ids.Select(id => missions[id].RewardData_Id).Append(objective.RewardData_Id).Select(reward => Everything(content, reward))
                .Append(KitYield(kit))
                .Append(startingKits));

        CheckCommanderXp(content, missions, objective);
        // Only the first two battles, 1.1.1 and 1.1.2, are won before the training, so the gold of
        // 1.1.3 must not count.
        var homeTraining = BeforeTheGear.Take(2).Select(id => FirstWin(content, missions[id].RewardData_Id));
        CheckTraining(content, missions["1.1.2"], Sum(homeTraining));
        CheckRecruit(content, missions["1.1.3"], "RobertaSludge");
        CheckRecruit(content, missions["1.1.6"], "Hazmat");
        CheckScalpel(content, missions["1.1.4"], Before(BeforeTheGear));

        var hazmat = Unlock(content, "Hazmat");
        var early = Before(BeforeHazmat).GetValueOrDefault(hazmat.Shard.Name);
        // Strictly fewer: if he costs 10 shards, 9 early ones pass and 10 fail, since the player
        // could then recruit him before 1.1.6.
        content.Require(
            early < hazmat.Shards, missions["1.1.6"], $"Hazmat's {early} shards arrive before this mission, which recruits him");
    }

    private static void CheckKit(CheckedContent content, KitData kit)
    {
        content.Require(kit.FragmentCost > 0, kit, "the kit must cost fragments, or the tutorial cannot count them");
        content.Require(content.Rows<ShopKit>().All(shop => shop.KitData_Id != kit.Id), kit, "the shop must not sell it");
        var recruit = Unlock(content, NewPlayer.FirstRecruit);
        var shards = KitYield(kit).GetValueOrDefault(recruit.Shard.Name);
        content.Require(
            shards >= recruit.Shards, kit, $"it must hold {recruit.Shards} of {NewPlayer.FirstRecruit}'s shards for certain, not {shards}");
    }

    private static DailyObjectiveData? CheckObjectives(CheckedContent content)
    {
        var tutorial = content.Rows<DailyObjectiveData>()
            .Where(row => row.DailyObjectiveAvailabilityType == DailyObjectiveAvailabilityType.Tutorial)
            .ToList();
        // The first row is taken as the tutorial's objective, and each further one is reported.
        foreach (var row in tutorial.Skip(1))
        {
            content.Fail(row, "the tutorial shows one objective only");
        }

        foreach (var row in content.Rows<DailyObjectiveData>().Where(row => row.ObjectiveType == DailyObjectiveType.LifeCampaignTutorial2))
        {
            content.Fail(row, "the tutorial's objective is the other one: nothing would ever count this");
        }

        if (tutorial.FirstOrDefault() is not { } objective)
        {
            content.Fail("data/progress/objectives.yaml", $"{DailyObjectiveType.LifeCampaignTutorial}", "the tutorial needs an objective");
            return null;
        }

        // A mismatch is reported, yet the row is still returned, so that Check can go on to test
        // its reward.
        content.Require(
            objective is { ObjectiveType: DailyObjectiveType.LifeCampaignTutorial, CountRequired: TutorialCases, LevelRequired: 0 }
                && objective.MissionRequired.Length == 0,
            objective,
            $"the tutorial's objective counts its {TutorialCases} battles, and asks for nothing else");
        return objective;
    }

    // The third home tutorial waits for the level-up to level 2; a second one would show a panel that nobody expects.
    private static void CheckCommanderXp(CheckedContent content, Dictionary<string, MissionData> missions, DailyObjectiveData objective)
    {
        // Rows are in level order from level 1, so levels[1] holds what level 2 requires and
        // levels[2] what level 3 requires.
        var levels = content.Rows<PlayerLevelData>();
        if (levels.Count < 3)
            return;

        var xp = MetaStateSettings.PlayerXpId;
        var battles = Sum(BeforeTheGear.Select(id => FirstWin(content, missions[id].RewardData_Id))).GetValueOrDefault(xp);
        var total = battles + FirstWin(content, objective.RewardData_Id).GetValueOrDefault(xp);
        // The objective's reward has to be what tips the balance. If level 2 takes 100 and level 3
        // takes 250, battles worth 90 and an objective worth 60 pass with 150; battles worth 100
        // fail here, and an objective worth 160 fails below by reaching 250.
        content.Require(
            battles < levels[1].XpRequired, missions["1.1.3"], "the tutorial battles alone must not reach commander level 2");
        content.Require(
            total >= levels[1].XpRequired && total < levels[2].XpRequired,
            objective,
            $"with it the tutorial brings {total} commander experience: it must reach level 2 and stop short of 3");
        // An unknown reward gives null, and null > 0 is false, so it is reported like an empty
        // one.
        content.Require(content.Tables.Find<RewardData>(levels[1].RewardData_Id)?.RewardItems.Count > 0, levels[1], "level 2 must pay something, or its panel is empty");
    }

    // The second home tutorial trains Vortex with the packs of 1.1.2, paying their gold from what is left after recruiting.
    private static void CheckTraining(CheckedContent content, MissionData mission, Amounts won)
    {
        var pack = content.Rows<Consumable>().FirstOrDefault(good => good.Name == "XP-Pack1");
        // The first row holds the step from doctor level 1 to 2.
        var needed = content.Rows<DoctorXpData>().FirstOrDefault()?.XpRequired ?? 0;
        var packs = FirstWin(content, mission.RewardData_Id).GetValueOrDefault(pack?.Name ?? "");
        // Without an XP-Pack1 the worth is 0, so the check below fails as long as the level needs
        // any experience.
        var worth = packs * (pack?.DerivedAmount ?? 0);
        content.Require(
            worth >= needed, mission, $"its packs must train a doctor from level 1 to 2, which takes {needed} XP, not {worth}");

        var record = NewPlayer.CreateRecord(content.Tables, TutorialPricesRule.FirstDay);
        // Starting gold, less the first recruit's price, plus the certain gold of the first two
        // battles. With 500, 300 and 200 the player has 400, enough for three packs at 100 each.
        // Gold from the objective or the kit is not counted.
        var gold = record.Consumables.GetConsumableAmount(MetaStateSettings.GoldId, content.Tables)
            - Unlock(content, NewPlayer.FirstRecruit).Gold + won.GetValueOrDefault(MetaStateSettings.GoldId);
        var bill = packs * (pack?.GoldCost ?? 0);
        content.Require(gold >= bill, mission, $"using its packs costs {bill} gold, and the player has {gold} by then");
    }

    private static void CheckRecruit(CheckedContent content, MissionData mission, string doctorId)
    {
        var price = Unlock(content, doctorId);
        var reward = FirstWin(content, mission.RewardData_Id);
        // The mission must cover the whole price by itself: shards or gold from earlier rewards
        // are not added, and drops below the certain rate do not help.
        content.Require(
            reward.GetValueOrDefault(price.Shard.Name) >= price.Shards && reward.GetValueOrDefault(MetaStateSettings.GoldId) >= price.Gold,
            mission,
            $"its first win must pay for {doctorId}: {price.Shards} shards and {price.Gold} gold, for certain");
    }

    private static void CheckScalpel(CheckedContent content, MissionData mission, Amounts early)
    {
        var scalpels = content.Rows<Consumable>().Where(good => good.Name.Equals("Scalpel", StringComparison.OrdinalIgnoreCase)).ToList();
        // The name is matched without regard to case, so two goods that differ only in case are
        // ambiguous and fail just as none does.
        if (scalpels is not [var scalpel])
        {
            content.Fail(mission, $"the gear tutorial looks for one consumable named Scalpel, and there are {scalpels.Count}");
            return;
        }

        var reward = FirstWin(content, mission.RewardData_Id);
        content.Require(reward.ContainsKey(scalpel.Name), mission, "its first win must bring the Scalpel for certain");
        content.Require(!early.ContainsKey(scalpel.Name), mission, "the Scalpel must not arrive before this mission");
        // The gear tutorial works on the first starting doctor, in the tier 1 slot numbered one
        // below GearSlotCount. If the doctor or the slot is missing, the remaining checks are left
        // out.
        var vortex = content.Rows<CardData>().FirstOrDefault(card => card.Name == NewPlayer.Doctors[0]);
        if (vortex?.GearSlotData.FirstOrDefault(slot => slot is { Tier: 1, Slot: Doctor.GearSlotCount - 1 }) is not { } slot)
            return;

        var piece = content.Tables.Get<GearItem>(slot.GearItem_Id);
        // The recipe belongs to the consumable that shares the gear piece's name. Without a cost
        // it is empty, and the check for the Scalpel below then fails.
        var recipe = Consumable.Named(piece.Name, content.Tables).Cost?.ConsumableCostItems ?? [];
        content.Require(slot.LevelGate <= 2, slot, "the gear tutorial fits this slot at level 2 at most");
        content.Require(piece.Name != scalpel.Name && !early.ContainsKey(piece.Name), slot, "the tutorial crafts this piece itself");
        // The amounts are compared line by line with the certain reward of 1.1.4. A recipe of one
        // Scalpel and two of another good passes if the mission brings one and two, and fails if
        // it brings only one of the second.
        content.Require(
            recipe.Exists(line => line.ConsumableId == scalpel.Id)
                && recipe.All(line => line.Ammount <= reward.GetValueOrDefault(line.Consumable?.Name ?? "")),
            slot,
            $"{piece.Name} must be crafted from the Scalpel, with nothing that 1.1.4 does not bring");
    }

    private static (Consumable Shard, int Shards, int Gold) Unlock(CheckedContent content, string doctorId)
    {
        var card = content.Rows<CardData>().First(card => card.Name == doctorId);
        // The cast picks the constructor that takes a player's state, and null stands for a doctor
        // not yet owned. The other constructor takes a mission's opponent.
        var price = new Doctor(card, (DoctorDataState?)null).UnlockCost.ConsumableCostItems;
        var shard = Consumable.Named(string.Format(MetaStateSettings.VazavuVhard, doctorId), content.Tables);
        // Adds up the cost lines of that name, and gives 0 when the price does not include it.
        int Of(string name) => price.Where(line => line.Consumable?.Name == name).Sum(line => line.Ammount);
        return (shard, Of(shard.Name), Of(MetaStateSettings.GoldId));
    }

    /// <summary>What a first win brings for certain.</summary>
    private static Amounts FirstWin(CheckedContent content, int rewardId) =>
        Sum(Items(content, rewardId).Where(item => item.DropRate >= Certain).Select(One));

    private static Amounts Everything(CheckedContent content, int rewardId) => Sum(Items(content, rewardId).Select(One));

    /// <summary>
    /// A reward id that is not in the tables gives an empty list, so sums built on it lack the
    /// goods and the checks that need them fail.
    /// </summary>
    private static IReadOnlyList<RewardDataItem> Items(CheckedContent content, int rewardId) =>
        content.Tables.Find<RewardData>(rewardId)?.RewardItems ?? [];

    /// <summary>The most that the kits other than the tutorial's can give, opened with a new player's fragments.</summary>
    private static Amounts StartingKits(CheckedContent content)
    {
        var record = NewPlayer.CreateRecord(content.Tables, TutorialPricesRule.FirstDay);
        var most = new List<Amounts>();
        // Kits that cost nothing are left out, which also keeps the division below from dividing
        // by zero.
        foreach (var kit in content.Rows<KitData>().Where(kit => kit.KitName != NewPlayer.TutorialKit && kit.FragmentCost > 0))
        {
            // Whole openings only: 250 fragments at 100 each give 2. Each kit is reckoned as if it
            // had all the fragments to itself, so kits that share a currency add up to more than a
            // player could open.
            var openings = record.Consumables.GetConsumableAmount(kit.DefaultConsumableName, content.Tables) / kit.FragmentCost;
            foreach (var slot in kit.KitDataItems.GroupBy(item => item.SlotId))
            {
                var entries = slot.SelectMany(item => item.LootTableData?.LootTableItems ?? []);
                // Each good of a slot is counted at its best, though a draw may give another. A
                // slot that offers 5 shards or 10 gold, opened twice, counts as 10 shards and 20
                // gold.
                most.AddRange(entries.GroupBy(entry => entry.Consumable?.Name ?? "")
                    .Select(good => new Amounts { [good.Key] = good.Max(entry => entry.Amount) * openings }));
            }
        }

        return Sum(most);
    }

    /// <summary>The least that each slot gives of a good, counting only goods that every draw of the slot gives.</summary>
    private static Amounts KitYield(KitData kit)
    {
        var slots = kit.KitDataItems.GroupBy(item => item.SlotId).Select(slot =>
        {
            var entries = slot.SelectMany(item => item.LootTableData?.LootTableItems ?? []).ToList();
            // A slot with entries of 10 and 15 of the same shard yields 10. One that mixes shards
            // and gold guarantees neither, and yields nothing, as does a slot without entries.
            return entries.Count > 0 && entries.All(entry => entry.Consumable_Id == entries[0].Consumable_Id)
                ? new Amounts { [entries[0].Consumable?.Name ?? ""] = entries.Min(entry => entry.Amount) }
                : [];
        });
        return Sum(slots);
    }

    private static Amounts One(RewardDataItem item) => new() { [item.Consumable?.Name ?? ""] = item.Amount };

    /// <summary>
    /// Merges by name into a new Amounts and leaves its inputs as they were: gold 5 with gold 3 and
    /// shard 1 becomes gold 8 and shard 1.
    /// </summary>
    private static Amounts Sum(IEnumerable<Amounts> all)
    {
        var sum = new Amounts();
        foreach (var (name, amount) in all.SelectMany(amounts => amounts))
        {
            sum[name] = sum.GetValueOrDefault(name) + amount;
        }

        return sum;
    }
}
