using System.Text.Json.Serialization;

namespace Curavo.Model.PlayerState.Purchases;

/// <summary>The history of offers and the stock of the supply slots. Kept on the device and never sent.</summary>
public sealed class OfferDataState
{
    private const int StockWeight = 10;

    public List<OfferDataStateEntry> AllOffersState { get; set; } = [];

    public List<SupplyDataStateEntry> AllSupplyDataState { get; set; } = [];

    public List<PlacementTypeState> AllPlacementTypeState { get; set; } = [];

    /// <summary>On the server's clock.</summary>
    public DateTime LastSupplyRefresh { get; set; }

    [JsonIgnore]
    public DateTime LastPopupShownTime => AllOffersState.Select(offer => offer.LastTimeShown).DefaultIfEmpty().Max();

    /// <summary>Creates the lists that a file left null.</summary>
    public void Init()
    {
        AllOffersState ??= [];
        AllSupplyDataState ??= [];
        AllPlacementTypeState ??= [];
    }

    public void MarkAsShown(string offerId, ShopOfferPlacementType placement, ShopOffer shopOffer, bool popup)
    {
        // Offers are stamped by the device's clock, but run out by the server's.
        var now = DeviceClock.UtcNow;
        var offer = AllOffersState.FindOrAdd(
            entry => entry.OfferId == offerId,
            () => new OfferDataStateEntry { OfferId = offerId, ActivationDate = now });
        if (shopOffer.Duration > 0 && (ServerClock.UtcNow - offer.ActivationDate).TotalHours > shopOffer.Duration)
        {
            offer.ActivationDate = now;
        }

        if (popup)
        {
            var place = AllPlacementTypeState.FindOrAdd(
                entry => entry.PlacementType == placement,
                () => new PlacementTypeState { PlacementType = placement });
            place.LastTimeShown = offer.LastTimeShown = now;
        }
    }

    /// <summary>Draws new stock when it is due, and tells the client's supply rows what they sell.</summary>
    public void RefreshSupplyDataState(ShopSupplyTimeInfo shopSupplyTimeInfo, bool force = false)
    {
        var slots = DataLayer.Instance.GetTable<ShopSupplyData>();
        if (force || shopSupplyTimeInfo.LastRefreshTime > LastSupplyRefresh || AllSupplyDataState.Count != slots.Count)
        {
            AllSupplyDataState =
                [.. slots.Select(slot => new SupplyDataStateEntry { SlotId = slot.SlotId, SkuId = DrawSku(slot) })];
            LastSupplyRefresh = ServerClock.UtcNow;
        }

        foreach (var slot in slots)
        {
            if (AllSupplyDataState.Find(entry => entry.SlotId == slot.SlotId) is { } stock)
            {
                slot.CurrentSkuId = stock.SkuId;
            }
        }
    }

    private static string? DrawSku(ShopSupplyData slot)
    {
        var goods = slot.AllPossibleRewardData?.RewardItems.Select(item => new RandomItem(item.SkuId, StockWeight));
        return (string?)ZKRandom.GetRandomItemByProbability(goods ?? [])?.Object;
    }
}
