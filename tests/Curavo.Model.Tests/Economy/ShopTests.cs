/*
 * Checks what the shop charges and hands out: supply prices, slots and their eight-hour windows,
 * climbing prices, kits and store items. The tests place rows in a World, record purchases or
 * holdings on its player, and compare costs and loot as text made by World.Describe. Purchases
 * carry their own times, and slots and windows are asked about a given moment, so the device clock
 * plays no part in them.
 */
using System.Globalization;

namespace Curavo.Model.Tests.Economy;

public sealed class ShopTests
{
    /// <summary>
    /// Three units are priced. In the main shop a hard cost wins over a soft one (3 × 2 = 6 Gems),
    /// and with both at 0 there is no cost at all. The other two shops ignore both and use their
    /// own column: 3 × 7 = 21 and 3 × 9 = 27.
    /// </summary>
    [Theory]
    [InlineData(ShopType.Main, 50, 2, "6 Gems")]
    [InlineData(ShopType.Main, 50, 0, "150 Gold")]
    [InlineData(ShopType.Main, 0, 0, null)]
    [InlineData(ShopType.Blitz, 50, 2, "21 BlitzCredits")]
    [InlineData(ShopType.Arena, 50, 2, "27 ArenaCredits")]
    public void Supplies_are_priced_per_unit_in_the_currency_of_their_shop(ShopType shop, int soft, int hard, string? expected)
    {
        var gauze = new Consumable { Name = "Gauze", SoftCost = soft, HardCost = hard, BlitzCost = 7, ArenaCost = 9 };
        // The slot is not a row of the world, so it has to be given the tables by hand to find its
        // currencies.
        var slot = new ShopSupplyData { Tables = new World(gauze).Tables, ShopType = shop };

        Assert.Equal(expected, World.Describe(slot.GetRewardCost(RewardDataItem.Of(gauze, 3))));
    }

    [Fact]
    public void A_slot_stays_bought_until_a_successful_refresh_or_the_next_window()
    {
        var slot = new ShopSupplyData { SlotId = 1 };
        var world = new World(slot);
        bool IsBoughtAt(double hours) => slot.IsSlotPurchased(world.State, World.Noon.AddHours(hours));

        world.Buy(ShopItemType.Supplies, "Main_1", World.Noon.AddHours(1), succeeded: false);
        // A purchase is matched by shop and slot together, so "Arena_1" does not mark slot 1 of
        // the main shop.
        world.Buy(ShopItemType.Supplies, "Arena_1", World.Noon.AddHours(1));
        Assert.False(IsBoughtAt(1));

        world.Buy(ShopItemType.Supplies, "Main_1", World.Noon.AddHours(2));
        world.Buy(ShopItemType.SupplyRefresh, "", World.Noon.AddHours(3), succeeded: false);
        Assert.True(IsBoughtAt(3));

        world.Buy(ShopItemType.SupplyRefresh, "", World.Noon.AddHours(4));
        Assert.False(IsBoughtAt(4));

        // A purchase after the refresh counts again. It then lasts until the window ends at hour
        // 8, which already belongs to the next window.
        world.Buy(ShopItemType.Supplies, "Main_1", World.Noon.AddHours(5));
        Assert.True(IsBoughtAt(7.99));
        Assert.False(IsBoughtAt(8));
    }

    /// <summary>
    /// The next purchase is number uses + 1, so one use leads to the step for 2. After three uses
    /// there is no step for 4 and the last one, 40, stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "10 Gold")]
    [InlineData(1, 20, "20 Gold")]
    [InlineData(1, 19, "20 Gems")]
    [InlineData(3, 99, "40 Gold")]
    public void A_price_climbs_to_its_last_step_and_falls_back_on_the_second_currency(int uses, int gold, string expected)
    {
        const VariableCostDataType Purchase = VariableCostDataType.CampaignEnergy;
        static VariableCostData Step(int count, int amount, int secondary = 0) => new()
        {
            PurchaseType = Purchase,
            PurchaseCount = count,
            Amount = amount,
            PrimaryConsumable_Id = World.Gold,
            SecondaryConsumable_Id = secondary,
        };
        // The steps are given out of order on purpose, since the lookup must go by PurchaseCount.
        // Only step 2 has a second currency; step 1 is still priced in Gold for a player with
        // none.
        var world = new World(Step(3, 40), Step(1, 10), Step(2, 20, World.Gems));
        world.Hold("Gold", gold);
        for (var use = 0; use < uses; use++)
        {
            world.State.ShopState.IncreaseVariableCostData(Purchase);
        }

        var before = world.State.ToJson();
        Assert.Equal(expected, World.Describe(VariableCostData.GetVariableCost(Purchase, world.State, world.Tables)));
        // Asking for a price must not count as a use or change anything else in the record.
        Assert.Equal(before, world.State.ToJson());
    }

