namespace Curavo.Model.Tables.Progress;

/// <summary>A place where a rewarded video is offered, with its daily limit.</summary>
public sealed class AdData : TableRow
{
    public PlacementType PlacementType { get; set; }

    public string PlacementId { get; set; } = "";

    public int DailyMaxUse { get; set; }

    public bool Enabled { get; set; }

    public int AvailableCount => GetAvailableCount(CurrentPlayer.State);

    public static AdData? GetAdDataForPlacementType(PlacementType type) => GetAdDataForPlacementType(type, DataLayer.Instance);

    public static AdData? GetAdDataForPlacementType(PlacementType type, DataLayer tables) =>
        tables.GetTable<AdData>().FirstOrDefault(ad => ad.PlacementType == type);

    public string GetPlacementId() => string.IsNullOrEmpty(PlacementId) ? PlacementType.ToString() : PlacementId;

    /// <summary>The views left today; negative when the limit was passed.</summary>
    public int GetAvailableCount(MetaDataState state) =>
        DailyMaxUse - (state.AdState.AllAdStateItems.Find(item => item.AdType == PlacementType)?.UseCount ?? 0);
}
