/*
 * Adds the gem packs and the offers to the shop. Both are product entries: this class fills in
 * what is particular to each kind, and ProductEntry.AddTo then completes the row with id, price
 * and reward and adds it. Offers also carry the conditions on level, gold and energy.
 */
namespace Curavo.Content.Data.Shop;

/// <summary>The gem packs and the offers.</summary>
public sealed class OfferSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        var file = data.Read<OffersFile>("shop/offers.yaml");
        foreach (var (id, pack) in file.Packs)
        {
            data.Entry(id);
            data.Text($"Homescreen.Shop.HardCurrency.{id}", pack.Name);
            pack.AddTo(data, id, new ShopHardCurrencyItem { DisplayTagType = pack.Ribbon });
        }

        // The place in the file sets the priority: the first offer gets 1, the next 2, so
        // inserting one shifts all that follow.
        foreach (var (index, (id, offer)) in file.Offers.Index())
        {
            data.Entry(id);
            // LevelMin and LevelMax are settled as a pair. FromLevel 5 alone gives 5 to
            // MaxPlayerLevel, ToLevel 10 alone gives 1 to 10, and neither gives 0 and 0.
            var row = new ShopOffer
            {
                TitleResourceKey = $"Offer.{id}.Title",
                DescResourceKey = $"Offer.{id}.Desc",
                MainUiImage = id,
                ShopImage = id,
                Priority = index + 1,
                DisplayTagType = offer.Ribbon,
                LevelMin = offer.ToLevel > 0 ? Math.Max(offer.FromLevel, 1) : offer.FromLevel,
                LevelMax = offer.ToLevel > 0 ? offer.ToLevel : offer.FromLevel > 0 ? MetaStateSettings.MaxPlayerLevel : 0,
                LowCashThreshold = offer.GoldBelow,
                LowEnergyThreshold = offer.EnergyBelow,
                Duration = offer.Hours,
                RedeemMaxCount = offer.Limit,
                ShowPopupEveryHours = offer.PopupHours,
                PriorityPlacementString = string.Join(';', offer.Placements),
            };
            data.Text(row.TitleResourceKey, offer.Name);
            data.Text(row.DescResourceKey, offer.Description);
            // Comes last because it adds the row, which should be complete by then.
            offer.AddTo(data, id, row);
        }
    }

    private sealed class OffersFile
    {
        public OrderedDictionary<string, ProductEntry> Packs { get; init; } = [];

        public OrderedDictionary<string, Offer> Offers { get; init; } = [];
    }

    private sealed class Offer : ProductEntry
    {
        public string Description { get; init; } = "";

        public int FromLevel { get; init; }

        /// <summary>The highest commander level that the offer is made to; 0 for every level from <see cref="FromLevel"/>.</summary>
        public int ToLevel { get; init; }

        public int GoldBelow { get; init; }

        public int EnergyBelow { get; init; }

        public int Hours { get; init; }

        public int Limit { get; init; }

        public int PopupHours { get; init; }

        /// <summary>
        /// Joined with semicolons into one string, in the order written.
        /// </summary>
        public List<ShopOfferPlacementType> Placements { get; init; } = [];
    }
}