    /// <summary>
    /// Fragments are divided by 100: 250 make 2 kits with 50 over, yet opening costs 100 because
    /// one kit is opened at a time. Below 100 the price applies, and a price of 0 means there is no
    /// way to pay, hence null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, null)]
    [InlineData(99, 0, 0, 99, null)]
    [InlineData(99, 30, 0, 99, "30 Gems")]
    [InlineData(100, 30, 1, 0, "100 Big-Fragment")]
    [InlineData(250, 0, 2, 50, "100 Big-Fragment")]
    public void A_kit_is_opened_with_fragments_before_its_price(int fragments, int price, int kits, int excess, string? cost)
    {
        var kit = new KitData { KitName = "Big", FragmentCost = 100, CostAmount = price, CostConsumable_Id = World.Gems };
        var world = new World(kit, new Consumable { Name = "Big-Fragment" });
        world.Hold("Big-Fragment", fragments);

        Assert.Equal(new KitDataState(kits, excess), kit.GetNumberOfKitsOwned(world.State));
        Assert.Equal(cost, World.Describe(kit.GetOpeningCost(world.State)));
    }

    [Fact]
    public void A_kit_gives_one_thing_per_slot_at_the_odds_of_its_weights()
    {
        var shopKit = new ShopKit { KitData_Id = 1 };
        // The world is built only for its effect on the rows: it joins them, so that
        // shopKit.KitData can find its slots and loot tables.
        _ = new World(
            shopKit,
            new KitData { Id = 1 },
            new KitDataItem { KitData_Id = 1, SlotId = 2, LootTableData_Id = 2, Weight = 1 },
            new KitDataItem { KitData_Id = 1, SlotId = 1, LootTableData_Id = 1, Weight = 0.5f },
            new KitDataItem { KitData_Id = 1, SlotId = 1, LootTableData_Id = 2, Weight = 0.5f },
            new LootTableData { Id = 1 },
            new LootTableData { Id = 2 },
            new LootTableDataItem { LootTable_Id = 1, Consumable_Id = World.Gold, Amount = 9, Weight = 3 },
            new LootTableDataItem { LootTable_Id = 1, Consumable_Id = World.Gems, Amount = 1, Weight = 1 },
            new LootTableDataItem { LootTable_Id = 2, Consumable_Id = World.Energy, Amount = 5, Weight = 1 });
        ZKRandom.Seed(1);

        var kits = Enumerable.Range(0, 4000).Select(_ => World.Describe(shopKit.KitData.DrawLoot())).ToLookup(loot => loot);

        Assert.Equal(3, kits.Count);
        // Slot 1 picks its first table half the time and Gold in three of four draws there: 4000 ×
        // 0.5 × 0.75 = 1500. Gems come to 4000 × 0.5 × 0.25 = 500. The third outcome is Energy
        // from both slots.
        Assert.InRange(kits["9 Gold, 5 Energy"].Count(), 1400, 1600);
        Assert.InRange(kits["1 Gems, 5 Energy"].Count(), 420, 580);
        // Potential rewards follow the order of the kit's rows and keep duplicates, whereas drawn
        // loot follows the slot numbers.
        Assert.Equal("5 Energy, 9 Gold, 1 Gems, 5 Energy", World.Describe(shopKit.PotentialRewards));
    }

    [Fact]
    public void A_store_item_shows_its_dollar_price_until_the_store_reports()
    {
        // With an empty billing id the item falls back on its internal id and does not count as a
        // real-money transaction.
        var pack = new ShopHardCurrencyItem { InternalId = "gems1", DefaultUsdPrice = 4.99f, PlayBillingID = "" };
        Assert.Equal(("$4.99", "gems1", false), (pack.GetDisplayPrice(), pack.GetStoreId(), pack.IsRealMoneyTransaction));

        (pack.RetailPrice, pack.RetailPriceString, pack.PlayBillingID) = (5.49f, "5,49 €", "store.gems1");
        Assert.Equal(("5,49 €", "store.gems1", true), (pack.GetDisplayPrice(), pack.GetStoreId(), pack.IsRealMoneyTransaction));
    }

    /// <summary>
    /// From a creation at 10:00 the windows start at 10:00, 18:00 and 02:00. The start belongs to
    /// the window, so 18:00 opens a new one. A time before the creation gets the 10:00 window and
    /// not the one before it.
    /// </summary>
    [Theory]
    [InlineData("17:59", "10:00", "18:00")]
    [InlineData("18:00", "18:00", "02:00")]
    [InlineData("09:00", "10:00", "18:00")]
    public void Supply_windows_last_eight_hours_counted_from_the_players_creation(string now, string last, string next)
    {
        var created = new DateTime(2024, 3, 4, 10, 0, 0, DateTimeKind.Utc);
        var time = created.Date + TimeSpan.Parse(now, CultureInfo.InvariantCulture);
        var window = new ShopSupplyTimeInfo(new MetaDataState { CreationDate = created }, time);

        Assert.Equal((last, next), (Clock(window.LastRefreshTime), Clock(window.NextRefreshTime)));
        // Clock drops the date, so the length is checked apart; it shows that 02:00 falls on the
        // following day.
        Assert.Equal(TimeSpan.FromHours(8), window.NextRefreshTime - window.LastRefreshTime);
        static string Clock(DateTime time) => time.ToString("HH:mm", CultureInfo.InvariantCulture);
    }
}
