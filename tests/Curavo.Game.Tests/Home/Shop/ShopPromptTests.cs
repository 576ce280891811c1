/*
 * Walks a commander without gems, gold or arena credits through purchases that fail for want of
 * currency, and checks that each opens a prompt with the right currency and amount. The test runs
 * as one long path, since each prompt's first button moves to the place where the next step
 * begins. ExpectPrompt waits for the prompt and checks its texts but leaves it open, so the caller
 * must follow it with Button0 or Dismiss. The wallet and the transaction count taken at the start
 * are compared at the very end, over all attempts together.
 */
using System.Globalization;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Home.Shop;

public sealed class ShopPromptTests : ShopFixture
{
    [Fact]
    public void Too_little_of_a_currency_opens_its_prompt_which_leads_to_more_and_nothing_is_spent()
    {
        StartWithShop(30, (record, tables) =>
        {
            // With all three at zero, the missing amount equals the full price, which is why the
            // calls to ExpectPrompt can pass the price as it stands.
            foreach (var name in new[] { MetaStateSettings.HardCurrencyId, MetaStateSettings.GoldId, MetaStateSettings.ArenaCredits })
                record.Consumables.SetConsumableAmount(Consumable.Named(name, tables), 0);
        });
        // Written to text, so later changes to the live wallet cannot alter the copy it is
        // compared with.
        var wallet = GameJson.Write(Record.Consumables);
        var transactions = Record.ShopState.AllTransactions.Count;
        OpenShop();

        // An offer for gems: the prompt names the gems missing and leads to the gem packs.
        var offer = Shop.ListOfItem.Items.OfType<ShopOfferPanelLarge>().First(panel => panel.ShopOffer is { IsRealMoneyTransaction: false });
        Player.Click(offer.BuyButton.Node);
        ExpectPrompt(MetaStateSettings.HardCurrencyId, offer.ShopOffer!.ConsumableAmount);
        // A purchase stopped by the prompt must not leave the shop locked, or the steps below
        // could not buy anything.
        Assert.False(Shop.IsShopLocked);
        Player.Click("Button0");
        Assert.True(Shop.PowerCoresButton.IsSelected);

        // A supply for gold leads to the billing kit, which the list brings into view.
        Player.Click("SuppliesButton");
        var supply = Shop.ListOfItem.Items.OfType<ShopSupplyListItem>()
            .First(item => item.Node.Active && item.ShopSupplyData!.CurrentRewardCost?.Consumable?.Name == MetaStateSettings.GoldId);
        Player.Click(supply.BuyButton.Node);
        ExpectPrompt(MetaStateSettings.GoldId, supply.ShopSupplyData!.CurrentRewardCost!.Ammount);
        Player.Click("Button0");
        Assert.True(Shop.KitsButton.IsSelected);
        // The list needs time to scroll before the kit's position in it is judged.
        Player.Wait(1);
        var cashKit = Shop.ListOfItem.Items.OfType<KitListItem>().Single(item => item.KitData!.KitName == MetaStateSettings.CashKitId);
        Assert.True(Shop.ListScroll.Shows(cashKit.Node));

        // A refresh of the supplies, confirmed, still finds no gems.
        Player.Click("SuppliesButton");
        // The refresh asks for confirmation first and checks the gems afterwards, whereas the
        // offer and the supply go straight to the prompt.
        Player.Click("SupplyRefreshNowButton");
        Player.WaitUntil(() => Player.CanClick("SpendConfirmButton"));
        Player.Click("SpendConfirmButton");
        ExpectPrompt(MetaStateSettings.HardCurrencyId, VariableCostData.GetVariableCost(VariableCostDataType.SuppliesRefresh, Record).ConsumableCostItems[0].Ammount);
        Dismiss();

        // Arena credits lead to the item finder.
        Player.Click("NavArenaButton");
        var credits = Shop.ListOfItem.Items.OfType<ShopSupplyListItem>().First(item => item.Node.Active && item.ShopSupplyData!.CurrentRewardCost is not null);
        Player.Click(credits.BuyButton.Node);
        ExpectPrompt(MetaStateSettings.ArenaCredits, credits.ShopSupplyData!.CurrentRewardCost!.Ammount);
        Player.Click("Button0");
        Assert.Equal(ScreenName.Find, Manager.CurrentScreen);

        // Energy for gems, from the counter of the hub.
        Player.Click("TopNavHomeButton");
        Player.Click(Manager.TopBar.AllConsumableOnTopBar.Single(counter => counter.ConsumableType == ConsumableType.Energy).Node);
        Player.WaitUntil(() => Player.CanClick("EnergyBuyButton"));
        Player.Click("EnergyBuyButton");
        ExpectPrompt(MetaStateSettings.HardCurrencyId, VariableCostData.GetVariableCost(VariableCostDataType.CampaignEnergy, Record).ConsumableCostItems[0].Ammount);
        Dismiss();
        // Closing the prompt returns to the refill panel, which stays open because nothing was
        // bought.
        Assert.True(Player.Sees("EnergyRefillPanel"));

        Assert.Equal(wallet, GameJson.Write(Record.Consumables));
        // Only successes are counted now, so failed attempts may be logged without breaking the
        // check, but one successful purchase would.
        Assert.Equal(transactions, Record.ShopState.AllTransactions.Count(item => item.Result == GenericRequestRewardResultType.Success));
        Assert.False(Shop.IsShopLocked);
    }

    private void ExpectPrompt(string currency, int missing)
    {
        var name = Consumable.Named(currency, DataLayer.Instance).DisplayName;
        Player.WaitUntil(() => Player.CanClick("Button0"));
        Assert.True(Player.SeesText(Texts.Get("Homescreen.Shop.MissingResources.Title", name)), $"No prompt for {currency}.");
        // The amount is grouped by the current culture, as the prompt shows it: 1200 reads "1,200"
        // in American English.
        Assert.True(Player.SeesText(missing.ToString("N0", CultureInfo.CurrentCulture)));
    }
}
