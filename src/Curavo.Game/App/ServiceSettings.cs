using Curavo.Game.App.Analytics;
using Curavo.Game.App.CrashReports;

namespace Curavo.Game.App;

/// <summary>
/// Where the shell's services send what they record, and the keys they need. All are empty unless given, so by
/// default nothing leaves the machine; no key or token is built in.
/// </summary>
public sealed record ServiceSettings
{
    public CrashReportSettings CrashReports { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();

    /// <summary>The ad network's application key.</summary>
    public string AdAppKey { get; init; } = "";

    /// <summary>Where the settings panel's support mail goes.</summary>
    public string SupportAddress { get; init; } = "";
}
