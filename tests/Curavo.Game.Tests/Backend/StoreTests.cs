namespace Curavo.Game.Tests.Backend;

public sealed class StoreTests : ScriptedBackend
{
    private static readonly PurchaserSku Pouch = new("pouch", ProductType.Consumable, 1.99m);

    private readonly List<string> outcomes = [];
    private readonly Queue<Action<bool>> checkouts = [];

    /// <summary>
    /// The checkout hook is static, while the test framework builds a new instance for each test,
    /// so each test points it at its own queue.
    /// </summary>
    public StoreTests() => StandInStore.Checkout = (_, answer) => checkouts.Enqueue(answer);

    [Fact]
    public void One_purchase_is_under_way_at_a_time_and_one_that_cannot_start_ends_at_once()
    {
        var purchaser = Purchaser.Instance;
        // Nothing is initialized yet, so this must end as PurchasingUnavailable before "ready
        // pouch" is noted.
        purchaser.BuyProductID("pouch", Note);
        Start(purchaser, [Pouch]);
        purchaser.BuyProductID("unknown", Note);
        purchaser.BuyProductID("pouch", Note);
        // The purchase above still awaits its answer, so this one must neither open a checkout nor
        // call back. Its text is missing from the expected list, and the two Dequeue calls leave
        // the queue empty.
        purchaser.BuyProductID("pouch", (_, _, _, _) => outcomes.Add("a second at once"));
        checkouts.Dequeue()(false);
        Host.Step();
        purchaser.BuyProductID("pouch", Note);
        checkouts.Dequeue()(true);
        Host.Step();
        // The purchaser is already initialized, so a second start with other products must add no
        // further "ready" line.
        Start(purchaser, [new("other", ProductType.Consumable, 5)]);

        Assert.Equal(
            [
                "pouch False PurchasingUnavailable", "ready pouch", "unknown False ProductUnavailable",
                "pouch False UserCancelled", "pouch True Unknown",
            ],
            outcomes);
        Assert.Empty(checkouts);
    }

    [Fact]
    public void A_completed_purchase_comes_back_at_every_start_until_it_is_confirmed()
    {
        StorePurchase? bought = null;
        Start(Purchaser.Instance, [Pouch]);
        Purchaser.Instance.BuyProductID("pouch", (_, _, purchase, _) => bought = purchase);
        checkouts.Dequeue()(true);
        Host.Step();

        var unclaimed = new List<StorePurchase>();
        foreach (var confirm in new[] { false, true, false })
        {
            Purchaser.Kill();
            // Kill makes way for a new instance, so the handler is attached anew each round, and
            // before Start, during which an unclaimed purchase may be announced.
            Purchaser.Instance.UnclaimedPurchase += unclaimed.Add;
            Start(Purchaser.Instance, [Pouch]);
            if (confirm)
            {
                Purchaser.Instance.ConfirmPurchase(bought!);
            }
        }

        // The purchase returns in round one, returns and is confirmed in round two, and stays away
        // in round three: two announcements in all.
        Assert.Equal([bought!, bought!], unclaimed);
    }

    private void Start(Purchaser purchaser, IReadOnlyList<PurchaserSku> skus)
    {
        purchaser.InitializePurchasing(skus, products => outcomes.Add("ready " + string.Join(',', products.Select(product => product.Id))));
        Host.Step();
    }

    private void Note(string productId, bool success, StorePurchase? purchase, PurchaseFailureReason reason)
    {
        // A purchase object must come with success and only with success.
        Assert.Equal(success, purchase is not null);
        outcomes.Add($"{productId} {success} {reason}");
    }
}
