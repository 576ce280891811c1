namespace Curavo.Game.App.Analytics;

/// <summary>Where events go. Without an address they stay in bounded local files.</summary>
public sealed record AnalyticsSettings(Uri? EventAddress = null)
{
    public const string EventsFile = "Analytics.log";
    public const string AttributionFile = "Attribution.log";
}
