/*
 * Plays through the shop's navigation as a player would: clicks on the hub, the top bar and the
 * tabs, then checks on which tab and section are shown, which are stored, and how the list is laid
 * out. Each test first calls StartWithShop with a commander level, sometimes preparing the record,
 * and only then opens the shop, because the Shop, Player, Manager and Record members it reads come
 * from the shared ShopFixture. The recurring rule is that the shop's own buttons store their
 * choice, while a choice made elsewhere is only displayed. The last two tests go on into
 * purchases, one that refreshes the supplies and two that are cancelled.
 */
using System.Globalization;
using Curavo.Game.Home;
using Curavo.Game.Home.Achievements;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Home.Shop;

public sealed class ShopNavigationTests : ShopFixture
{
    [Fact]
    public void A_tab_chosen_by_another_screen_is_shown_but_not_kept_and_the_shops_own_choice_returns_at_the_next_visit()
    {
        StartWithShop(30);
        OpenShop();
        Player.Click("SuppliesButton");
        Player.Click("TopNavHomeButton");

        // The gems counter of the top bar opens the shop on the gem packs, although Supplies was
        // the tab last clicked in the shop itself.
        Player.Click(Manager.TopBar.AllConsumableOnTopBar.Single(counter => counter.ConsumableType == ConsumableType.Gems).Node);
        Assert.Equal(ScreenName.Shop, Manager.CurrentScreen);
        Assert.True(Shop.PowerCoresButton.IsSelected);
        Assert.False(Shop.SuppliesButton.IsSelected);
        Assert.NotEmpty(Shop.ListOfItem.Items.OfType<HardCurrencyListItem>());

        // A navigation that chooses no tab, as the tutorials make.
        Player.Click("TopNavHomeButton");
        Manager.NavigationChanged(MainScreen.Instance, ScreenName.Shop, 0);
        Player.Wait(0.5f);
        Assert.True(Shop.SuppliesButton.IsSelected);
        Assert.Equal(ShopItemType.Supplies, Shop.shopCategoryType);
        Assert.True(Player.Sees("SupplyRefreshPanel"));
        // The extra wait gives the countdown time to start and write its text. The pattern accepts
        // hours and minutes such as "5h 12m" and rejects an empty label or one that counts
        // seconds.
        Player.Wait(1.5f);
        Assert.True(Shop.UpdateTimer is { IsDone: false }, "The countdown to new stock does not run.");
        Assert.Matches(@"^\d+h \d+m$", Shop.SupplyRefreshTimerText.Text);

        // The kits add their spacing and the next tab takes it back.
        Player.Click("KitsButton");
        Assert.Equal(Shop.DefaultYSpacing + 25, Shop.ListLayout.Spacing.Y);
        Player.Click("OffersButton");
        // The spacing must come back to exactly the default: if leaving the kits did not undo
        // their 25, every visit to that tab would push the rows further apart.
        Assert.Equal(Shop.DefaultYSpacing, Shop.ListLayout.Spacing.Y);
        Assert.False(Player.Sees("SupplyRefreshPanel"));

        // The offer panels and their pictures outlive a change of tab while the same offers run.
        var panels = Shop.AllShopOffers!.ToList();
        Player.Click("KitsButton");
        Player.Click("OffersButton");
        Assert.Equal(panels, Shop.AllShopOffers);

        // One picture every quarter second.
        Player.Wait(0.25f * panels.Count);
        // The wait grows with the number of panels, so eight panels get two seconds. Only active
        // panels are checked, so a hidden one may still lack its picture.
        Assert.All(panels.Where(panel => panel.Node.Active), panel => Assert.NotNull(panel.BackgroundImage.Sprite));
    }

    /// <summary>
    /// Goals are passed as names because the test compares them with the enum's ToString. The
    /// OpenKits goal leads to the Orbs category, whose tab button is KitsButton.
    /// </summary>
    public static TheoryData<string, string, ShopItemType> GoesToTabs => new()
    {
        // The hub's button, the objective or achievement whose go button is clicked, the tab it leads to.
        { "DailyObjectiveButton", nameof(DailyObjectiveType.SupplyPurchases), ShopItemType.Supplies },
        { "DailyObjectiveButton", nameof(DailyObjectiveType.OpenKits), ShopItemType.Orbs },
        { "AchievementsButton", nameof(AchievementType.Buy_Supplies), ShopItemType.Supplies },
    };

