/*
 * Carries a purchase from the click to the reward, using IsShopLocked to let only one run at a
 * time. Real money goes through Purchaser to OnIapCompleted, which has the server grant the
 * purchase before the matching complete method confirms it to the store. Offers priced in currency
 * pass a balance check and a confirmation panel and then reach the same
 * OnOfferItem_PurchaseComplete, with no store purchase. Every outcome has to release the lock, or
 * further clicks on offers and packs are ignored. Kits and the free gold row are not bought here
 * but opened in the chamber.
 */
using Curavo.Game.App;
using Curavo.Game.App.Analytics;
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Home.Shop;

// Offers and gem packs, for real money through the store or for currency through the back office; and the kits.
public sealed partial class ShopScreen
{
    private const string StoreSource = "store";

    public void OnOfferItemClicked(ShopOfferPanelLarge panel)
    {
        if (IsShopLocked || panel.ShopOffer is not { } offer)
            return;

        // Held across the store's or server's answer; the complete methods, FailStorePurchase, a
        // short balance and a cancelled confirmation each release it.
        IsShopLocked = true;
        if (offer.IsRealMoneyTransaction)
        {
            Analytics(() => AnalyticsManager.Instance?.StartPurchase(offer, StoreSource));
            Purchaser.Instance.BuyProductID(
                offer.GetStoreId(), (sku, success, purchase, reason) => OnIapCompleted(panel, sku, success, purchase, reason));
            return;
        }

        // The balance check opens its own prompt when the wallet is short, so only the lock is
        // left to release.
        if (offer.Consumable is not { } currency || !CheckBalanceWithPrompt(currency, offer.ConsumableAmount))
        {
            IsShopLocked = false;
            return;
        }

        // The lock stays on while the panel is open: its close button releases it, and confirming
        // leaves that to the completion. The null says that there is no store purchase to confirm.
        ShowSpendConfirmPanel(currency, offer.ConsumableAmount, _ =>
            ShopManager.ConsumeOffer(Player, offer.InternalId, result => OnOfferItem_PurchaseComplete(result, panel, null)));
    }

    /// <summary>
    /// A completed store purchase is granted only once the server has checked and recorded it, so it outlives this run;
    /// it is confirmed to the store after that.
    /// </summary>
    public void OnIapCompleted(object item, string skuId, bool success, StorePurchase? purchase, PurchaseFailureReason reason)
    {
        // Both kinds of row share the PurchasableItem base, so one grant call serves them; any
        // other item gives null and is treated as a failure below.
        var row = item switch
        {
            ShopOfferPanelLarge panel => (PurchasableItem?)panel.ShopOffer,
            HardCurrencyListItem pack => pack.ShopHardCurrencyItem,
            _ => null,
        };
        // A reported success is not enough: without the purchase data or a known row there is
        // nothing to grant.
        if (!success || purchase is null || row is null)
        {
            FailStorePurchase(item, reason);
            return;
        }

        ShopManager.GrantStorePurchase(Player, row, purchase, result =>
        {
            // The purchase is not confirmed to the store on this path; the player sees the error
            // and can click again.
            if (!result.IsGranted())
            {
                FailStorePurchase(item, PurchaseFailureReason.SignatureInvalid);
                return;
            }

            if (item is ShopOfferPanelLarge panel)
                OnOfferItem_PurchaseComplete(result, panel, purchase);
            else if (item is HardCurrencyListItem pack)
                OnHardCurrencyItem_PurchaseComplete(result, pack, purchase);
        });
    }

    public void OnOfferItem_PurchaseComplete(ShopRequestResult result, ShopOfferPanelLarge panel, StorePurchase? purchase)
    {
        panel.BuyButton.SetEnable(true, 0);
        IsShopLocked = false;
        // Closes the popup through its own close button, so whatever is attached to that click
        // runs as well; this happens on failure too.
        if (panel.UseAsPopup)
            panel.CloseButton.ButtonClicked();

        if (result.Result == GenericRequestRewardResultType.Success && panel.ShopOffer is { } offer)
        {
            // Null for an offer paid in currency, where the store has nothing to confirm.
            if (purchase is not null)
                Confirm(purchase);

            GenericRewardBigPanel.Show(
                Texts.Get("Homescreen.Shop.TransactionSuccess.Message2"), "", [.. offer.RewardData?.RewardItems ?? []]);
            // Closing the popup may have destroyed the panel. A surviving one is filled again, so
            // its remaining count is up to date.
            if (!panel.IsDestroyed)
                panel.UpdateInfo(offer, 0);
        }
        else
        {
            ShowTransactionError();
        }

        // Runs after a failure too, since the offer may have ended in the meantime.
        SyncOffersAfterPurchase();
    }

