namespace Curavo.Model.Tables.Shop;

/// <summary>The supply window that a player is in. Windows are counted from the creation of the account.</summary>
public readonly record struct ShopSupplyTimeInfo
{
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(MetaStateSettings.SupplyRefreshInSeconds);

    public ShopSupplyTimeInfo(MetaDataState state, DateTime now)
    {
        LastRefreshTime = now.AddTicks(-((now - state.CreationDate).Ticks % Length.Ticks));
        NextRefreshTime = LastRefreshTime + Length;
    }

    public DateTime LastRefreshTime { get; }

    public DateTime NextRefreshTime { get; }
}
