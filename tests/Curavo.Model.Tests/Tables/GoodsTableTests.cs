/*
 * Checks the goods tables: consumables with their rarity, recipe and pack contents, costs and
 * rewards with their lines, and purchasable items with their price and store id. One shared set of
 * rows holds links that lead nowhere next to ones that work, and the indexer fetches a consumable
 * from it by name. The pricing tests need no tables; they set an item's fields and the culture
 * directly.
 */
namespace Curavo.Model.Tests.Tables;

public sealed class GoodsTableTests
{
    /// <summary>
    /// The rarity rows cross Id and RarityId, so joining on the wrong column would swap Purple and
    /// Green. One cost line has ConsumableCost_Id 0, the id of a cost that was never stored.
    /// </summary>
    private readonly DataLayer tables = DataLayer.FromRows(
        new Consumable { Id = 1, Name = "Gold", RarityId = 7 },
        new Consumable { Id = 2, Name = "XpPack", DerivedName = "XP", RarityId = 3 },
        new Consumable { Id = 3, Name = "Scalpel", DerivedName = "Gold", ConsumableCost_Id = 5 },
        new ConsumableRarity { Id = 3, RarityId = 7, Name = "Purple" },
        new ConsumableRarity { Id = 7, RarityId = 3, Name = "Green" },
        new ConsumableCost { Id = 5 },
        new ConsumableCost { Id = 6 },
        new ConsumableCostItem { ConsumableCost_Id = 5, ConsumableId = 1, Ammount = 40 },
        new ConsumableCostItem { ConsumableCost_Id = 5, ConsumableId = 9, Ammount = 1 },
        new ConsumableCostItem { ConsumableCost_Id = 0, ConsumableId = 1, Ammount = 7 },
        new RewardData { Id = 1 },
        new RewardData { Id = 2 },
        new RewardDataItem { Reward_Id = 1, Consumable_Id = 1, Amount = 3 });

    /// <summary>
    /// The name must be one of the rows above, as a missing one would give null here despite the
    /// non-null type.
    /// </summary>
    private Consumable this[string name] => Consumable.GetByName(name, tables)!;

    [Theory]
    [InlineData("Shard", true)]
    [InlineData("Ada-Shard", true)]
    [InlineData("MegaShardBox", true)]
    [InlineData("shard", false)]
    [InlineData("Ada-shard", false)]
    [InlineData("Gold", false)]
    public void A_shard_is_any_consumable_whose_name_holds_the_capitalised_word(string name, bool isShard) =>
        Assert.Equal(isShard, new Consumable { Name = name }.IsShard);

    [Fact]
    public void Consumables_are_found_by_their_exact_name_and_reach_their_rarity_recipe_and_pack()
    {
        Assert.Equal(
            (null, null, "Scalpel"),
            (Consumable.GetByName("gold", tables), Consumable.GetById(4, tables), Consumable.GetById(3, tables)?.Name));
        Assert.Equal(("Purple", "Green"), (this["Gold"].Rarity.Name, this["XpPack"].Rarity.Name));
        // XpPack derives from "XP", which has no row, so the link is null and not an error.
        Assert.Equal((null, "Gold"), (this["XpPack"].DerivedConsumable, this["Scalpel"].DerivedConsumable?.Name));
        Assert.Null(this["Gold"].Cost);
        // A line whose consumable is missing, here id 9, stays in the cost.
        Assert.Equal(["40 Gold", "1 nothing"], this["Scalpel"].Cost!.ConsumableCostItems.Select(Line));
    }

    [Fact]
    public void A_virtual_cost_keeps_its_own_lines_and_a_cost_made_in_code_takes_the_rows_without_a_cost()
    {
        // Neither cost has an id, so both would match the lines stored under 0. The virtual flag
        // is what keeps those out; without it the cost picks up the 7 Gold.
        var virtualCost = new ConsumableCost(isVirtual: true) { Tables = tables };
        var madeInCode = new ConsumableCost { Tables = tables };

        Assert.Empty(virtualCost.ConsumableCostItems);
        Assert.Empty(tables.Get<ConsumableCost>(6).ConsumableCostItems);
        Assert.Equal(["7 Gold"], madeInCode.ConsumableCostItems.Select(Line));

        madeInCode.ConsumableCostItems.Add(ConsumableCostItem.Of(this["Scalpel"], 1));
        // The list is loaded once and kept, so the added line is still there on the next read.
        Assert.Equal(["7 Gold", "1 Scalpel"], madeInCode.ConsumableCostItems.Select(Line));
    }

