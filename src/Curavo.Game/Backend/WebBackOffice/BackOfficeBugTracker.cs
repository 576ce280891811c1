/*
 * Posts a bug report as a form through the shared request handler and drops the reply, so a caller
 * is not told whether it arrived.
 */
namespace Curavo.Game.Backend.WebBackOffice;

/// <summary>Uploads bug reports to the web back office; its answer is not read.</summary>
public static class BackOfficeBugTracker
{
    public static bool RegistrationCompleted { get; set; }

    /// <summary>
    /// A null bundle id is sent as an empty string, so the form has the same five keys for every
    /// report.
    /// </summary>
    public static void TrackBug(UserInfo userInfo, string message, string stack, string appName) =>
        WebRequestHandler.Instance.GetBodyFromHttp(
            ApiSettings.GetUrl(ApiSettings.API_URL_BUG_TRACKER),
            new Dictionary<string, string>
            {
                ["bundleId"] = userInfo.BundleId ?? "",
                ["message"] = message,
                ["stack"] = stack,
                ["userinfo"] = userInfo.ToString(),
                ["appName"] = appName,
            },
            _ => { });
}