    /// <summary>Offers bought out leave the hub and the list.</summary>
    public void SyncOffersAfterPurchase()
    {
        var active = ShopOffer.GetActiveOffers(CuravoUtils.GetServerUTCDatetime());
        // Taken out of the cache before ShowOffers runs, so that the kept panels are compared with
        // the active offers without the ones that ended.
        AllShopOffers?.RemoveAll(panel => panel.ShopOffer is not { } offer || !active.Contains(offer));
        MainScreen.Instance?.ShowOffersInCurvedUI();
        // Rebuilds the list only if the player is looking at it; otherwise the next visit to the
        // tab does so.
        if (Node.IsActiveInTree && shownTab == ShopItemType.Offers)
            ShowOffers();
    }

    public void OnHardCurrencyItemClicked(HardCurrencyListItem item)
    {
        if (IsShopLocked)
            return;

        if (item.ShopHardCurrencyItem is { } pack)
        {
            // Locked before the store is asked, so an answer that comes at once finds the lock to clear.
            IsShopLocked = true;
            item.BuyButton.SetEnable(false, 0);
            Analytics(() => AnalyticsManager.Instance?.StartPurchase(pack, StoreSource));
            Purchaser.Instance.BuyProductID(
                pack.GetStoreId(), (sku, success, purchase, reason) => OnIapCompleted(item, sku, success, purchase, reason));
            return;
        }

        // Only the free gold row has no pack. A missing kit gives null, which is passed on, while
        // two kits of that name would throw.
        var goldKit = DataLayer.Instance.GetTable<KitData>().SingleOrDefault(kit => kit.KitName == MetaStateSettings.AdGoldKitId);
        OpenInChamber(goldKit);
    }

    /// <summary>
    /// OnIapCompleted calls this only for a granted purchase, so the result is not examined again.
    /// </summary>
    public void OnHardCurrencyItem_PurchaseComplete(ShopRequestResult result, HardCurrencyListItem item, StorePurchase purchase)
    {
        item.BuyButton.SetEnable(true, 0);
        Confirm(purchase);
        GenericRewardBigPanel.Show(
            Texts.Get("Homescreen.Shop.TransactionSuccess.Message2"), "", [.. item.ShopHardCurrencyItem?.RewardData?.RewardItems ?? []]);
        IsShopLocked = false;
    }

    /// <summary>Paying for the kit and opening it happen in the chamber.</summary>
    public void OnKitGetButtonClicked(ShopKit kit) => OpenInChamber(kit.KitData);

    /// <summary>
    /// Takes a lambda so that the arguments, such as the offer's details, are also evaluated inside
    /// the try.
    /// </summary>
    private static void Analytics(Action call)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            // Counting a purchase must never stop it.
            Log.Warning($"The purchase was not counted: {failure.Message}");
        }
    }

    private static void Confirm(StorePurchase purchase)
    {
        Analytics(() => AnalyticsManager.Instance?.CompletePurchase(true, purchase.TransactionId, purchase.Receipt));
        // Reached even if counting throws, because Analytics catches the exception.
        Purchaser.Instance.ConfirmPurchase(purchase);
    }

    private static void ShowTransactionError() => GameManager.Instance?.ShowGenericMessage(
        Texts.Get("Homescreen.Shop.TransactionError.Title"),
        Texts.Get("Homescreen.Shop.TransactionError.Message"),
        Sprites.Goods(MetaStateSettings.HardCurrencyId),
        show: true);

    private void FailStorePurchase(object item, PurchaseFailureReason reason)
    {
        // With no completed transaction to report, the reason takes the place of its id and the
        // receipt is empty.
        Analytics(() => AnalyticsManager.Instance?.CompletePurchase(false, reason.ToString(), ""));
        ShowTransactionError();
        if (item is ShopOfferPanelLarge panel)
            panel.BuyButton.SetEnable(true, 0);
        else if (item is HardCurrencyListItem pack)
            pack.BuyButton.SetEnable(true, 0);

        IsShopLocked = false;
    }

    private void OpenInChamber(KitData? kit)
    {
        if (OrbChamberScreen.Instance is { } chamber)
        {
            // The kit is set before SetKitData and before navigating, so the chamber already holds
            // it when the change is raised; without a chamber instance the navigation is raised
            // all the same.
            chamber.currentKitData = kit;
            chamber.SetKitData();
        }

        RaiseNavigationChange(ScreenName.OrbChamber, 0);
    }
}