    [Fact]
    public void A_reward_entry_keeps_its_consumable_until_its_cache_is_flushed()
    {
        var entry = Assert.Single(tables.Get<RewardData>(1).RewardItems);
        Assert.Equal("Gold", entry.Consumable?.Name);

        entry.Consumable_Id = 3;
        // The consumable found first is cached, so the new id has no effect until FlushCache.
        Assert.Equal("Gold", entry.Consumable?.Name);
        entry.FlushCache();
        Assert.Equal("Scalpel", entry.Consumable?.Name);
        Assert.Empty(tables.Get<RewardData>(2).RewardItems);
    }

    [Theory]
    [InlineData(4.99f, 0f, "", "$4.99")]
    [InlineData(4.99f, 5.49f, "£5.49", "£5.49")]
    [InlineData(0f, 1.99f, "£1.99", "£1.99")]
    [InlineData(0f, 0f, "", "£0.00")]
    public void A_price_is_the_stores_once_it_reports_and_the_default_in_dollars_until_then(
        float usd, float store, string storeText, string text)
    {
        // Fixes the culture so that the pound sign for the zero price does not depend on the
        // machine.
        using var british = new InCulture("en-GB");
        var pack = new ShopHardCurrencyItem { DefaultUsdPrice = usd };
        // Leaves the store fields untouched for 0, which stands for a store that has not reported
        // yet. RetailPrice then falls back to the dollar default, and the item is not ready for
        // purchase.
        if (store != 0)
        {
            (pack.RetailPrice, pack.RetailPriceString) = (store, storeText);
        }

        Assert.Equal(
            (text, store != 0 ? store : usd, store > 0),
            (pack.GetDisplayPrice(), pack.RetailPrice, pack.ReadyForPurchase));
    }

    [Theory]
    [InlineData("en-US", "$2.99")]
    [InlineData("de-DE", "2,99 $")]
    [InlineData("fr-FR", "2,99 $")]
    [InlineData("zh-CN", "$2.99")]
    public void A_price_in_dollars_is_written_in_the_players_language(string culture, string text)
    {
        using var language = new InCulture(culture);
        // Whichever space the language puts before its symbol.
        Assert.Equal(text, string.Join(' ', PurchasableItem.DollarText(2.99m).Split(' ', '\u00A0', '\u202F')));
    }

    [Theory]
    [InlineData("", "play.gems", false, "play.gems")]
    [InlineData("ios.gems", "", false, "gems")]
    [InlineData(null, "play.gems", true, "play.gems")]
    [InlineData(null, null, true, "gems")]
    [InlineData("ios.gems", "play.gems", true, "play.gems")]
    public void Only_an_empty_billing_id_makes_an_item_one_paid_from_the_wallet(
        string? ios, string? play, bool realMoney, string storeId)
    {
        var pack = new ShopHardCurrencyItem { InternalId = "gems", iOSBillingID = ios, PlayBillingID = play };

        // Null and empty differ: one empty id is enough to make the item paid from the wallet,
        // while two nulls still mean real money. The store id is the Play id if it has text,
        // otherwise the InternalId.
        Assert.Equal((realMoney, storeId), (pack.IsRealMoneyTransaction, pack.GetStoreId()));
    }

    [Theory]
    [InlineData(0, 1, null, 3)]
    [InlineData(1, 0, "Gold", null)]
    [InlineData(3, 9, "Scalpel", null)]
    public void A_purchasable_item_names_what_it_is_paid_in_and_what_it_gives(
        int paidIn, int reward, string? currency, int? rewardAmount)
    {
        // An id of 0 and an id without a row, such as reward 9, both give null, so an offer may
        // lack a currency or a reward.
        var offer = new ShopOffer { Tables = tables, Consumable_Id = paidIn, RewardData_Id = reward };

        Assert.Equal((currency, rewardAmount), (offer.Consumable?.Name, offer.RewardData?.RewardItems.Single().Amount));
    }

    /// <summary>
    /// Writes "nothing" for a missing consumable, so such a line can be compared without a null
    /// error.
    /// </summary>
    private static string Line(ConsumableCostItem line) => $"{line.Ammount} {line.Consumable?.Name ?? "nothing"}";
}
