/*
 * Checks the supply shops' slots, the prices that change with repeated purchases, and the ad
 * placements. Check walks the enums rather than the rows, so a shop, purchase type or placement
 * that has no rows is still noticed. CheckSlot follows a slot to its reward row and prices each
 * good by the shop that sells it, while CheckRisingPrice reads the steps of one purchase type in
 * table order.
 */
namespace Curavo.Content.Checks.Shop;

/// <summary>The three supply shops price what they stock, prices only rise with use, and every ad is on.</summary>
public sealed class StoreRule : IContentRule
{
    // The screens that sell these show the price as gems.
    private static readonly VariableCostDataType[] InGems = [VariableCostDataType.SuppliesRefresh, VariableCostDataType.MissionNode];

    public void Check(CheckedContent content)
    {
        var slots = content.Rows<ShopSupplyData>();
        foreach (var shop in Enum.GetValues<ShopType>().Where(shop => !slots.Any(slot => slot.ShopType == shop)))
        {
            content.Fail("data/shop/supplies.yaml", $"{shop}", "each of the three supply shops needs a slot");
        }

        foreach (var slot in slots)
        {
            CheckSlot(content, slot);
        }

        // GetValues sorts by value, so Skip(1) leaves out the member with the lowest one; it needs
        // no price.
        foreach (var type in Enum.GetValues<VariableCostDataType>().Skip(1))
        {
            CheckRisingPrice(content, type);
        }

        foreach (var placement in Enum.GetValues<PlacementType>())
        {
            // With no row the count is reported and the loop below does nothing; with several,
            // each row is still checked.
            var rows = content.Rows<AdData>().Where(ad => ad.PlacementType == placement).ToList();
            if (rows.Count != 1)
                content.Fail("data/shop/refills.yaml", $"{placement}", $"each placement needs one row of ads, not {rows.Count}");

            foreach (var ad in rows)
            {
                content.Require(ad is { Enabled: true, DailyMaxUse: > 0 }, ad, "it must be on, with a view a day at least");
            }
        }
    }

    private static void CheckSlot(CheckedContent content, ShopSupplyData slot)
    {
        // A missing reward row is treated as empty stock, so it is reported as a slot with nothing
        // to sell.
        var stock = content.Tables.Find<RewardData>(slot.RewardData_Id)?.RewardItems ?? [];
        content.Require(stock.Count > 0, slot, "a slot needs something to sell");
        content.Require(
            stock.All(item => item.SkuId.Length > 0) && stock.DistinctBy(item => item.SkuId).Count() == stock.Count,
            slot,
            "each good of a slot needs its own sku");
        // OfType drops the items that have no consumable, so those are not asked for a price.
        foreach (var good in stock.Select(item => item.Consumable).OfType<Consumable>())
        {
            // In the main shop either cost is enough, as the higher of the two is taken. The other
            // shops each read a single cost.
            var price = slot.ShopType switch
            {
                ShopType.Main => Math.Max(good.SoftCost, good.HardCost),
                ShopType.Blitz => good.BlitzCost,
                _ => good.ArenaCost,
            };
            content.Require(price > 0, slot, $"{good.Name} has no price in the {slot.ShopType} shop");
        }
    }

    private static void CheckRisingPrice(CheckedContent content, VariableCostDataType type)
    {
        // The rows keep their table order, which is the order in which the price is expected to
        // rise.
        var steps = content.Rows<VariableCostData>().Where(step => step.PurchaseType == type).ToList();
        if (steps.Count == 0)
            content.Fail("data/shop/refills.yaml", $"{type}", "the game prices this purchase");

        var before = 0;
        foreach (var step in steps)
        {
            // Max turns the starting 0 into 1, so the first price must be at least 1. Equal steps
            // pass: 10, 10, 20 is fine, while 10, 5 fails at 5.
            content.Require(step.Amount >= Math.Max(1, before), step, "a price may only rise, from above 0");
            var currency = content.Tables.Find<Consumable>(step.PrimaryConsumable_Id);
            content.Require(currency is not null, step, "it is priced in nothing");
            content.Require(
                !InGems.Contains(type) || currency?.Name == MetaStateSettings.HardCurrencyId, step, "it is priced in gems");
            // Set even after a failure, so the next step is measured against this one: after 10, 5
            // a 7 passes, and one wrong step isn't reported again further down.
            before = step.Amount;
        }

        // The arena's screen promises the first skip of the wait at this price.
        if (type == VariableCostDataType.ArenaSkipTimer && steps.FirstOrDefault() is { } first)
        {
            // A step stores the id of its currency and the setting gives a name, so the consumable
            // is looked up to compare ids.
            var gems = Consumable.GetByName(MetaStateSettings.ArenaUnlockDelayComsumableId, content.Tables);
            content.Require(
                first.Amount == MetaStateSettings.ArenaUnlockDelayCostAmount && first.PrimaryConsumable_Id == gems?.Id,
                first,
                $"the first skip costs {MetaStateSettings.ArenaUnlockDelayCostAmount} {MetaStateSettings.ArenaUnlockDelayComsumableId}");
        }
    }
}
