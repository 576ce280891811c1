namespace Curavo.Game.App.CrashReports;

/// <summary>
/// Where crash reports go. Without an item address they stay in the local file; the token is the service's and is
/// given by whoever sets the address, never built in.
/// </summary>
public sealed record CrashReportSettings(Uri? ItemAddress = null, string ClientToken = "")
{
    public const string FileName = "CrashReports.log";
}