    [Theory]
    [MemberData(nameof(GoesToTabs))]
    public void A_go_button_that_leads_to_the_shop_shows_its_tab_over_the_stored_one_without_storing_it(string hubButton, string goal, ShopItemType tab)
    {
        StartWithShop(
            30,
            (record, _) =>
            {
                // Fresh objective values and a purchase statistic of zero keep earlier progress in
                // the prepared record from deciding what the two screens offer.
                record.ObjectiveState.CreateDefaultVariableCostValues(reset: true);
                record.Statistics[MetaStateSettings.StatisticBuySupplies] = 0;
            },
            ObjectiveScreen.Create,
            AchievementScreen.Create);
        Player.Click(hubButton);
        Player.Wait(0.5f);
        // An achievement's ClaimButton is also its go button, so one click there leads to the
        // shop. An objective's list entry is only selected by the first click and needs the
        // screen's ClaimButton after it. Single also requires that exactly one objective of the
        // type is listed, while First accepts several achievements.
        var go = hubButton == "AchievementsButton"
            ? AchievementScreen.Instance!.AllAchievementItems.First(item => item.AchievementData!.AchievementType.ToString() == goal).ClaimButton.Node
            : ObjectiveScreen.Instance!.ContentList.Items.Cast<ObjectiveListItem>().Single(item => item.DailyObjectiveData!.ObjectiveType.ToString() == goal).Node;
        Player.Click(go);
        if (hubButton == "DailyObjectiveButton")
            Player.Click("ClaimButton");

        Assert.Equal(ScreenName.Shop, Manager.CurrentScreen);
        var shown = tab == ShopItemType.Orbs ? Shop.KitsButton : Shop.SuppliesButton;
        Assert.True(shown.IsSelected);
        Assert.False(Shop.OffersButton.IsSelected);
        // No tab of the shop was clicked in this test, so the stored category must still be Offers
        // although another tab is on display.
        Assert.Equal(ShopItemType.Offers, Shop.shopCategoryType);
        // Assert.All passes on an empty list, so the list has to be shown to hold something first.
        Assert.NotEmpty(Shop.ListOfItem.Items);
        Assert.All(Shop.ListOfItem.Items, item => Assert.IsType(tab == ShopItemType.Orbs ? typeof(KitListItem) : typeof(ShopSupplyListItem), item));
    }

    [Fact]
    public void The_hubs_shop_button_opens_the_supplies_and_its_offers_button_the_offers_whatever_the_shop_kept()
    {
        StartWithShop(30);
        // Each row stores the tab opposite to the one expected, so a hub button that merely
        // reopened the stored tab would fail.
        foreach (var (hubButton, kept, shown) in new[]
                 {
                     (MainScreen.Instance!.ShopButton, "OffersButton", Shop.SuppliesButton),
                     (MainScreen.Instance!.OffersButton, "SuppliesButton", Shop.OffersButton),
                 })
        {
            // The shop keeps the tab that its own button chose.
            OpenShop();
            Player.Click(kept);
            Player.Click("TopNavHomeButton");

            Player.Click(hubButton.Node);
            Player.Wait(0.5f);
            Assert.Equal(ScreenName.Shop, Manager.CurrentScreen);
            Assert.True(shown.IsSelected, $"{hubButton.Node.Name} after {kept} does not select {shown.Node.Name}.");
            // The refresh bar belongs to the supplies alone: it must be visible in the first round
            // and hidden in the second.
            Assert.Equal(shown == Shop.SuppliesButton, Player.Sees("SupplyRefreshPanel"));
            Player.Click("TopNavHomeButton");
        }
    }

    [Fact]
    public void Every_tabs_list_runs_down_to_the_foot_of_the_counters_or_to_the_refresh_bar_where_it_shows()
    {
        StartWithShop(30);
        OpenShop();
        // The canvas counts y upwards: a foot is the least y.
        var foot = Player.Find("Navigation").CanvasRect.Min.Y;
        // Offers comes first and last, so the list is also measured after Supplies has shortened
        // it for the refresh bar and has to grow back.
        foreach (var tab in new[] { "OffersButton", "PowerCoresButton", "KitsButton", "SuppliesButton", "OffersButton" })
        {
            Player.Click(tab);
            var list = Shop.ListOfItem.Node.CanvasRect;
            var bar = Shop.SupplyRefreshPanel.CanvasRect;
            // With the bar showing, the list stops one medium gap above the bar's top edge, which
            // is Max.Y here; otherwise it reaches the foot itself. Differences under one unit are
            // accepted as rounding.
            var end = Player.Sees("SupplyRefreshPanel") ? bar.Max.Y + Space.Medium : foot;
            Assert.True(Math.Abs(list.Min.Y - end) < 1, $"{tab}: the list ends at {list.Min.Y}, not at {end}.");
            if (Player.Sees("SupplyRefreshPanel"))
                Assert.True(Math.Abs(bar.Min.Y - foot) < 1, $"The refresh bar ends at {bar.Min.Y}, not at {foot}.");
        }
    }

    /// <summary>
    /// The levels bracket both openings: blitz is shut at 10 and open at 14, arena is shut at 14
    /// and open at 25. Moving an unlock level outside its bracket breaks a row.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(14, true, false)]
    [InlineData(25, true, true)]
    public void The_blitz_and_arena_counters_open_with_their_modes_and_show_a_padlock_until_then(int level, bool blitz, bool arena)
    {
        StartWithShop(level);
        OpenShop();

        foreach (var (button, open) in new[] { (Shop.NavBlitzButton, blitz), (Shop.NavArenaButton, arena) })
        {
            Assert.Equal(open, button.IsEnabled);
            Assert.Equal(!open, button.Icon!.Node.IsActiveInTree);
        }

        // The main counter has no level to wait for, so its padlock stays hidden in every row.
        Assert.False(Shop.NavMainButton.Icon!.Node.IsActiveInTree);
        Assert.Equal(blitz, Player.CanClick(Shop.NavBlitzButton.Node));
        Assert.Equal(arena, Player.CanClick(Shop.NavArenaButton.Node));
    }

