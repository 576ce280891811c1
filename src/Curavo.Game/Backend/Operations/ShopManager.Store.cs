namespace Curavo.Game.Backend.Operations;

// The store's catalogue, and the purchases made there.
public static partial class ShopManager
{
    private const float OfferPauseSeconds = 300;

    private static List<PurchasableItem> allPurchasableItems = [];

    public static bool IsInitialized { get; private set; }

    /// <summary>The store has named its prices.</summary>
    public static bool PurchaseReady { get; private set; }

    /// <summary>The offers that have popped up on this visit to the home screen. At the limit, a pause starts.</summary>
    public static int ShowOfferGlobal
    {
        get;
        set
        {
            field = value;
            if (value >= MetaStateSettings.ShopOfferMaxPerHomescreenSession)
            {
                Tweens.After(OfferPauseSeconds, () => ShowOfferGlobal = 0, unscaled: true)
                    .WithId(MetaStateSettings.ShopOfferMaxPerHomescreenSessionId);
            }
        }
    }

    public static void Init()
    {
        if (!IsInitialized)
        {
            allPurchasableItems = ShopRules.GetPurchasableItems(DataLayer.Instance);
            Purchaser.Instance.UnclaimedPurchase += GrantUnclaimedPurchase;
        }

        var skus = allPurchasableItems
            .DistinctBy(item => item.GetStoreId())
            .Select(item => new PurchaserSku(item.GetStoreId(), ProductType.Consumable, (decimal)item.DefaultUsdPrice));
        Purchaser.Instance.InitializePurchasing([.. skus], OnPurchaserReady);
        IsInitialized = true;
    }

    public static void Kill()
    {
        Purchaser.Kill();
        allPurchasableItems = [];
        IsInitialized = false;
    }

    public static void OnPurchaserReady(IReadOnlyList<StoreProduct> products)
    {
        foreach (var product in products)
        {
            foreach (var item in ItemsSoldAs(product.Id))
            {
                item.RetailPrice = (float)product.Price;
                item.RetailPriceString = product.PriceText;
            }
        }

        PurchaseReady = true;
    }

    /// <summary>
    /// Has the server record a completed store purchase and grants what it granted. The caller then confirms the purchase.
    /// </summary>
    public static void GrantStorePurchase(
        MetaDataState state, PurchasableItem item, StorePurchase purchase, Action<ShopRequestResult> callback)
    {
        var request = new StorePurchaseRequest(purchase.ProductId, item.InternalId, purchase.TransactionId, purchase.Receipt);
        BackendManager.Instance.ReportStorePurchase(request, response =>
        {
            // The record that was read at login holds it already: only the confirmation was lost.
            var result = response.Params.ContainsKey(ReplyKeys.AlreadyGranted)
                ? new ShopRequestResult { Result = GenericRequestRewardResultType.Success }
                : HandleShopResult(response, state, ShopRules.NewStoreTransaction(item), isIAP: true);
            callback(result);
        });
    }

    internal static void Reset()
    {
        Kill();
        PurchaseReady = false;
        ShowOfferGlobal = 0;
        StandInStore.Checkout = null;
    }

    /// <summary>The shop's goods that a store product sells; none for a product the shop does not list.</summary>
    public static PurchasableItem? SoldAs(string productId) => ItemsSoldAs(productId).FirstOrDefault();

    private static IEnumerable<PurchasableItem> ItemsSoldAs(string productId) =>
        allPurchasableItems.Where(item => string.Equals(item.GetStoreId(), productId, StringComparison.OrdinalIgnoreCase));

    private static void GrantUnclaimedPurchase(StorePurchase purchase)
    {
        if (ItemsSoldAs(purchase.ProductId).FirstOrDefault() is { } item)
        {
            GrantStorePurchase(GameData.Current.MetaDataState, item, purchase, result =>
            {
                if (result.IsGranted())
                {
                    Purchaser.Instance.ConfirmPurchase(purchase);
                }
            });
        }
    }
}
