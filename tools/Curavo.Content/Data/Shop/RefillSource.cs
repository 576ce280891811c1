/*
 * Writes the price of each repeatable purchase as one row per use, and the daily number of ad
 * views for each placement.
 */
namespace Curavo.Content.Data.Shop;

/// <summary>What the day's extras cost: prices that rise with each use, and the allowance of rewarded ads.</summary>
public sealed class RefillSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        var file = data.Read<RefillsFile>("shop/refills.yaml");
        foreach (var (type, price) in file.Prices)
        {
            data.Entry(type.ToString());
            // Steps [50, 100] make two rows, with PurchaseCount 1 costing 50 and PurchaseCount 2
            // costing 100. Each row repeats both currencies, and the second is 0 when the file
            // names none.
            foreach (var (index, amount) in price.Steps.Index())
            {
                data.Add(new VariableCostData
                {
                    PurchaseType = type,
                    PurchaseCount = index + 1,
                    Amount = amount,
                    PrimaryConsumable_Id = data.ConsumableId(price.In),
                    SecondaryConsumable_Id = price.Else is null ? 0 : data.ConsumableId(price.Else),
                });
            }
        }

        foreach (var (placement, views) in file.Ads)
        {
            data.Entry(placement.ToString());
            // Being listed is what enables a placement; one that is left out gets no row here.
            data.Add(new AdData { PlacementType = placement, DailyMaxUse = views, Enabled = true });
        }
    }

    private sealed class RefillsFile
    {
        public OrderedDictionary<VariableCostDataType, RisingPrice> Prices { get; init; } = [];

        public OrderedDictionary<PlacementType, int> Ads { get; init; } = [];
    }

    private sealed class RisingPrice
    {
        public string In { get; init; } = "";

        /// <summary>Paid in the same amount when the first currency runs short.</summary>
        public string? Else { get; init; }

        /// <summary>
        /// The full price for each use in turn, not the increase over the one before; an empty list
        /// adds no rows.
        /// </summary>
        public List<int> Steps { get; init; } = [];
    }
}