    [Fact]
    public void A_refresh_bought_on_a_section_chosen_elsewhere_rolls_the_slots_anew_and_redraws_that_section()
    {
        StartWithShop(30, (record, tables) =>
            record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.HardCurrencyId, tables), 5000));
        OpenShop();
        Player.Click("TopNavHomeButton");
        OpenShop();
        // The section is set by a call and not by a click on its button, so Blitz is displayed
        // while the stored section remains Main, as the checks after the purchase confirm.
        Shop.SetShopNavigation(ShopType.Blitz, ShopItemType.Supplies);
        // The roll time, the price and the gems are read before the click, because the purchase
        // changes the roll time and the gems and adds to the count that the price is looked up
        // with.
        var rolled = GameData.Current.OfferDataState.LastSupplyRefresh;
        var price = VariableCostData.GetVariableCost(VariableCostDataType.SuppliesRefresh, Record).ConsumableCostItems[0].Ammount;
        var gems = Held(MetaStateSettings.HardCurrencyId);

        Player.Wait(2);
        Player.Click("SupplyRefreshNowButton");
        Player.WaitUntil(() => Player.CanClick("SpendConfirmButton"));
        Player.Click("SpendConfirmButton");
        Player.WaitUntil(() => GameData.Current.OfferDataState.LastSupplyRefresh > rolled);

        Assert.Equal(gems - price, Held(MetaStateSettings.HardCurrencyId));
        Assert.Equal(1, Record.ShopState.GetVariableCostData(VariableCostDataType.SuppliesRefresh));
        Assert.True(Shop.NavBlitzButton.IsSelected);
        var shown = Shop.ListOfItem.Items.OfType<ShopSupplyListItem>().ToList();
        Assert.NotEmpty(shown);
        // A card without data counts as Blitz here, so only a card that holds another section's
        // supply fails.
        Assert.All(shown, item => Assert.Equal(ShopType.Blitz, item.ShopSupplyData?.ShopType ?? ShopType.Blitz));
        Assert.Equal(ShopType.Main, Shop.shopNavigationType);

        // The price is looked up again with one refresh on record, and the button must already
        // show that next price.
        var next = VariableCostData.GetVariableCost(VariableCostDataType.SuppliesRefresh, Record).ConsumableCostItems[0].Ammount;
        Assert.Equal(next.ToString(CultureInfo.CurrentCulture), Shop.SupplyRefreshNowButton.ResourcesAmount.Text);
        var (client, server) = RecordsAfterNewLogin();
        // The two differences together are empty only if neither record holds an entry the other
        // lacks. Except compares as sets, so order and repeats do not matter.
        Assert.Empty(client.Except(server).Concat(server.Except(client)));
    }

    [Fact]
    public void Cancelling_a_spend_or_a_checkout_ends_the_purchase_and_a_kit_is_got_in_the_chamber()
    {
        StartWithShop(30, (record, tables) =>
            record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.HardCurrencyId, tables), 5000));
        OpenShop();
        var gems = Held(MetaStateSettings.HardCurrencyId);
        var offer = Shop.ListOfItem.Items.OfType<ShopOfferPanelLarge>().First(panel => panel.ShopOffer is { IsRealMoneyTransaction: false });

        Player.Click(offer.BuyButton.Node);
        Player.WaitUntil(() => Player.CanClick("SpendCloseButton"));
        // The shop is locked from the click until the purchase ends, and a cancelled confirmation
        // must release it or no further purchase could start.
        Assert.True(Shop.IsShopLocked);
        Player.Click("SpendCloseButton");
        Assert.False(Shop.IsShopLocked);
        Assert.Equal(gems, Held(MetaStateSettings.HardCurrencyId));

        // A store purchase that the player cancels at the checkout.
        Player.Click("PowerCoresButton");
        var pack = Shop.ListOfItem.Items.OfType<HardCurrencyListItem>().First(item => item.ShopHardCurrencyItem is not null);
        Player.Click(pack.BuyButton.Node);
        Player.WaitUntil(() => Player.CanClick("CheckoutCancelButton"));
        Player.Click("CheckoutCancelButton");
        // Unlike the closed confirmation, a cancelled checkout ends in an error message, which has
        // to be dismissed before the tabs are clicked again.
        Player.WaitUntil(() => Player.SeesText(Texts.Get("Homescreen.Shop.TransactionError.Title")));
        Assert.False(Shop.IsShopLocked);
        Assert.True(pack.BuyButton.IsEnabled);
        Assert.Equal(gems, Held(MetaStateSettings.HardCurrencyId));
        Dismiss();

        Player.Click("KitsButton");
        var kit = Shop.ListOfItem.Items.OfType<KitListItem>().First();
        Player.Click(kit.GetButton.Node);
        Assert.Equal(ScreenName.OrbChamber, Manager.CurrentScreen);
    }
}
