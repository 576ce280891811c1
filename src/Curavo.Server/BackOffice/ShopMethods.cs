/*
 * Sells goods for what the wallet holds. Each public method looks up what is wanted, refuses what
 * is not for sale, and works out a price. All of them end in Sell, which checks the funds, books
 * the result on the record and writes it to the reply. Prices that rise with each purchase go
 * through SellAtRisingPrice. Effects beyond the goods, such as objectives or reset timers, follow
 * the sale, so that a refused one leaves them undone.
 */
namespace Curavo.Server.BackOffice;

/// <summary>Purchases paid from the wallet.</summary>
internal static class ShopMethods
{
    public static void Offer(Call call)
    {
        var id = call.Text(ParamKeys.InternalId);
        var offer = call.Row<ShopOffer>(row => row.InternalId == id, "offer");
        Refusal.Unless(!offer.IsRealMoneyTransaction, "The offer is sold by the store.");
        Refusal.Unless(offer.IsWithinFixedDates(call.Now), "The offer is not running.");
        Refusal.Unless(!offer.HasReachedMaxRedeemCount(call.Record), "The offer is sold out.");
        // An offer without a currency has a null price, which Sell treats as free.
        var price = offer.Consumable is { } currency ? ConsumableCost.Of(currency, offer.ConsumableAmount) : null;
        Sell(call, new(ShopItemType.Offers, id), price, offer.RewardData?.RewardItems ?? []);
    }

    // The client rolls what the slots hold, so anything that the slot could hold is for sale.
    public static void Supply(Call call)
    {
        var slotId = call.Number(ParamKeys.SlotId);
        var skuId = call.Text(ParamKeys.SkuId);
        // The row has to match the slot and also contain the item, which is why the second
        // FindReward cannot return null.
        var slot = call.Row<ShopSupplyData>(row => row.SlotId == slotId && row.FindReward(skuId) is not null, "supply");
        var goods = slot.FindReward(skuId)!;
        var price = slot.GetRewardCost(goods) ?? throw new Refusal("The supply has no price.");
        // Asked before Sell, because the booked transaction itself marks the slot as bought.
        Refusal.Unless(!slot.IsSlotPurchased(call.Record, call.Now), "The slot is sold out.");
        Sell(call, new(ShopItemType.Supplies, slot.InternalId), ConsumableCost.Of(price.Consumable!, price.Ammount), [goods]);
        call.Record.ObjectiveState.RegisterObjective(DailyObjectiveType.SupplyPurchases);
    }

    public static void Kit(Call call)
    {
        var name = call.Text(ParamKeys.KitId);
        var kit = call.Row<KitData>(row => row.KitName == name, "kit");
        var isEarnedByAds = name is MetaStateSettings.AdKitId or MetaStateSettings.AdGoldKitId;
        // Here a null price means refusal, not a free kit. The two kits earned by ads get one when
        // the player owns none, whatever their opening cost; for the others GetOpeningCost
        // decides.
        var price = isEarnedByAds && kit.GetNumberOfKitsOwned(call.Record).KitOwned == 0 ? null : kit.GetOpeningCost(call.Record);
        Refusal.Unless(price is not null, "The player lacks the kit's fragments.");
        Sell(call, new(ShopItemType.Orbs, name), price, call.Draw(kit.DrawLoot));
        call.Record.ObjectiveState.RegisterObjective(DailyObjectiveType.OpenKits);
        TutorialFlags.AfterKit(call.Record, kit);
    }

    public static void Energy(Call call) =>
        SellAtRisingPrice(
            call, ShopItemType.Energy, VariableCostDataType.CampaignEnergy,
            Goods(call, MetaStateSettings.EnergyId, MetaStateSettings.EnergyPerRefill));

    // The transaction itself is what reopens the slots.
    public static void SupplyRefresh(Call call) =>
        SellAtRisingPrice(call, ShopItemType.SupplyRefresh, VariableCostDataType.SuppliesRefresh);

    public static void MissionRefresh(Call call)
    {
        var mission = MissionData.FindCampaignMission(call.Text(ParamKeys.MissionId), call.Tables);
        // Also refuses an unknown mission, since the lookup then gives null, which is not true.
        // Only missions that reward shards pass.
        Refusal.Unless(
            mission?.RewardData?.RewardItems.Any(reward => reward.Consumable?.IsShard == true) == true,
            "There is no such mission with a daily limit.");
        SellAtRisingPrice(call, ShopItemType.CampaignNodeRefresh, VariableCostDataType.MissionNode);
        // The negative step takes one full daily allowance off the mission's play count.
        call.Record.IncrementMissionStats(mission.MissionId, -MetaStateSettings.CampaignShardNodeDailyMax);
    }

    public static void ArenaSkipTimer(Call call)
    {
        SellAtRisingPrice(call, ShopItemType.ArenaSkipTimer, VariableCostDataType.ArenaSkipTimer);
        // Any wait counted from the earliest possible date is over, so the next match can start at
        // once.
        call.Record.InternalDataState!.LastArenaMatch = DateTime.MinValue;
    }

    /// <summary>
    /// Buys one arena token and also ends the wait, as a token alone would leave the timer running.
    /// </summary>
    public static void ArenaAttempt(Call call)
    {
        SellAtRisingPrice(
            call, ShopItemType.ArenaBuyAttempt, VariableCostDataType.ArenaBuyAttempt, Goods(call, MetaStateSettings.ArenaTokens, 1));
        call.Record.InternalDataState!.LastArenaMatch = DateTime.MinValue;
    }

    /// <summary>Books the very result that the client is sent.</summary>
    public static void Sell(
        Call call, ShopTransactionItem transaction, ConsumableCost? price, IEnumerable<RewardDataItem> goods, bool forMoney = false)
    {
        // Comes before anything is booked, so a player who cannot pay keeps an unchanged record. A
        // null price stands for nothing to pay in the wallet, as with free offers and store
        // purchases.
        call.RequireFunds(price);
        var result = new ShopRequestResult { Result = GenericRequestRewardResultType.Success };
        result.AddCost(price?.ConsumableCostItems ?? []);
        result.AddRewards(goods);
        ShopRules.Book(call.Record, result, transaction, call.Tables, call.Now, forMoney);
        call.Reply[ReplyKeys.ShopRequestResult] = GameJson.Write(result);
    }

    private static void SellAtRisingPrice(Call call, ShopItemType type, VariableCostDataType price, params RewardDataItem[] goods)
    {
        // The price is read before it is raised: this purchase pays the present step and the next
        // one the step after. Calls without goods sell only their effect.
        Sell(call, new(type, ""), VariableCostData.GetVariableCost(price, call.Record, call.Tables), goods);
        call.Record.ShopState.IncreaseVariableCostData(price);
    }

    private static RewardDataItem Goods(Call call, string name, int amount) =>
        RewardDataItem.Of(Consumable.Named(name, call.Tables), amount);
}
