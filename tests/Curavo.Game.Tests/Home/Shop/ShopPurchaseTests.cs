/*
 * Buys one thing of each kind by clicks and checks that each is paid for once, that its goods
 * arrive, and that the server's record agrees after a new login. The long test goes from an offer
 * for gems through a supply, energy and a gem pack to an offer that sells out, so each step reads
 * its balances anew after the purchases before it. Waiting for IsShopLocked to clear marks the end
 * of most purchases; reward panels must then be dismissed before the next click. The second test
 * buys through the large panel opened from the hub.
 */
using Curavo.Game.Home;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Home.Shop;

public sealed class ShopPurchaseTests : ShopFixture
{
    [Fact]
    public void An_offer_a_supply_energy_and_a_gem_pack_are_bought_by_clicks_each_paid_once_and_the_server_keeps_them()
    {
        // At level 8, the first day's bundle, sold once for money, is still made to the commander.
        StartWithShop(8, (record, tables) =>
        {
            // Enough gems and gold for the whole path, so that no step ends in a prompt for
            // missing currency.
            record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.HardCurrencyId, tables), 5000);
            record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.GoldId, tables), 200_000);
        });
        OpenShop();

        // An offer for gems: its confirmation covers the button, and is confirmed once.
        var panels = Shop.ListOfItem.Items.OfType<ShopOfferPanelLarge>().ToList();
        // The panels must show the active offers in the same order, not just the same set.
        Assert.Equal(ShopOffer.GetActiveOffers(CuravoUtils.GetServerUTCDatetime()), panels.Select(panel => panel.ShopOffer));
        // RedeemMaxCount of 0 picks an offer without the single-unit limit that the last step of
        // this test relies on.
        var panel = panels.First(panel => panel.ShopOffer is { IsRealMoneyTransaction: false, RedeemMaxCount: 0 });
        var offer = panel.ShopOffer!;
        var gems = Held(MetaStateSettings.HardCurrencyId);
        Player.Click(panel.BuyButton.Node);
        Player.WaitUntil(() => Player.CanClick("SpendConfirmButton"));
        Assert.False(Player.CanClick(panel.BuyButton.Node));
        // The handler is called directly because the covered button can no longer be clicked. A
        // second request during a purchase must not open a second confirmation.
        Shop.OnOfferItemClicked(panel);
        Assert.Single(Player.FindAll("SpendConfirmPanel"));
        Player.Click("SpendConfirmButton");
        Player.WaitUntil(() => !Player.Sees("SpendConfirmPanel"));
        Player.WaitUntil(() => !Shop.IsShopLocked);
        Assert.Equal(gems - offer.ConsumableAmount, Held(MetaStateSettings.HardCurrencyId));
        Assert.Equal(1, offer.GetPurchaseCount(Record));
        Dismiss();

        // A supply: once bought, the next click finds the button covered.
        Player.Click("SuppliesButton");
        var supply = Shop.ListOfItem.Items.OfType<ShopSupplyListItem>()
            .First(item => item.Node.Active && !item.PanelItemBought.Active && item.ShopSupplyData!.CurrentRewardCost is not null);
        // The cost and the balance are taken before the click, since the purchase changes the
        // balance and the card.
        var cost = supply.ShopSupplyData!.CurrentRewardCost!;
        var before = Held(cost.Consumable!.Name);
        Player.Click(supply.BuyButton.Node);
        // The rewards may come up in a panel closed by either button, so whichever becomes
        // clickable ends the wait.
        Player.WaitUntil(() => !Shop.IsShopLocked && (Player.CanClick("Close") || Player.CanClick("Continue")));
        Dismiss();
        Assert.Equal(before - cost.Ammount, Held(cost.Consumable.Name));
        Assert.True(supply.PanelItemBought.Active);
        Assert.False(Player.CanClick(supply.BuyButton.Node));

        // Energy from the top bar's counter, paid in gems at the day's first price.
        var price = VariableCostData.GetVariableCost(VariableCostDataType.CampaignEnergy, Record).ConsumableCostItems[0].Ammount;
        (gems, var energy) = (Held(MetaStateSettings.HardCurrencyId), Held(MetaStateSettings.EnergyId));
        Player.Click("TopNavHomeButton");
        Player.Click(Manager.TopBar.AllConsumableOnTopBar.Single(counter => counter.ConsumableType == ConsumableType.Energy).Node);
        Player.WaitUntil(() => Player.CanClick("EnergyBuyButton"));
        Player.Click("EnergyBuyButton");
        Player.WaitUntil(() => !Player.Sees("EnergyRefillPanel"));
        Assert.Equal(gems - price, Held(MetaStateSettings.HardCurrencyId));
        Assert.Equal(energy + MetaStateSettings.EnergyPerRefill, Held(MetaStateSettings.EnergyId));
        Assert.Equal(1, Record.ShopState.GetVariableCostData(VariableCostDataType.CampaignEnergy));
        Dismiss();

        // A gem pack through the checkout, which says that it takes no money.
        OpenShop();
        Player.Click("PowerCoresButton");
        var pack = Shop.ListOfItem.Items.OfType<HardCurrencyListItem>().First(item => item.ShopHardCurrencyItem is not null);
        var granted = pack.ShopHardCurrencyItem!.RewardData!.RewardItems[0].Amount;
        // Read again because the refill was paid in gems.
        gems = Held(MetaStateSettings.HardCurrencyId);
        Player.Click(pack.BuyButton.Node);
        Player.WaitUntil(() => Player.CanClick("CheckoutPayButton"));
        // The same guard as for the offer: a second request while the checkout is open must leave
        // a single checkout panel.
        Shop.OnHardCurrencyItemClicked(pack);
        Assert.Single(Player.FindAll("StoreCheckoutPanel"));
        Assert.True(Player.SeesText(Texts.Get("Homescreen.Shop.Checkout.NoMoney")));
        var sold = Texts.Get("Homescreen.Shop.HardCurrency." + pack.ShopHardCurrencyItem.InternalId);
        // Case is ignored because the panel may set the name in capitals.
        Assert.Contains(Player.Find("StoreCheckoutPanel").GetAllInChildren<Label>(), label => label.Text.Equals(sold, StringComparison.OrdinalIgnoreCase));
        Player.Click("CheckoutPayButton");
        Player.WaitUntil(() => !Shop.IsShopLocked);
        Assert.Equal(gems + granted, Held(MetaStateSettings.HardCurrencyId));

        // The reward panel shows what was already granted: the top bar counts it in while the panel is up.
        Assert.True(Player.Sees("GenericRewardBigPanel"));
        var counter = Manager.TopBar.AllConsumableOnTopBar.Single(counter => counter.ConsumableType == ConsumableType.Gems);
        Assert.Equal(Texts.Short(gems + granted), counter.ConsumableAmountText.Text);
        Dismiss();

        // The last unit of an offer sold through the store: its goods arrive, and it leaves the list and the hub.
        Player.Click("OffersButton");
        var last = Shop.ListOfItem.Items.OfType<ShopOfferPanelLarge>().First(item => item.ShopOffer is { IsRealMoneyTransaction: true, RedeemMaxCount: 1 });
        var bundle = last.ShopOffer!;
        // The expected stock is built on a copy by adding every reward, so a bundle with two lines
        // of the same item is summed correctly: 50 held and two lines of 100 make 250.
        var expected = Record.Consumables.Snapshot();
        foreach (var reward in bundle.RewardData!.RewardItems)
            expected.AddConsumable(reward.Consumable!, reward.Amount);
        Player.Click(last.BuyButton.Node);
        Player.WaitUntil(() => Player.CanClick("CheckoutPayButton"));
        Player.Click("CheckoutPayButton");
        Player.WaitUntil(() => !Shop.IsShopLocked);
        Assert.All(bundle.RewardData.RewardItems, reward => Assert.Equal(
            expected.GetConsumableAmount(reward.Consumable!), Record.Consumables.GetConsumableAmount(reward.Consumable!)));
        // The sold-out offer has to vanish from the cached panels as well as from the visible
        // list, and neither offer slot of the hub may still show it.
        Assert.DoesNotContain(bundle, Shop.AllShopOffers!.Select(item => item.ShopOffer));
        Assert.DoesNotContain(bundle, Shop.ListOfItem.Items.OfType<ShopOfferPanelLarge>().Where(item => item.Node.Active).Select(item => item.ShopOffer));
        Assert.NotEqual(bundle, MainScreen.Instance!.ShowOffer1);
        Assert.NotEqual(bundle, MainScreen.Instance.ShowOffer2);
        Dismiss();

        var (client, server) = RecordsAfterNewLogin();
        Assert.Empty(client.Except(server).Concat(server.Except(client)));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void An_offer_of_the_hub_opens_in_the_large_panel_which_stays_while_it_is_bought_and_closes_before_the_rewards()
    {
        StartWithShop(10);
        var hub = MainScreen.Instance!;
        var offer = hub.ShowOffer1!;
        Player.Click("Offer1SlotButton");
        Player.WaitUntil(() => Player.CanClick("OfferCloseButton"));
        // The panel is found through its close button, whose parent node carries the panel
        // component.
        var panel = Player.Find("OfferCloseButton").Parent!.Require<ShopOfferPanelLarge>();
        Assert.Same(offer, panel.ShopOffer);
        Assert.True(panel.UseAsPopup);

        Player.Click(panel.BuyButton.Node);
        // Money offers open the checkout and all others the gem confirmation, so the test works
        // with whichever offer the hub shows first.
        Player.WaitUntil(() => Player.CanClick(offer.IsRealMoneyTransaction ? "CheckoutPayButton" : "SpendConfirmButton"));
        // Pressed through the button itself and not by a player's click, which the dialog on top
        // could block. The panel must ignore it while the purchase is pending.
        panel.CloseButton.ButtonClicked();
        Player.Wait(1);
        Assert.True(Player.Sees("OfferCloseButton"));

        Player.Click(offer.IsRealMoneyTransaction ? "CheckoutPayButton" : "SpendConfirmButton");
        // The panel has to be gone once the purchase ends, so that it does not lie beneath the
        // rewards that are dismissed next.
        Player.WaitUntil(() => !Shop.IsShopLocked && !Player.Sees("OfferCloseButton"));
        Assert.Equal(1, offer.GetPurchaseCount(Record));
        Dismiss();

        var (client, server) = RecordsAfterNewLogin();
        Assert.Empty(client.Except(server).Concat(server.Except(client)));
    }
}
