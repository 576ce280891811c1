/*
 * Follows one price counter of ShopState from no list at all, through creation and use, to a
 * reset.
 */
namespace Curavo.Model.Tests.PlayerState;

public sealed class ShopStateTests
{
    [Fact]
    public void A_counter_appears_at_its_first_use_and_lasts_until_a_reset()
    {
        var shop = new ShopState();
        Assert.Null(shop.AllShopVariableCostData);

        // Reading is enough to create the counter: the list, null until now, then holds
        // BlitzRefresh at 0.
        Assert.Equal(0, shop.GetVariableCostData(VariableCostDataType.BlitzRefresh));
        Assert.Equal((VariableCostDataType.BlitzRefresh, 0), Counters());
        shop.IncreaseVariableCostData(VariableCostDataType.BlitzRefresh);
        shop.IncreaseVariableCostData(VariableCostDataType.BlitzRefresh);
        Assert.Equal(2, shop.GetVariableCostData(VariableCostDataType.BlitzRefresh));

        shop.CreateDefaultVariableCostValues(reset: false);
        Assert.Equal((VariableCostDataType.BlitzRefresh, 2), Counters());
        shop.CreateDefaultVariableCostValues(reset: true);
        // A reset drops the counters and leaves an empty list, not null, whereas reset: false kept
        // the count of 2.
        Assert.Empty(shop.AllShopVariableCostData);

        (VariableCostDataType, int) Counters()
        {
            var counter = Assert.Single(shop.AllShopVariableCostData!);
            return (counter.VariableCostDataType, counter.UseCount);
        }
    }
}
