using Curavo.Game.Home;
using Curavo.Game.Home.Shop;
using Curavo.Game.Ui.Goods;
using Curavo.Game.Ui.Messages;

namespace Curavo.Tools.Tour;

/// <summary>The shop: each section and tab, and each popup of buying, reached from the hub.</summary>
public static class ShopStops
{
    private static ShopScreen Shop => ShopScreen.Instance!;

    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        guide.Stop("shop", () =>
        {
            // The hub's offers button opens the shop on its offers; its shop button would open the supplies.
            player.Click(MainScreen.Instance!.OffersButton.Node);
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Shop && player.CanClick("OffersButton"));
            Settle(guide);
            guide.Photograph("shop-offers");
            foreach (var (button, name) in new[] { ("PowerCoresButton", "gems"), ("KitsButton", "kits"), ("SuppliesButton", "supplies") })
            {
                player.Click(button);
                Settle(guide);
                guide.Photograph("shop-" + name);
                if (name == "supplies")
                    RememberShelf(guide);
            }

            foreach (var (button, name) in new[] { (Shop.NavBlitzButton, "blitz"), (Shop.NavArenaButton, "arena") })
            {
                if (!button.IsEnabled)
                    continue;

                player.Click(button.Node);
                Settle(guide);
                guide.Photograph($"shop-{name}-supplies");
            }

            player.Click("NavMainButton");
            Settle(guide);
        });

        guide.Stop("shop-spend-confirm", () =>
        {
            player.Click("SupplyRefreshNowButton");
            player.WaitUntil(() => player.CanClick("SpendCloseButton"));
            Settle(guide);
            guide.Photograph("shop-spend-confirm");
            player.Click("SpendCloseButton");
            Settle(guide);
        });

        guide.Stop("shop-prompt", () =>
        {
            // The dearest supply on the shelf, bought with the player a third of its price in hand: the prompt names what
            // that press lacks, and the counters above read what the player holds.
            var (item, price) = Shop.ListOfItem.Items.OfType<ShopSupplyListItem>()
                .Select(item => (item, price: item.ShopSupplyData?.CurrentRewardCost))
                .Where(pair => pair.price?.Consumable is { } currency && Shop.CurrencyConsumable.Contains(currency.Name))
                .MaxBy(pair => pair.price!.Ammount);
            using (new ShortWallet(price!.Consumable!, price.Ammount / 3))
            {
                player.Click(item.BuyButton.Node);
                player.WaitUntil(() => player.CanClick("Button0"));
                Settle(guide);
                guide.Photograph("shop-prompt");
                player.Click("Close");
                Settle(guide);
            }
        });

        guide.Stop("shop-supply-bought", () =>
        {
            // A gear part that doctors wait for, once bought: its slot is spent until the next stock.
            var supply = Shop.ListOfItem.Items.OfType<ShopSupplyListItem>()
                .Where(item => item.Node.Active && !item.PanelItemBought.Active && item.ShopSupplyData?.CurrentRewardCost?.Consumable?.Name == MetaStateSettings.GoldId)
                .OrderByDescending(item => item.PanelNotification.Active)
                .First();
            player.Click(supply.BuyButton.Node);
            player.WaitUntil(() => !Shop.IsShopLocked && (player.CanClick("Close") || player.CanClick("Continue")));
            player.Click(player.CanClick("Continue") ? "Continue" : "Close");
            player.WaitUntil(() => supply.PanelItemBought.Active && !player.Sees("GenericRewardBigPanel"));
            Settle(guide);
            guide.Photograph("shop-supply-bought");
            RememberShelf(guide);
        });

        guide.Stop("shop-checkout", () =>
        {
            player.Click("PowerCoresButton");
            Settle(guide);
            var pack = Shop.ListOfItem.Items.OfType<HardCurrencyListItem>().First(item => item.ShopHardCurrencyItem is not null);
            player.Click(pack.BuyButton.Node);
            player.WaitUntil(() => player.CanClick("CheckoutCancelButton"));
            Settle(guide);
            guide.Photograph("shop-checkout");
            player.Click("CheckoutCancelButton");
            player.WaitUntil(() => player.CanClick("Close"));
            Settle(guide);
            guide.Photograph("shop-transaction-error");
            player.Click("Close");
            Settle(guide);

            // Paid the second time: the server grants the pack, then the big reward panel shows what came.
            player.Click(pack.BuyButton.Node);
            player.WaitUntil(() => player.CanClick("CheckoutPayButton"));
            player.Click("CheckoutPayButton");
            player.WaitUntil(() => player.CanClick("Continue"));
            guide.Frames.Run(1.5f);
            guide.Photograph("big-reward");
            player.Click("Continue");
            player.WaitUntil(() => !player.Sees("GenericRewardBigPanel"));
            Settle(guide);
            guide.Photograph("shop-after-purchase");
        });

        guide.Stop("shop-offer-popup", () =>
        {
            var content = Shop.OfferPanelLarge();
            var panel = content.Require<ShopOfferPanelLarge>();
            var message = new Message
            {
                StyleName = MessageStyles.Fullscreen,
                MessageContent = content,
                PassInFront = true,
                ImmediateDispatch = true,
                AutoCloseOnButtonClick = false,
            };
            panel.UpdateInfo(ShopOffer.GetActiveOffers(CuravoUtils.GetServerUTCDatetime())[0], 0);
            panel.UseAsPopup = true;
            panel.CloseButton.OnClick += _ => MessageManager.Instance.CloseMessage(message);
            MessageManager.Instance.AddMessage(message);
            player.WaitUntil(() => player.CanClick("OfferCloseButton"));
            Settle(guide);
            guide.Photograph("shop-offer-popup");
            guide.Remember("the first offer's time", "ExpireIn");
            player.Click("OfferCloseButton");
            Settle(guide);
        });

        guide.Stop("shop-energy-refill", () =>
        {
            player.Click("OffersButton");
            var energy = HomescreenManager.Instance!.TopBar.AllConsumableOnTopBar.Single(counter => counter.ConsumableType == ConsumableType.Energy);
            player.Click(energy.Node);
            player.WaitUntil(() => player.CanClick("EnergyCloseButton"));
            Settle(guide);
            guide.Photograph("shop-energy-refill");
            player.Click("EnergyCloseButton");
            Settle(guide);
        });
    }

    private static void Settle(TourGuide guide) => guide.Player.Wait(1.2f);

    // The main counter's stock, slot by slot: a purchase spends its own slot, which then shows as bought, and changes
    // nothing that the shelf shows, in that slot or another, until the next stock arrives.
    private static void RememberShelf(TourGuide guide)
    {
        var slots = Shop.ListOfItem.Items.OfType<ShopSupplyListItem>().Where(item => item.Node.Active).ToList();
        guide.RememberText("the main counter's count of supplies", slots.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var (slot, place) in slots.Select((slot, index) => (slot, index + 1)))
        {
            guide.Remember($"the supply in the main counter's slot {place}", slot.Title!);
            guide.Remember($"the quantity in the main counter's slot {place}", slot.QuantityText);
            guide.Remember($"the price in the main counter's slot {place}", slot.BuyButton.ResourcesAmount);
        }
    }

    /// <summary>
    /// Holds the player's wallet at an amount of one currency for a while, with the coins' lifetime counters as they
    /// were, and gives the rest back after: a purchase that the wallet cannot pay, as a player short of it meets it.
    /// </summary>
    private sealed class ShortWallet : IDisposable
    {
        private readonly ConsumableState wallet = GameData.Current.MetaDataState.Consumables;
        private readonly Consumable currency;
        private readonly int held;
        private readonly int[] counters;

        public ShortWallet(Consumable currency, int amount)
        {
            (this.currency, held, counters) = (currency, wallet.GetConsumableAmount(currency), Counters());
            wallet.SetConsumableAmount(currency, amount);
        }

        public void Dispose()
        {
            wallet.SetConsumableAmount(currency, held);
            (wallet.soft_currency_earned, wallet.soft_currency_bought, wallet.soft_currency_spent, wallet.hard_currency_earned,
                wallet.hard_currency_bought, wallet.hard_currency_spent, wallet.arena_credits_spent, wallet.blitz_credits_spent) =
                (counters[0], counters[1], counters[2], counters[3], counters[4], counters[5], counters[6], counters[7]);
        }

        private int[] Counters() =>
        [
            wallet.soft_currency_earned, wallet.soft_currency_bought, wallet.soft_currency_spent, wallet.hard_currency_earned,
            wallet.hard_currency_bought, wallet.hard_currency_spent, wallet.arena_credits_spent, wallet.blitz_credits_spent,
        ];
    }
}
