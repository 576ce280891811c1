/*
 * Plays the part of a store, keeping agreed purchases in a JSON file until they are confirmed.
 * Initialize offers the products and replays what the file still holds. Buy asks Checkout, and
 * Complete saves the purchase before the listener hears of it. Confirm takes it out again, so a
 * purchase interrupted before that returns at the next Initialize. Answers to the listener go
 * through Later, which posts them to the main thread.
 */
using System.Text;

namespace Curavo.Game.Backend.Store;

/// <summary>A store that takes no money. Like a real one, it answers later and remembers unconfirmed purchases.</summary>
public sealed class StandInStore(string dataFolder, Purchaser listener)
{
    private const string PendingFileName = "PendingPurchases.json";

    private readonly string path = Path.Combine(dataFolder, PendingFileName);

    /// <summary>Shows the checkout and answers, once, whether the player agreed. Without one nothing can be bought.</summary>
    public static Action<StoreProduct, Action<bool>>? Checkout { get; set; }

    internal void Initialize(IEnumerable<PurchaserSku> skus)
    {
        List<StoreProduct> products = [.. skus.Select(Offer)];
        Later(() =>
        {
            if (ReadPending() is not { } pending)
            {
                listener.OnInitializeFailed(PurchaseFailureReason.PurchasingUnavailable);
                return;
            }

            listener.OnInitialized(products);
            // Comes after OnInitialized, so the listener has the products first. The list is a
            // copy in memory, so a Confirm made during the loop changes only the file.
            pending.ForEach(listener.ProcessPurchase);
        });
    }

    internal void Buy(StoreProduct product)
    {
        if (Checkout is null)
        {
            Later(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable));
        }
        else
        {
            Checkout(product, agreed => Complete(product, agreed));
        }
    }

    /// <summary>Whether a data folder keeps a purchase that the player agreed to and the server has not granted yet.</summary>
    public static bool HasPending(string dataFolder)
    {
        var file = Path.Combine(dataFolder, PendingFileName);
        return File.Exists(file) && GameJson.TryRead<List<StorePurchase>>(File.ReadAllText(file), out var pending) && pending.Count > 0;
    }

    /// <summary>
    /// Records compare by value, so a purchase read back from the file matches the one given here.
    /// If the save fails, the purchase stays pending and is reported again.
    /// </summary>
    internal void Confirm(StorePurchase purchase) => ChangePending(pending => pending.Remove(purchase));

    /// <summary>
    /// A price of 0 gives a product that is listed but not available to purchase.
    /// </summary>
    private static StoreProduct Offer(PurchaserSku sku) => new(
        sku.StoreSkuId, sku.DefaultUsdPrice, PurchasableItem.DollarText(sku.DefaultUsdPrice), sku.DefaultUsdPrice > 0);

    private void Complete(StoreProduct product, bool agreed)
    {
        var transactionId = Guid.NewGuid().ToString("N");
        var purchase = new StorePurchase(product.Id, transactionId, StandInReceipt.For(product.Id, transactionId));
        // A refusal short-circuits and leaves the file untouched; an agreed purchase that cannot
        // be saved is reported as Unknown, not processed.
        if (agreed && ChangePending(pending => pending.Add(purchase)))
        {
            Later(() => listener.ProcessPurchase(purchase));
        }
        else
        {
            var reason = agreed ? PurchaseFailureReason.Unknown : PurchaseFailureReason.UserCancelled;
            Later(() => listener.OnPurchaseFailed(product, reason));
        }
    }

    private void Later(Action answer) => MainThread.Post(() =>
    {
        // Checked when the answer runs, not when it is posted, so a listener replaced in between
        // hears nothing.
        if (listener.IsCurrent)
        {
            answer();
        }
    });

    /// <summary>
    /// Null means the file could not be read, and ChangePending then writes nothing over it; a
    /// missing file or text that does not parse gives an empty list.
    /// </summary>
    private List<StorePurchase>? ReadPending()
    {
        try
        {
            return File.Exists(path) && GameJson.TryRead<List<StorePurchase>>(File.ReadAllText(path), out var stored) ? stored : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The pending purchases cannot be read: {failure.Message}");
            return null;
        }
    }

    private bool ChangePending(Action<List<StorePurchase>> change)
    {
        if (ReadPending() is not { } pending)
        {
            return false;
        }

        change(pending);
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(GameJson.Write(pending)));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The pending purchases cannot be saved: {failure.Message}");
            return false;
        }
    }
}
