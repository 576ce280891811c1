/*
 * Plays kit openings from click to collect and checks the button, the rewards on view and the
 * player's balances after each. A test starts the game with a record adjusted to its case, reaches
 * the chamber from the hub or through the fixture, and then opens by fragments, by gems or by an
 * ad. The chamber is a shared instance that readies itself again after an opening, so several
 * tests go on past the collect to look at the state it leaves. Most balance checks end by
 * comparing the game's record with the server's.
 */
using System.Globalization;
using Curavo.Game.Home;
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Tests.Home.Kits;

public sealed class OpeningTests : ChamberFixture
{
    private static string Label(string key) => Texts.Get(key).ToUpperInvariant();

    [Fact]
    public void The_free_kit_opens_with_its_fragments_from_the_hub_reveals_three_rewards_and_is_then_out_until_the_next_refill()
    {
        // Exactly one kit's worth of fragments, so the badge reads 1 and the opening leaves none.
        Start(10, (record, tables) => Give(record, tables, MetaStateSettings.FreeKitFragment, 2000));
        Player.Click("FreeKitsButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.OrbChamber && Player.CanClick("OpenKitButton"));

        // ResourceEnable is false because the kit is paid in fragments and the button has no price
        // to show.
        Assert.Equal((Label(KitChamberState.OpenKey), "1", false), (ButtonLabel, Chamber.Notification.Text.Text, Chamber.OpenKitButton.ResourceEnable));
        Assert.Same(Chamber.OpenKitButton.Node, TutorialTargets.Get("OpenKit").TutorialMainObject);
        var gold = Held(MetaStateSettings.GoldId);
        OpenAndWaitForCollect();

        Assert.Equal(0, Held(MetaStateSettings.FreeKitFragment));
        Assert.All(Chamber.RewardListItems, item => Assert.True(item.Node.IsActiveInTree));
        Assert.Equal(Chamber.RewardListItems[0].RewardDataItem!.Consumable!.DisplayName, Chamber.RewardNames[0].Text);
        Assert.True(Held(MetaStateSettings.GoldId) > gold);
        Assert.False(Chamber.Notification.Node.Active);

        // Leaving at once still leaves a chamber ready for the next visit.
        Player.Click("OpenKitButton");
        // The click comes right after the collect, while the chamber may still be readying itself;
        // the two seconds that follow let that finish off screen.
        Player.Click("TopNavBackButton");
        Player.Wait(2);
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        // No fragments are left and the free kit has no price to fall back on, so the button is
        // disabled.
        Assert.Equal((Label(KitChamberState.MaxReachedKey), false), (ButtonLabel, Chamber.OpenKitButton.IsEnabled));
        Assert.All(Chamber.RewardListItems, item => Assert.False(item.Node.IsActiveInTree));
        AssertRecordsAgree();
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_top_bar_counts_a_kits_gold_in_as_the_player_collects_it_and_only_once()
    {
        Start(10, (record, tables) => Give(record, tables, MetaStateSettings.FreeKitFragment, 2000));
        Player.Click("FreeKitsButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.OrbChamber && Player.CanClick("OpenKitButton"));
        var counter = Manager.TopBar.AllConsumableOnTopBar.Single(counter => counter.ConsumableType == ConsumableType.Gold).ConsumableAmountText;
        // The counter is kept as text because it shows a shortened number; the held amount is kept
        // as a number to prove that gold was gained at all.
        var (gold, before) = (Held(MetaStateSettings.GoldId), counter.Text);

        // Every frame from the open to the collect, the rewards in view with their Collect still to press: the counter
        // keeps the balance from before.
        var early = new HashSet<string>();
        Player.Click("OpenKitButton");
        Player.WaitUntil(() =>
        {
            // Collecting the texts in a set catches a change that lasts a single check, which a
            // comparison at the end would miss.
            early.Add(counter.Text);
            return ButtonLabel == Label(KitChamberState.CollectKey) && Player.CanClick("OpenKitButton");
        });
        Player.Wait(1);
        early.Add(counter.Text);
        var after = Texts.Short(Held(MetaStateSettings.GoldId));
        Assert.True(Held(MetaStateSettings.GoldId) > gold);
        // A single entry means that the counter never moved, although the record already holds the
        // new gold.
        Assert.Equal([before], early);

        // Collected, it counts up to the balance, and stays there as the chamber readies its next crate.
        Player.Click("OpenKitButton");
        Player.WaitUntil(() => counter.Text == after);
        // Sampling starts only once the counter has reached the balance, so the steps of its count
        // upwards are not taken for errors.
        var later = new HashSet<string>();
        Player.WaitUntil(() =>
        {
            later.Add(counter.Text);
            return !Chamber.RewardListItems.Exists(item => item.Node.IsActiveInTree);
        });
        Player.Wait(1);
        later.Add(counter.Text);
        // A second entry here would mean that the same gold was counted in again, or that the
        // counter fell back.
        Assert.Equal([after], later);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_kit_with_a_price_is_paid_in_its_currency_and_its_fragments_come_first_once_they_make_a_whole_kit()
    {
        // Both means of payment are at hand for the first opening: 100 fragments make one GearKit,
        // and 500 gems would cover its price.
        Start(10, (record, tables) =>
        {
            Give(record, tables, MetaStateSettings.HardCurrencyId, 500);
            Give(record, tables, "GearKit-Fragment", 100);
        });
        var kit = KitNamed("GearKit");
        ShowChamberOn("GearKit");
        Assert.False(Chamber.OpenKitButton.ResourceEnable);
        OpenAndWaitForCollect();
        // The fragments are gone and the gems untouched, which shows which of the two is spent
        // first.
        Assert.Equal((0, 500), (Held("GearKit-Fragment"), Held(MetaStateSettings.HardCurrencyId)));

        // Collecting readies the next crate, which is now priced.
        Player.Click("OpenKitButton");
        Player.WaitUntil(() => ButtonLabel == Label(KitChamberState.OpenKey) && Player.CanClick("OpenKitButton"));
        Player.Wait(0.5f);
        Assert.Equal(1, Chamber.CrateRenderer.Node.Parent!.LocalScale.X, 0.001f);
        Assert.True(Chamber.OpenKitButton.ResourceEnable);
        Assert.Equal(Texts.Short(kit.CostAmount), Chamber.OpenKitButton.ResourcesAmount.Text);
        OpenAndWaitForCollect();

        // Two kits were opened but one price is missing, since the first was paid in fragments.
        Assert.Equal(500 - kit.CostAmount, Held(MetaStateSettings.HardCurrencyId));
        AssertRecordsAgree();
    }

    [Fact]
    public void Two_clicks_in_one_frame_open_and_pay_for_one_kit()
    {
        Start(10, (record, tables) => Give(record, tables, MetaStateSettings.HardCurrencyId, 500));
        var kit = KitNamed("GearKit");
        ShowChamberOn("GearKit");
        var transactions = Record.ShopState.AllTransactions.Count;
        var ended = 0;
        Chamber.OnPurchaseKitCompleted += () => ended++;

        // The handler is called directly, as two clicks through the player could let a frame pass
        // between them and miss the case.
        Chamber.OpenKitButtonClicked(Chamber.OpenKitButton);
        Chamber.OpenKitButtonClicked(Chamber.OpenKitButton);
        Player.WaitUntil(() => ButtonLabel == Label(KitChamberState.CollectKey));
        // A second opening would end later than the first, so the counts are read only after a
        // pause.
        Player.Wait(2);

        Assert.Equal((500 - kit.CostAmount, transactions + 1, 1), (Held(MetaStateSettings.HardCurrencyId), Record.ShopState.AllTransactions.Count, ended));
        Assert.All(Chamber.RewardListItems, item => Assert.True(item.Node.IsActiveInTree));
        AssertRecordsAgree();
    }

    [Fact]
    public void Too_few_gems_bring_up_the_prompt_and_neither_spend_nor_ask_the_server()
    {
        // Ten gems are fewer than the kit's price, and no fragments are given that could open it
        // instead.
        Start(10, (record, tables) => Give(record, tables, MetaStateSettings.HardCurrencyId, 10));
        ShowChamberOn("GearKit");
        var transactions = Record.ShopState.AllTransactions.Count;

        Player.Click("OpenKitButton");
        Player.Wait(1);

        Assert.True(Player.Sees("Button0") || Player.SeesText(Consumable.Named(MetaStateSettings.HardCurrencyId, DataLayer.Instance).DisplayName));
        // An unchanged transaction count shows that no purchase was tried, since a refused one
        // would be recorded as well.
        Assert.Equal((10, transactions), (Held(MetaStateSettings.HardCurrencyId), Record.ShopState.AllTransactions.Count));
        Assert.Equal(Label(KitChamberState.OpenKey), ButtonLabel);
        Assert.True(Chamber.OpenKitButton.IsEnabled);
        AssertRecordsAgree();
    }

    [Fact]
    public void The_sponsored_kit_opens_after_its_ad_is_watched_from_the_hub_and_counts_one_watch()
    {
        Start(10);
        var ad = AdData.GetAdDataForPlacementType(PlacementType.ADS_MED_KIT)!;
        // No watch has been used yet, so the hub's badge shows the full daily limit.
        Assert.Equal(ad.DailyMaxUse.ToString(CultureInfo.InvariantCulture), MainScreen.Instance!.AdKitsNotification.Text.Text);
        Player.Click("WatchAdButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.OrbChamber && Player.CanClick("OpenKitButton"));
        Assert.Equal(Label(KitChamberState.WatchAdKey), ButtonLabel);

        Player.Click("OpenKitButton");
        // This Collect belongs to the step after the ad and is a node of its own; the chamber's
        // button takes on its collect label only later.
        Player.WaitUntil(() => Player.Sees("Collect"));
        Player.Click("Collect");
        Player.WaitUntil(() => ButtonLabel == Label(KitChamberState.CollectKey) && Player.CanClick("OpenKitButton"));

        Assert.Equal(1, Record.AdState.GetStateItem(PlacementType.ADS_MED_KIT).UseCount);
        // The fragments that the watch brings are spent by the opening itself, so none remain.
        Assert.Equal(0, Held(MetaStateSettings.AdKitFragment));
        Assert.Equal((ad.DailyMaxUse - 1).ToString(CultureInfo.InvariantCulture), Chamber.Notification.Text.Text);
        AssertRecordsAgree();
    }

    [Fact]
    public void An_ad_that_was_not_watched_readies_the_chamber_again_without_asking_for_the_kit()
    {
        Start(10);
        ShowChamberOn(MetaStateSettings.AdKitId);
        // Both counts are taken beforehand because a kit asked for in error would show as a
        // transaction, as an opened kit in the daily objective, or as both.
        var (transactions, opened) = (Record.ShopState.AllTransactions.Count, Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.OpenKits).Count);

        Chamber.OnAdWatched(Chamber.currentAdData!, false);
        Player.Wait(4);

        Assert.Equal((transactions, opened), (Record.ShopState.AllTransactions.Count, Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.OpenKits).Count));
        Assert.Equal((Label(KitChamberState.WatchAdKey), true), (ButtonLabel, Chamber.OpenKitButton.IsEnabled));
    }

    [Fact]
    public void A_slot_that_an_opening_leaves_empty_is_hidden_rather_than_showing_the_last_reward()
    {
        Start(10, (record, tables) => Give(record, tables, "GearKit-Fragment", 100));
        ShowChamberOn("GearKit");
        OpenAndWaitForCollect();

        // The opening above filled all three slots. A result with one reward is now handed
        // straight to the chamber, so slots two and three still hold old rewards that must not be
        // seen.
        var one = new ShopRequestResult { Result = GenericRequestRewardResultType.Success };
        one.AddRewards([RewardDataItem.Of(Consumable.Named(MetaStateSettings.GoldId, DataLayer.Instance), 5)]);
        Chamber.PurchaseKitCompleted(one, 1);

        Assert.Equal([true, false, false], Chamber.RewardListItems.Select(item => item.Node.IsActiveInTree));
        Assert.Equal(5, Chamber.RewardListItems[0].RewardDataItem!.Amount);
    }
}
