/*
 * Checks how the client applies the server's answers to claims, shop purchases, upgrades and arena
 * reads. A test typically starts an operation on Record, supplies a reply or a failure through
 * Respond or Pending, and then compares the record. Objectives are counted before the reply comes,
 * so several tests ask what a refusal takes back. The rest cover purchases and arena reads across
 * failures and restarts, and what reaches the analytics.
 */
using Curavo.Game.App.Analytics;

namespace Curavo.Game.Tests.Backend;

public sealed class OperationTests : ScriptedBackend
{
    private const string TenGems = """{"Result":1,"Rewards":[{"Key":"Gems","Value":10}]}""";

    private static MissionData Mission => DataLayer.Instance.Get<MissionData>(1);

    /// <summary>
    /// Result 1 is a grant, and 0 is a refusal that raises no mismatch. The last three rows cannot
    /// be applied and do raise one: a reward the client cannot use, broken JSON and no result at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("""{"Result":0}""", 0, false)]
    [InlineData(TenGems, 3, false)]
    [InlineData("""{"Result":1,"Rewards":[{"Key":"Gems","Value":10},{"Key":"Moondust","Value":1}]}""", 0, true)]
    [InlineData("{", 0, true)]
    [InlineData(null, 0, true)]
    public void A_claim_counts_and_pays_whole_or_not_at_all(string? result, int counted, bool isMismatch)
    {
        Record.SettingState.TutorialProgress[MetaStateSettings.FinalTutorialStep] = true;
        RewardManager.GetRewardForMission(Record, Mission, 3, StageScore.Star_3, autoWin: true, null);
        // The three wins are counted at once, before there is a reply.
        Assert.Equal(3, Count(DailyObjectiveType.AutoWin));
        // Raises the count to 103 while the request is open. A refusal must bring it to 100: the
        // claim's own three are taken back, and what was added since stays.
        Record.ObjectiveState.RegisterObjective(DailyObjectiveType.AutoWin, 100);

        Respond(ResponseCode.Success, result is null ? [] : [(ReplyKeys.RewardRequestResult, result)]);

        Assert.Equal((100 + counted, counted), (Count(DailyObjectiveType.AutoWin), Record.GetMissionStats(Mission.MissionId)));
        // In the Moondust row the ten gems are readable and still not paid, because one unusable
        // reward voids the whole claim.
        Assert.Equal(counted > 0 ? 10 : 0, Held("Gems"));
        Assert.Equal(isMismatch, Mismatches.Contains(OnDataMissMatchDetectedEventType.BackofficeError));
    }

    [Theory]
    [InlineData(TenGems, 1)]
    [InlineData("""{"Result":0}""", 0)]
    public void A_request_that_a_daily_reset_overtakes_counts_on_the_new_day_only_if_granted(string result, int counted)
    {
        ShopManager.ConsumeKit(Record, "Kit", null);
        // Clears the count while the request is open. A grant must then count 1 on the new day,
        // and a refusal must leave 0 instead of taking one off a count that no longer holds it.
        Record.ObjectiveState.CreateDefaultVariableCostValues(reset: true);

        Respond(ResponseCode.Success, (ReplyKeys.ShopRequestResult, result));

        Assert.Equal(counted, Count(DailyObjectiveType.OpenKits));
        // The stored result has the same number as the reply's, 1 when granted and 0 when refused,
        // hence the cast.
        Assert.Equal((GenericRequestRewardResultType)counted, Assert.Single(Record.ShopState.AllTransactions).Result);
    }

    /// <summary>
    /// A full stock is 4000 and the kit costs 2000. From 4000 the timer starts at the server's
    /// time; 3999 is already below full, so LastRefill keeps its 0.
    /// </summary>
    [Theory]
    [InlineData(4000, true)]
    [InlineData(3999, false)]
    public void Opening_a_free_kit_from_a_full_stock_starts_its_refill_on_the_servers_clock(int held, bool restarts)
    {
        var timer = new EnergyRefillState { Id = MetaStateSettings.FreeKitFragment };
        Record.InternalDataState = new InternalDataState { EnergyRefillState = [timer] };
        Record.Consumables.Consumables.Add(new ConsumableEntry { Id = timer.Id, Amount = held });
        // LastRefill is in Unix seconds, so this moment reads back as 5000.
        ServerClock.Synchronize(DateTime.UnixEpoch.AddSeconds(5000));

        ShopManager.ConsumeKit(Record, "FreeKit", null);
        Respond(ResponseCode.Success, (ReplyKeys.ShopRequestResult, """{"Result":1,"Cost":{"FreeKit-Fragment":2000}}"""));

        Assert.Equal((held - 2000, restarts ? 5000 : 0), (Held(timer.Id), (int)timer.LastRefill));
    }

