/*
 * Gives the random player its dice, its choice of moves and the helpers that the other parts of
 * the class share, along with the shop, settings and advert moves. The test calls Move, which
 * draws one action and runs it to its end. Requests go through IsGranted or Succeeds, which wait
 * for the answer, and only a granted one is booked on the client. All draws come from a single
 * seeded Random, so adding or reordering a draw changes the whole run that follows.
 */
using static Curavo.Game.Tests.Backend.Live.LiveClient;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>Makes moves at random, sound or not, and books what the screens would book when one is granted.</summary>
internal sealed partial class RandomPlayer(LiveClient client, int seed)
{
    private readonly Random dice = new(seed);

    public void Move()
    {
        // Of the 24 entries Equip and PlayMission fill two each, so they are drawn twice as often
        // as the rest. Moving an entry changes what a given seed plays.
        Pick<Action>(
        [
            Recruit, RankUp, Train, Equip, Equip, Learn, Overspend, ChangeSettings,
            BuyOffer, BuySupply, OpenKit, BuyRepeatable, BuyFromStore, WatchAd,
            PlayMission, PlayMission, AutoWin, ClaimObjective, ClaimLevel, ClaimAchievement, ClaimMail,
            FightInArena, FightInBlitz, ClaimMilestone,
        ])();
    }

    private static IReadOnlyList<T> Rows<T>()
        where T : TableRow, new() => Tables.GetTable<T>();

    /// <summary>
    /// The list must not be empty: the dice would yield 0 and the index would throw.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>Mostly one that fits, but now and then any.</summary>
    private T Favour<T>(IReadOnlyList<T> choices, Func<T, bool> fits)
    {
        // Drawn first because it serves twice: as the answer on a slip and as the fallback if
        // nothing fits.
        var any = Pick(choices);
        return Slips() ? any : choices.OrderBy(_ => dice.Next()).FirstOrDefault(fits, any);
    }

    /// <summary>
    /// True one time in six. Each call is a new draw, so two calls in one move are independent.
    /// </summary>
    private bool Slips() => dice.Next(6) == 0;

    /// <summary>
    /// No answer counts as not granted, so nothing is booked for it.
    /// </summary>
    private bool IsGranted<T>(Action<Action<T>> request)
        where T : GenericRequestRewardResult => client.Await(request)?.Result == GenericRequestRewardResultType.Success;

    private bool Succeeds(Action<Action<CloudScriptResponse>> request) => client.Await(request)?.ResponseCode == ResponseCode.Success;

    // A refused immediate call would restart the game, but it must have changed neither record.
    private void AfterRefusal()
    {
        // With no mismatch there is nothing to check, which spares the comparison after moves that
        // went well.
        if (client.Mismatch is not null)
        {
            client.AssertRecordsAgree();
        }
    }

    private void ChangeSettings()
    {
        // The upper bound is exclusive, so the volume runs from 0 to 100.
        Account.SettingState.MusicVolume = dice.Next(101);
        Account.SettingState.SetTutorialProgress("HSARENA", true);
    }

    private void BuyOffer() => IsGranted<ShopRequestResult>(done =>
        ShopManager.ConsumeOffer(Account, Favour(Rows<ShopOffer>(), offer => !offer.IsRealMoneyTransaction).InternalId, done));

    private void BuySupply()
    {
        var slot = Pick(Rows<ShopSupplyData>());
        // A slip asks for a SKU that the slot does not offer.
        var sku = Slips() ? "Moondust" : slot.CurrentSkuId!;
        IsGranted<ShopRequestResult>(done => ShopManager.ConsumeSupply(Account, slot.SlotId, sku, slot.InternalId, done));
    }

    private void OpenKit() => IsGranted<ShopRequestResult>(done => ShopManager.ConsumeKit(Account, Pick(Rows<KitData>()).KitName, done));

    private void BuyRepeatable()
    {
        var node = Favour(Rows<MissionData>(), mission => mission.CampaignId > 0 && MissionRules.HasDailyLimit(mission, Campaign));
        // Ties a price to its request and to what the client books beyond the raised price. The
        // null entries need no more than that.
        var (price, buy, book) = Pick<(VariableCostDataType, Action<MetaDataState, Action<ShopRequestResult>>, Action?)>(
        [
            (VariableCostDataType.CampaignEnergy, ShopManager.PurchaseEnergy, null),
            (VariableCostDataType.SuppliesRefresh, ShopManager.PurchaseSupplyRefresh, null),
            (VariableCostDataType.ArenaSkipTimer, ShopManager.PurchaseArenaSkipTimer, EndArenaWait),
            (VariableCostDataType.ArenaBuyAttempt, ShopManager.PurchaseArenaAttempt, EndArenaWait),
            (VariableCostDataType.MissionNode, (record, done) => ShopManager.PurchaseCampaignNodeRefresh(record, node.MissionId, done),
                () => Account.IncrementMissionStats(node.MissionId, -MetaStateSettings.CampaignShardNodeDailyMax)),
        ]);
        if (IsGranted<ShopRequestResult>(done => buy(Account, done)))
        {
            // Later purchases cost more as their count grows, so the client has to count this one
            // as well or it would expect a price other than the server's.
            Account.ShopState.IncreaseVariableCostData(price);
            book?.Invoke();
        }

        // With the last match set to the earliest possible time, no waiting time is left.
        static void EndArenaWait() => Account.InternalDataState!.LastArenaMatch = DateTime.MinValue;
    }

    private void BuyFromStore()
    {
        var item = Pick(ShopRules.GetPurchasableItems(Tables).FindAll(row => row.IsRealMoneyTransaction));
        var purchase = client.Await<StorePurchase?>(done =>
            Purchaser.Instance.BuyProductID(item.GetStoreId(), (_, _, bought, _) => done(bought)))!;
        // The copy leaves the real purchase untouched, which is still needed for the confirmation
        // below.
        var sent = Slips() ? purchase with { Receipt = "forged" } : purchase;
        // One time in six the same purchase is reported twice, and the second report must not add
        // a second grant.
        for (var reports = Slips() ? 2 : 1; reports > 0; reports--)
        {
            IsGranted<ShopRequestResult>(done => ShopManager.GrantStorePurchase(Account, item, sent, done));
        }

        Purchaser.Instance.ConfirmPurchase(purchase);
    }

    private void WatchAd()
    {
        var placement = Pick(Enum.GetValues<PlacementType>());
        if (client.Await<bool>(done => client.Backend.ReportAdView(placement, done)))
        {
            // The client's own limit on adverts must agree with the grant that the server just
            // gave.
            Assert.True(Account.AdState.RegisterAdWatch(placement, Account));
        }
    }
}
