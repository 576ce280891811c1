/*
 * Collects free rewards and turns them into stronger doctors, at the start of the day and again
 * after each move. ClaimFree asks the server for each reward and books it on the account once it
 * is granted; Grow then spends what the account holds, with Equip handling the gear. BuyEnergy is
 * the last resort when PlayOne finds no mission, and its answer decides whether the day goes on.
 * Upgrades follow the prices quoted by UpgradePrices, where null means that the step is not taken.
 */
using Curavo.Game.Backend.Operations;
using static Curavo.Tools.Simulation.MovedClockClient;

namespace Curavo.Tools.Simulation;

// Claims and upgrades cost no time worth counting next to the battles: a few taps each.
public sealed partial class FreePlayer
{
    private void ClaimFree()
    {
        // The loop removes messages from the inbox, so it walks a copy.
        foreach (var message in client.Inbox.ToList())
        {
            if (client.Call(Methods.ClaimInboxReward, (ParamKeys.MessageId, message.MessageId)).ResponseCode == ResponseCode.Success)
                new ShopRequestResult { Rewards = message.GetRewards() ?? [] }.ApplyTo(Account.Consumables, Tables);

            // Removed even when the claim was refused, so a message is tried only once from this
            // list.
            client.Inbox.Remove(message);
        }

        foreach (var objective in Tables.GetTable<DailyObjectiveData>().Where(row => row.IsAvailable && row.CanBeClaimed && !row.IsClaimed))
        {
            if (IsGranted<MissionRewardRequestResult>(done => RewardManager.GetRewardForObjective(Account, objective.ObjectiveType, done)))
                RewardRules.MarkObjectiveClaimed(Account, objective.ObjectiveType);
        }

        // Levels are claimed one by one: with 4 claimed and the player at 7, it asks for 5, 6 and
        // 7. A refusal ends the loop, and the next call starts again at the same level.
        while (Account.LastPlayerLevelClaimed < Account.PlayerLevel.LevelId
            && IsGranted<MissionRewardRequestResult>(done =>
                RewardManager.GetRewardForPlayerLevelUp(Account, Account.LastPlayerLevelClaimed + 1, done)))
        {
            Account.LastPlayerLevelClaimed++;
        }

        foreach (var tier in Tables.GetTable<AchievementData>()
            .Where(row => !Account.AchievementDataState.IsClaimed(row.AchievementType, row.Tier) && row.CanBeClaimed(Account, Campaign)))
        {
            if (Succeeds(done => RewardManager.RegisterAchievement(tier.AchievementType, tier.Tier, done)))
                Account.AchievementDataState.RegisterAchievement(Account, Campaign, tier);
        }

        // Kits paid with fragments: the free kit that refills with time, and those that missions drop the parts of.
        foreach (var kit in Tables.GetTable<KitData>()
            .Where(kit => kit.FragmentCost > 0 && Account.Consumables.GetConsumableAmount(kit.DefaultConsumableName, Tables) >= kit.FragmentCost))
        {
            // One of each kit per call; fragments for more wait until the next call.
            IsGranted<ShopRequestResult>(done => ShopManager.ConsumeKit(Account, kit.KitName, done));
        }
    }

    /// <summary>Energy bought with the currency that the game gives, once there is nothing left to fight with.</summary>
    private bool BuyEnergy()
    {
        var price = VariableCostData.GetVariableCost(VariableCostDataType.CampaignEnergy, Account);
        // False ends the day's play, as PlayDay stops once PlayOne has nothing to do.
        if (!Account.Consumables.CanPay(price.ConsumableCostItems)
            || !IsGranted<ShopRequestResult>(done => ShopManager.PurchaseEnergy(Account, done)))
            return false;

        Account.ShopState.IncreaseVariableCostData(VariableCostDataType.CampaignEnergy);
        // Fresh energy gives missions lost or refused today another try. Otherwise the set is
        // emptied only when a day starts.
        lostToday.Clear();
        return true;
    }

    /// <summary>New doctors, then ranks, levels, gear and abilities, the strongest doctors first.</summary>
    private void Grow()
    {
        foreach (var card in Tables.GetTable<CardData>().Where(card => Account.GetDoctorById(card.Name) is null))
        {
            if (UpgradePrices.OfUnlock(Account, card) is { } cost)
                UpgradeManager.UnlockDoctor(Account, cost, card.Name);
        }

        // The list fixes the order by power before any upgrade, so the strongest doctors have
        // first call on shared goods even if the ranking shifts meanwhile.
        foreach (var doctor in Owned().ToList())
        {
            var card = doctor.DoctorData;
            var state = Account.GetDoctorById(card.Name)!;
            while (UpgradePrices.OfRank(Account, state, card) is { } rank)
                UpgradeManager.UpgradeRank(Account, rank, card.Name);

            // Looks for the highest level with a price before buying anything. From level 12, with
            // prices for 13 to 15 but none for 16, it makes a single upgrade to 15 at the price
            // quoted for 15.
            var level = state.LevelId;
            while (UpgradePrices.OfLevel(Account, state, card, level + 1) is not null)
                level++;

            if (level > state.LevelId)
                UpgradeManager.UpgradeDoctorLevel(Account, UpgradePrices.OfLevel(Account, state, card, level), card.Name, level);

            // Gear comes after levels and before abilities, because slots have a level gate and
            // ability steps require both a doctor level and a gear tier.
            Equip(card);
            foreach (var ability in card.Abilities)
            {
                // The doctor is read again on each turn so that the price follows the ability
                // level just bought.
                while (UpgradePrices.OfAbility(Account, Account.GetDoctorById(card.Name)!, ability) is { } price)
                    UpgradeManager.UpgradeAbility(Account, price, card.Name, ability.Name);
            }
        }

        client.Settle();
    }

    private static void Equip(CardData card)
    {
        // Each pass fills one tier and moves up to the next. There cannot be more tiers than
        // slots, so the slot count is a sufficient limit, and the return below usually ends the
        // loop sooner.
        for (var tiers = 0; tiers < card.GearSlotData.Count; tiers++)
        {
            var state = Account.GetDoctorById(card.Name)!;
            var open = new Doctor(card, state).OpenGearSlots();
            foreach (var slot in open)
            {
                // Crafts only the shortfall of the first cost item: with 5 needed and 2 held, it
                // makes 3. This must come before the price below is asked, so that the crafted
                // parts count.
                if (slot.GearItem?.Cost?.ConsumableCostItems is [var part, ..] && !Account.Consumables.CanPay([part]))
                    UpgradeManager.CraftItem(Account, part.Consumable!, part.Ammount - Account.Consumables.GetConsumableAmount(part.Consumable!.Name, Tables));

                if (UpgradePrices.OfGearSlot(Account, state, card, slot.Tier, slot.Slot) is { } cost)
                    UpgradeManager.EquipGearSlot(Account, cost, card.Name, slot.Tier, slot.Slot);
            }

            // A new Doctor shows the slots as they are after equipping. The tier is raised only
            // when none is left open; a null reply means it could not be raised, which also ends
            // the work.
            if (new Doctor(card, state).OpenGearSlots().Count > 0 || UpgradeManager.UpgradeGearTier(Account, card.Name) is null)
                return;
        }
    }
}
