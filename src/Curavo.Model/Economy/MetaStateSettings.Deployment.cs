namespace Curavo.Model.Economy;

// Addresses, ids and keys of outside services. None is built in, and the desktop game has no store, so nothing
// opens a store page unless a host that has one sets these.
public static partial class MetaStateSettings
{
    public const string GameServiceClientId = "";

    public static string ServerAppVersionUrl { get; set; } = "";

    public static string SupportEmail { get; set; } = "";

    public static string BackendTitleId { get; set; } = "";

    public static string BackendTitleId_Staging { get; set; } = "";

    public static string ChatAppId { get; set; } = "";

    public static string CrashReportClientId { get; set; } = "";

    public static string AdNetworkAndroidAppKey { get; set; } = "";

    public static string AdNetworkIOSAppKey { get; set; } = "";

    public static string AdNetworkStagingAppKey { get; set; } = "";

    public static string IOSAdAppId { get; set; } = "";

    public static string AppleAppId { get; set; } = "";

    public static string StorePackageId { get; set; } = "";

    public static string StorePageUrl { get; set; } = "";

    /// <summary>The store's link for rating a game, with {0} for the package id.</summary>
    public static string StoreRateLinkFormat { get; set; } = "";

    public static string GameServiceProductionAppId { get; set; } = "";

    public static string GameServiceProductionWebClientId { get; set; } = "";

    public static string GetStoreLink() => StorePageUrl;

    public static string GetStoreRateLink() => string.Format(StoreRateLinkFormat, StorePackageId);

    public static string GetAdNetworkAppKey() => AdNetworkAndroidAppKey;
}