    [Fact]
    public void A_doctors_development_and_a_granted_kit_reach_the_analytics()
    {
        var logged = new List<AnalyticsEvent>();
        var client = new AnalyticsClient(Folder);
        client.Logged += logged.Add;
        AnalyticsManager.Start(client, () => "B-1");

        ShopManager.ConsumeKit(Record, "Kit", null);
        // The change of 10 in the first event comes from this reply, so the kit can be logged only
        // after the grant.
        Respond(ResponseCode.Success, (ReplyKeys.ShopRequestResult, TenGems));
        UpgradeManager.UnlockDoctor(Record, null, "Alpha");

        Assert.Equal(["economy_transactions", "character_progress"], logged.Select(sent => sent.Name));
        Assert.Equal(("Orbs", "Kit", "store", 10L), (logged[0]["type"], logged[0]["internal_id"], logged[0]["context_of_offer"], logged[0]["hard_currency_change"]));
        Assert.Equal(("Unlock", "Alpha", "1"), (logged[1]["type"], logged[1]["character_id"], logged[1]["level_id"]));
    }

    [Fact]
    public void An_ability_out_of_reach_costs_nothing_and_sends_nothing()
    {
        var gold = Consumable.Named("Gold", DataLayer.Instance);
        Record.Consumables.AddConsumable(gold, 50);
        // With system set, the unlock neither takes the 50 gold nor sends a request; the last two
        // assertions depend on that.
        UpgradeManager.UnlockDoctor(Record, ConsumableCost.Of(gold, 50), "Alpha", system: true);

        Assert.Null(UpgradeManager.UpgradeAbility(Record, ConsumableCost.Of(gold, 50), "Alpha", "Late"));
        Assert.Equal(50, Held("Gold"));
        Assert.True(Backend.IsIdle);
    }

    [Theory]
    [InlineData(ReplyKeys.ShopRequestResult, 10)]
    [InlineData(ReplyKeys.AlreadyGranted, 0)]
    public void A_store_purchase_left_unconfirmed_is_granted_once_at_the_next_start(string replyKey, int gems)
    {
        StorePurchase? bought = null;
        StandInStore.Checkout = (_, answer) => answer(true);
        StartShop();
        // The callback only notes the purchase and confirms nothing, so the next StartShop finds
        // it still open.
        Purchaser.Instance.BuyProductID("pouch", (_, _, purchase, _) => bought = purchase);
        Host.Step();

        StartShop();
        Assert.Equal(bought!.TransactionId, GameJson.Read<StorePurchaseRequest>(Pending.Body).TransactionId);
        // Both replies carry ten gems, but under AlreadyGranted they must not be paid again.
        Respond(ResponseCode.Success, (replyKey, TenGems));
        StartShop();

        // The third start sends nothing, as either reply has settled the purchase.
        Assert.Empty(Network.Open);
        Assert.Equal((gems, gems), (Held("Gems"), Record.Consumables.hard_currency_bought));

        // Plays a new start of the shop, with one frame for it to send what it found open.
        void StartShop()
        {
            ShopManager.Kill();
            ShopManager.Init();
            Host.Step();
        }
    }

    [Fact]
    public void Opponents_load_again_after_a_failure_or_a_restart_and_unreadable_ones_are_dropped()
    {
        List<ArenaOpponentInfo>? offered = null;
        ArenaInfo.Instance.GetArenaOpponents(_ => Assert.Fail("It got no reply."));
        Pending.Fail();
        Host.Step();
        ArenaInfo.Instance.GetArenaOpponents(_ => Assert.Fail("A restart cut it off."));
        Backend.PrepareForRestart(() => { });
        // Answers after the restart, when the callback of the request it cut off must stay silent.
        Respond();

        ArenaInfo.Instance.GetArenaOpponents(list => offered = list);
        // A call made while another is pending is dropped, and its callback does not run.
        ArenaInfo.Instance.GetArenaOpponents(_ => Assert.Fail("Another was pending."));
        Respond(ResponseCode.Success, (ReplyKeys.Opponents, """[{"Id":"A"},{"Id":"B"},{"Id":"C"}]"""));
        var reads = Network.Open;
        // The three reads are answered in reverse: one with a record, one without data and one
        // with a failure. Only the opponent whose record could be read is offered.
        reads[2].Answer(new DataResult(new() { ["MetaDataState"] = """{"DoctorDataState":[{"ObjectId":"Alpha"}]}""" }));
        reads[1].Answer(new DataResult([]));
        reads[0].Fail();
        Host.Step();

        var opponent = Assert.Single(offered!);
        Assert.Equal(["Alpha"], opponent.MetaDataState!.GetSquad(ArenaInfo.Instance.DefenseSquad, 1).Vazavuv);
    }

    [Fact]
    public void The_arena_answers_a_failed_rank_read_and_times_its_rewards_by_the_server()
    {
        var answered = false;
        ArenaInfo.Instance.RefreshArenaRank(() => answered = true);
        Pending.Fail();
        Host.Step();
        // With one minute to go at 18:59 UTC, the next reward falls at 19:00 UTC.
        ServerClock.Synchronize(new DateTime(2020, 5, 5, 18, 59, 0, DateTimeKind.Utc));

        Assert.True(answered);
        Assert.Equal(ArenaInfo.DEFAULT_RANK_VALUE, ArenaInfo.Instance.CurrentRank);
        Assert.Equal(TimeSpan.FromMinutes(1), ArenaInfo.Instance.NextRewardRefresh);
    }

    private int Count(DailyObjectiveType type) => Record.ObjectiveState.GetObjectiveDataItem(type).Count;

    private int Held(string name) => Record.Consumables.GetConsumableAmount(name, DataLayer.Instance);
}
