using Curavo.Game.App.Ads;
using Curavo.Game.App.Analytics;
using Curavo.Game.App.CrashReports;
using Curavo.Game.App.Quality;

namespace Curavo.Game.App;

// What the start-up tells the shell's services as it goes. None of it may stop the start-up: the services keep
// their own failures to themselves.
public sealed partial class StartupChain
{
    // A record made this close to the server's time was made by this very login.
    private static readonly TimeSpan NewRecordWindow = TimeSpan.FromSeconds(10);

    private static void TellServicesOfEnvironment()
    {
        if (CrashReportNotifier.Instance is { } crashReports)
        {
            crashReports.Environement = Backend.BackOfficeEnvironement == BackOfficeEnvironement.Prod
                ? "prod-" + MetaStateSettings.GetMajorVersion()
                : "dev";
            CrashReportNotifier.SetVersion(Settings.Version.FormattedVersionNumber());
        }

        // A desktop is opened by no link, so the link service's answer is that there was none.
        AnalyticsManager.Instance?.ReferringLink = new ReferringLink();
    }

    private static void TrackLogin(LoginResult result)
    {
        if (result.NewlyCreated)
        {
            AnalyticsManager.Instance?.TrackNewBackendAccount(result.PlayerId);
        }
    }

    private static void TrackRecord(MetaDataState record)
    {
        var age = ServerClock.UtcNow - record.CreationDate;
        if (age.Duration() < NewRecordWindow)
        {
            AnalyticsManager.Instance?.TrackNewBackOfficeAccount();
        }
    }

    // Once a process, with the chat: the player is known from now on.
    private static void BeginSessionServices()
    {
        CrashReportNotifier.SetUserID(Backend.BackendPlayerId);
        AdsManager.Instance?.SetUserId(Backend.BackendPlayerId);
        AnalyticsManager.Instance?.TrackNewSession();
    }

    // The stored level is applied; a record without one has the machine choose, and keeps that choice.
    private static void ApplyQuality(SettingState settings)
    {
        if (PerformanceManager.Instance is not { } quality)
        {
            return;
        }

        if (settings.Graphic == -1)
        {
            settings.Graphic = quality.EvaluateQuality();
        }
        else
        {
            quality.ChangeQuality(settings.Graphic);
        }
    }
}
