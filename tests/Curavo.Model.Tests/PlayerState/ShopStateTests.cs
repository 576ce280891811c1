namespace Curavo.Model.Tests.PlayerState;

[Collection(StaticState.Name)]
public sealed class ShopStateTests
{
    private static readonly DateTime Noon = PlayerFixture.Noon;

    [Fact]
    public void A_counter_appears_at_its_first_use_and_lasts_until_a_reset()
    {
        var shop = new ShopState();
        Assert.Null(shop.AllShopVariableCostData);

        Assert.Equal(0, shop.GetVariableCostData(VariableCostDataType.BlitzRefresh));
        Assert.Equal((VariableCostDataType.BlitzRefresh, 0), Counters());
        shop.IncreaseVariableCostData(VariableCostDataType.BlitzRefresh);
        shop.IncreaseVariableCostData(VariableCostDataType.BlitzRefresh);
        Assert.Equal(2, shop.GetVariableCostData(VariableCostDataType.BlitzRefresh));

        shop.CreateDefaultVariableCostValues(reset: false);
        Assert.Equal((VariableCostDataType.BlitzRefresh, 2), Counters());
        shop.CreateDefaultVariableCostValues(reset: true);
        Assert.Empty(shop.AllShopVariableCostData);

        (VariableCostDataType, int) Counters()
        {
            var counter = Assert.Single(shop.AllShopVariableCostData!);
            return (counter.VariableCostDataType, counter.UseCount);
        }
    }

    [Fact]
    public void Supplies_are_drawn_for_every_slot_when_the_slots_change_and_otherwise_only_shown()
    {
        ShopSupplyData first = new() { SlotId = 1, RewardData_Id = 1 }, second = new() { SlotId = 2, RewardData_Id = 2 };
        var player = new PlayerFixture(
            first,
            second,
            new RewardData { Id = 1 },
            new RewardData { Id = 2 },
            new RewardDataItem { Reward_Id = 1, SkuId = "Gauze" },
            new RewardDataItem { Reward_Id = 2, SkuId = "Splint" });
        player.Record.CreationDate = Noon;
        using var client = new LoggedInClient(player) { Now = Noon.AddHours(1) };
        ServerClock.Synchronize(Noon.AddHours(2));
        var state = new OfferDataState { LastSupplyRefresh = Noon, AllSupplyDataState = [new() { SlotId = 1, SkuId = "Kept" }] };
        var window = new ShopSupplyTimeInfo(player.Record, Noon.AddHours(1));

        state.RefreshSupplyDataState(window, force: false);
        Assert.Equal(("Gauze", "Splint", Noon.AddHours(2)), (first.CurrentSkuId, second.CurrentSkuId, state.LastSupplyRefresh));

        state.AllSupplyDataState[0].SkuId = "Kept";
        state.RefreshSupplyDataState(window, force: false);
        Assert.Equal(("Kept", "Splint"), (first.CurrentSkuId, second.CurrentSkuId));
        Assert.Equal([1, 2], state.AllSupplyDataState.Select(entry => entry.SlotId));
    }
}
