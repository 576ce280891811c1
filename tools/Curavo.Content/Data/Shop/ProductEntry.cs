/*
 * Holds what every product in the shop files has in common and completes a purchasable row from it
 * before adding that row.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Shop;

/// <summary>Something that the shop sells, for <see cref="Dollars"/> or for a <see cref="Price"/> from the wallet.</summary>
public class ProductEntry
{
    public string Name { get; init; } = "";

    public float Dollars { get; init; }

    public Amounts Price { get; init; } = [];

    public Amounts Reward { get; init; } = [];

    public DisplayTagType Ribbon { get; init; }

    public void AddTo(DataBuilder data, string id, PurchasableItem row)
    {
        // With dollars the price must be empty, and without them it must name one currency; both,
        // neither or two currencies are reported.
        if (Price.Count != (Dollars > 0 ? 0 : 1))
            data.Problem("it needs either dollars or a price in one currency");

        row.InternalId = id;
        row.RewardData_Id = data.AddReward(RewardType.ShopItem, id, Reward);
        row.DefaultUsdPrice = Dollars;
        // Only products sold for dollars get billing ids. The invariant lower case keeps an id the
        // same whatever the machine's language.
        row.PlayBillingID = row.iOSBillingID = Dollars > 0 ? $"curavo.{id.ToLowerInvariant()}" : "";
        foreach (var (currency, amount) in Price)
        {
            (row.Consumable_Id, row.ConsumableAmount) = (data.ConsumableId(currency), amount);
        }

        data.Add(row);
    }
}
