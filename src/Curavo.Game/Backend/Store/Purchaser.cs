namespace Curavo.Game.Backend.Store;

/// <summary>The game's side of the store: one purchase at a time, which stays pending until it is confirmed.</summary>
public sealed class Purchaser
{
    private static Purchaser? instance;

    private readonly StandInStore store;
    private IReadOnlyList<StoreProduct>? products;
    private Action<IReadOnlyList<StoreProduct>>? onPurchaserReady;
    /// <summary>
    /// Set exactly while a purchase is in progress; it also decides whether a completed purchase is
    /// claimed.
    /// </summary>
    private PurchaseCallback? currentCallback;

    private Purchaser() => store = new StandInStore(BackendManager.Instance.Settings.DataFolder, this);

    /// <summary>A completed purchase that nobody is waiting for, such as one left unconfirmed by an earlier run.</summary>
    public event Action<StorePurchase>? UnclaimedPurchase;

    public static Purchaser Instance => instance ??= new Purchaser();

    /// <summary>
    /// False for an instance that Kill has let go, even if something still holds it.
    /// </summary>
    internal bool IsCurrent => instance == this;

    public static void Kill() => instance = null;

    public bool IsInitialized() => products is not null;

    public void InitializePurchasing(IReadOnlyList<PurchaserSku> skus, Action<IReadOnlyList<StoreProduct>> onPurchaserReady)
    {
        // Once the products are known, a further call does nothing, and its callback is not run.
        if (!IsInitialized())
        {
            this.onPurchaserReady = onPurchaserReady;
            store.Initialize(skus);
        }
    }

    /// <summary>Ignored while another purchase is in progress. One that cannot start fails before this returns.</summary>
    public void BuyProductID(string productId, PurchaseCallback callback)
    {
        if (currentCallback is not null)
        {
            return;
        }

        // Stored before either branch can fail, because Finish reports to this field and would
        // otherwise reach nobody.
        currentCallback = callback;
        if (products is null)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            Finish(productId, null, PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (products.FirstOrDefault(offered => offered.Id == productId) is { AvailableToPurchase: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            store.Buy(product);
        }
        else
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            Finish(productId, null, PurchaseFailureReason.ProductUnavailable);
        }
    }

    public void ConfirmPurchase(StorePurchase args) => store.Confirm(args);

    /// <summary>The stand-in store sells nothing that lasts, so on no platform has it anything to restore.</summary>
    public void RestorePurchases() => Log.Info(IsInitialized()
        ? $"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}"
        : "RestorePurchases FAIL. Not initialized.");

    internal void OnInitialized(IReadOnlyList<StoreProduct> offered)
    {
        Log.Info("OnInitialized: PASS");
        products = offered;
        onPurchaserReady?.Invoke(offered);
    }

    /// <summary>
    /// The products stay null and the ready callback is not run, so InitializePurchasing can be
    /// called again.
    /// </summary>
    internal void OnInitializeFailed(PurchaseFailureReason error) =>
        Log.Warning($"OnInitializeFailed InitializationFailureReason:{error}");

    internal void ProcessPurchase(StorePurchase args)
    {
        if (currentCallback is null)
        {
            // Without a listener the purchase is passed to nobody and is not confirmed here, so
            // subscribe before initializing.
            UnclaimedPurchase?.Invoke(args);
        }
        else
        {
            Finish(args.ProductId, args, PurchaseFailureReason.Unknown);
        }
    }

    internal void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason)
    {
        Finish(product.Id, null, failureReason);
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {failureReason}");
    }

    private void Finish(string productId, StorePurchase? purchase, PurchaseFailureReason reason)
    {
        var callback = currentCallback;
        // Cleared before the callback runs, so that the callback can start the next purchase;
        // otherwise BuyProductID would ignore it.
        currentCallback = null;
        callback?.Invoke(productId, purchase is not null, purchase, reason);
    }
}
