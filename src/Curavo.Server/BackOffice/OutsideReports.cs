/*
 * Grants what was earned outside the game: a watched ad or a purchase made in the store. Each
 * public method wraps its request in a handler made for that one report and gives it to the
 * runner, which supplies the Call. The grant methods first check the report, then claim its id in
 * the receipts table through FindEarlierPayeeAsync, and only then change the record.
 */
using Curavo.Server.Accounts;

namespace Curavo.Server.BackOffice;

/// <summary>What the ad network and the store report. Each view and each transaction pays once, whoever sends it.</summary>
internal sealed class OutsideReports(MethodRunner runner)
{
    private const int LongestId = 128;

    public Task<BackOfficeReply> AdViewAsync(Session session, AdViewRequest view) =>
        runner.ReportAsync(session, "AdView", new Handler(call => GrantAdAsync(call, view)));

    public Task<BackOfficeReply> PurchaseAsync(Session session, StorePurchaseRequest purchase) =>
        runner.ReportAsync(session, "StorePurchase", new Handler(call => GrantPurchaseAsync(call, purchase), ReplyKeys.ShopRequestResult));

    private static async Task GrantAdAsync(Call call, AdViewRequest view)
    {
        // Checked before the id is claimed, so a view for an unknown or disabled placement does
        // not use up its id.
        Refusal.Unless(AdData.GetAdDataForPlacementType(view.Placement, call.Tables) is { Enabled: true }, "No ads are shown there.");
        Refusal.Unless(await FindEarlierPayeeAsync(call, "ad", view.ViewId) is null, "The view was reported before.");
        Refusal.Unless(call.Record.AdState.RegisterAdWatch(view.Placement, call.Record, call.Tables), "Today's ads are used up.");
    }

    // The offer's dates and limit are not checked: the store has taken the money by now.
    private static async Task GrantPurchaseAsync(Call call, StorePurchaseRequest purchase)
    {
        Refusal.Unless(call.World.Options.AcceptStandInReceipts, "This server has no store.");
        Refusal.Unless(purchase.Receipt == StandInReceipt.For(purchase.ProductId, purchase.TransactionId), "The receipt is not valid.");
        // Both ids must match the same item. With the internal id alone, a receipt for one product
        // could be used to ask for another.
        var item = ShopRules.GetPurchasableItems(call.Tables).Find(
            item => item.IsRealMoneyTransaction && item.InternalId == purchase.InternalId && item.GetStoreId() == purchase.ProductId);
        Refusal.Unless(item is not null, "The store sells no such product.");
        // A repeat by the same player is answered with an empty result and the AlreadyGranted
        // mark, and books nothing. An ad view has no such answer: its repeat is refused, even for
        // the same player.
        if (await FindEarlierPayeeAsync(call, "store", purchase.TransactionId) is { } payee)
        {
            Refusal.Unless(payee == call.Player.Id, "The receipt is another player's.");
            call.Reply[ReplyKeys.ShopRequestResult] = GameJson.Write(new ShopRequestResult());
            call.Reply[ReplyKeys.AlreadyGranted] = bool.TrueString;
            return;
        }

        // The price is null because the money went to the store, so nothing is taken from the
        // wallet.
        ShopMethods.Sell(call, ShopRules.NewStoreTransaction(item), price: null, item.RewardData?.RewardItems ?? [], forMoney: true);
    }

    /// <summary>Who was paid for this id before. When nobody was, it is now this player's.</summary>
    private static async Task<string?> FindEarlierPayeeAsync(Call call, string kind, string? id)
    {
        Refusal.Unless(id is { Length: > 0 and <= LongestId }, "The id is missing or too long.");
        // The kind keeps the two sources apart: "ad:42" and "store:42" are different receipts.
        var key = $"{kind}:{id}";
        // The insert is test and claim in one step, so of two reports arriving together only one
        // gets a changed row. Looking first and inserting later would let both find the id free.
        // This relies on the table's unique key.
        return await call.Sql.RunAsync($"INSERT INTO receipts VALUES ({key}, {call.Player.Id}) ON CONFLICT DO NOTHING") > 0
            ? null
            : await call.Sql.TextAsync($"SELECT player_id FROM receipts WHERE id = {key}");
    }
}
