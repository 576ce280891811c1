/*
 * Turns each purchase made with the wallet into one back-office call and books the answer in the
 * player's record. The public methods differ in the parameters they send and in the shop type and
 * id that the transaction is filed under. Buy sends the call, and HandleShopResult reads the
 * reply; GrantStorePurchase shares that second step for purchases paid in the store. The outcome
 * is known only in the callback, which must check whether the result was granted.
 */
namespace Curavo.Game.Backend.Operations;

/// <summary>Buys with the wallet. Nothing is spent or gained until the back office has answered.</summary>
public static partial class ShopManager
{
    public static void ConsumeOffer(MetaDataState state, string internalId, Action<ShopRequestResult>? callback) => Buy(
        state, Calls.Once(Methods.ConsumeOffer, (ParamKeys.InternalId, internalId)), ShopItemType.Offers, internalId, callback);

    /// <summary>
    /// Only the slot and the SKU are sent; internalId serves on this side alone, to name the
    /// transaction.
    /// </summary>
    public static void ConsumeSupply(
        MetaDataState state, int slotId, string skuId, string internalId, Action<ShopRequestResult>? callback)
    {
        var call = Calls.Once(Methods.ConsumeSupply, (ParamKeys.SlotId, slotId.ToWire()), (ParamKeys.SkuId, skuId));
        Buy(state, call, ShopItemType.Supplies, internalId, callback, new CountsAhead(state, DailyObjectiveType.SupplyPurchases));
    }

    public static void ConsumeKit(MetaDataState state, string kitId, Action<ShopRequestResult>? callback)
    {
        var call = Calls.Once(Methods.ConsumeKit, (ParamKeys.KitId, kitId));
        // A kit is filed under the Orbs type, with the kit's id as the internal id.
        Buy(state, call, ShopItemType.Orbs, kitId, callback, new CountsAhead(state, DailyObjectiveType.OpenKits));
    }

    public static void PurchaseEnergy(MetaDataState state, Action<ShopRequestResult>? callback) =>
        Buy(state, Calls.Once(Methods.PurchaseEnergy), ShopItemType.Energy, "", callback);

    public static void PurchaseSupplyRefresh(MetaDataState state, Action<ShopRequestResult>? callback) =>
        Buy(state, Calls.Once(Methods.PurchaseSupplyRefresh), ShopItemType.SupplyRefresh, "", callback);

    public static void PurchaseCampaignNodeRefresh(MetaDataState state, string missionId, Action<ShopRequestResult>? callback)
    {
        var call = Calls.Once(Methods.PurchaseCampaignNodeRefresh, (ParamKeys.MissionId, missionId));
        Buy(state, call, ShopItemType.CampaignNodeRefresh, "", callback);
    }

    public static void PurchaseArenaSkipTimer(MetaDataState state, Action<ShopRequestResult>? callback) =>
        Buy(state, Calls.Once(Methods.PurchaseArenaSkipTimer), ShopItemType.ArenaSkipTimer, "", callback);

    public static void PurchaseArenaAttempt(MetaDataState state, Action<ShopRequestResult>? callback) =>
        Buy(state, Calls.Once(Methods.PurchaseArenaAttempt), ShopItemType.ArenaBuyAttempt, "", callback);

    private static void Buy(
        MetaDataState state, CloudScriptMethod call, ShopItemType type, string internalId, Action<ShopRequestResult>? callback,
        CountsAhead? counts = null) => BackendManager.Instance.Invoke(call, response =>
    {
        var result = HandleShopResult(response, state, new ShopTransactionItem(type, internalId), isIAP: false);
        // Settled for a refused or failed call too, with false, and before the callback runs.
        counts?.Settle(result.IsGranted());
        callback?.Invoke(result);
    });

    private static ShopRequestResult HandleShopResult(
        CloudScriptResponse response, MetaDataState state, ShopTransactionItem transaction, bool isIAP)
    {
        var result = response.IsSuccess() && response.Params.TryGetValue(ReplyKeys.ShopRequestResult, out var json)
            ? Calls.ReadResult<ShopRequestResult>(json)
            : null;
        // Null stands for a failed call, a reply without a shop result, or a result that cannot be
        // read; all are handled like a refusal.
        if (result is null || !result.IsGranted())
        {
            // Failed attempts enter AllTransactions as well, so an entry there does not by itself
            // prove a purchase.
            transaction.SetTransactionTime();
            state.ShopState.AllTransactions.Add(transaction);
            // The callback gets an empty result in place of null.
            return result ?? new ShopRequestResult();
        }

        ShopRules.Book(state, result, transaction, DataLayer.Instance, ServerClock.UtcNow, isIAP);
        // Only wallet purchases are reported as economy transactions; those paid in the store are
        // booked without one.
        if (!isIAP)
        {
            BackendEvents.Report(new EconomyTransaction(
                transaction.ShopType.ToString(), transaction.InternalId ?? "", result.GetCost(), result.GetReward()));
        }

        return result;
    }
}
