/*
 * Runs full start-ups and in-process restarts, and checks what the long-lived services hold
 * afterwards: crash reports, analytics, ads, quality, reminders and chat. RestartApplication keeps
 * the process and its singletons, unlike the fixture's Kill, so these tests look for things
 * doubled or left over from the earlier run. Routes counts the start-ups that got through, hence
 * WaitForRoute(1) and then WaitForRoute(2). Crash reports and analytics events are read back from
 * their record files in the fixture's data folder.
 */
using System.Text.Json;
using Curavo.Game.App;
using Curavo.Game.App.Ads;
using Curavo.Game.App.Analytics;
using Curavo.Game.App.CrashReports;
using Curavo.Game.App.Quality;
using Curavo.Game.App.Reminders;
using Curavo.Game.App.Settings;

namespace Curavo.Game.Tests.App.Startup;

public sealed class StartupServicesTests : ShellFixture
{
    [Fact]
    public void A_restart_keeps_one_of_each_service_one_crash_hook_and_a_settings_panel_that_still_opens()
    {
        StartGame();
        WaitForRoute(1);
        // Taken before the restart, to be compared with the instances found after it.
        var running = (CrashReportNotifier.Instance, AnalyticsManager.Instance, PerformanceManager.Instance, AdsManager.Instance);
        var settings = SettingsPanel.Instance!;
        settings.ShowSettingsPanel(isFromHomescreen: true);
        Player.Wait(1);
        settings.CloseSettingsPanel();

        // Past the ten seconds in which a record counts as new.
        Player.Wait(10);

        CuravoSceneManager.RestartApplication();
        WaitForRoute(2);

        Assert.Equal(
            running,
            (CrashReportNotifier.Instance, AnalyticsManager.Instance, PerformanceManager.Instance, AdsManager.Instance));
        // Persistent roots outlive a restart, so a start that created them again would leave two
        // of a name.
        foreach (var name in new[] { "CrashReportNotifier", "AdsManager", "ReminderBoard", SettingsPanel.ObjectName })
        {
            Assert.Single(Scenes.Persistent.Roots, root => root.Name == name);
        }

        // Reminders must go to the board that is in the scene, not to one that a restart left
        // behind.
        Assert.Same(Scenes.Persistent.Find("ReminderBoard")!.Require<ReminderBoard>(), LocalNotificationManager.Platform);
        SettingsPanel.Instance!.ShowSettingsPanel(isFromHomescreen: true);
        Player.Wait(1);
        Assert.True(Player.Sees("MusicSlider"));

        var crashReports = CrashReportNotifier.Instance!;
        // Counted just before the exception is logged: one hook adds one record, while a second
        // hook left by the restart would add another.
        var items = crashReports.File.ReadAll().Count;
        EngineLog.Exception(new InvalidOperationException("The ward is on fire"));
        // The error was deliberate, so it is taken out of the host's log.
        Host.ClearLog();
        Assert.Equal(items + 1, crashReports.File.ReadAll().Count);

        // The accounts are new once, and a process has one session, however often it restarts.
        var events = EventNames(AnalyticsManager.Instance!.Client.Events);
        Assert.Equal(
            ["backend_new_account", "new_session", "backoffice_new_account"],
            events.Where(name => name.Contains("new", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_restart_lets_go_of_the_opponents_picked_in_the_run_before()
    {
        StartGame();
        WaitForRoute(1);
        // The player's own state serves as the opponent's; the test only needs something set that
        // the restart must clear.
        ArenaInfo.Instance.CurrentOpponent = new ArenaOpponentInfo { MetaDataState = GameData.Current.MetaDataState };
        BlitzManager.Instance.CurrentOpponent = new BlitzOpponentInfo { MetaDataState = GameData.Current.MetaDataState };

        CuravoSceneManager.RestartApplication();
        WaitForRoute(2);

        // Their doctors were built on the closed game data, which they would keep whole.
        Assert.Null(ArenaInfo.Instance.CurrentOpponent);
        Assert.Null(BlitzManager.Instance.CurrentOpponent);
    }

    [Fact]
    public void Going_to_the_background_schedules_the_reminders_and_the_next_gate_clears_them()
    {
        // Must come before StartGame, which connects to the current server's address and has the
        // account made there. The account begins with 10 energy, fifty short of the full 60, so
        // there is a refill to remind the player of.
        ReplaceServer(Options with
        {
            PrepareAccount = (record, _, tables) =>
                record.Consumables.SetConsumableAmount(Consumable.Named(MetaStateSettings.EnergyId, tables), 10),
        });
        StartGame();
        WaitForRoute(1);
        GameData.Current.NotificationEnabled = true;
        var board = Scenes.Persistent.Find("ReminderBoard")!.Require<ReminderBoard>();

        GameWindow.Minimise();

        // Five minutes for each of the fifty missing points, and five more.
        Assert.Equal(
            [DeviceClock.Source.GetLocalNow().DateTime.AddMinutes(255)],
            board.Pending.Select(due => due.Notification.DeliveryTime));
        GameWindow.Restore();
        // Coming back to the window does not clear the reminder; only the start-up after the
        // restart does.
        Assert.Single(board.Pending);

        CuravoSceneManager.RestartApplication();
        WaitForRoute(2);
        Assert.Empty(board.Pending);
    }

    [Fact]
    public void A_first_start_tells_the_services_who_plays_and_keeps_their_records_in_the_data_folder_alone()
    {
        StartGame();
        WaitForRoute(1);
        // Showing the message is what writes the crash record and the analytics event examined
        // below.
        GameManager.Instance!.ShowUnavailableMessage(GameUnavailableMessageType.DATA_MISMATCH);
        WaitForMessage(1);

        var player = BackendManager.Instance.BackendPlayerId;
        var crashReports = CrashReportNotifier.Instance!;
        Assert.Equal(
            ("prod-" + MetaStateSettings.GetMajorVersion(), Curavo.Game.App.Settings.Version.FormattedVersionNumber()),
            (crashReports.Environement, crashReports.VersionString));
        Assert.Equal((player, player), (crashReports.UserId, AdsManager.Instance!.userId));
        // -1 would mean that no graphics level had been chosen; the start must have stored one,
        // and the performance manager must run at that same level.
        Assert.NotEqual(-1, GameData.Current.MetaDataState.SettingState.Graphic);
        Assert.Equal(GameData.Current.MetaDataState.SettingState.Graphic, PerformanceManager.Instance!.QualityInfo.QualityLevel);

        // Single also asserts that the start-up itself reported nothing.
        var data = JsonDocument.Parse(crashReports.File.ReadAll().Single()).RootElement.GetProperty("data");
        Assert.Equal(CrashReportNotifier.InfoLevel, data.GetProperty("level").GetString());
        Assert.Equal(player, data.GetProperty("person").GetProperty("id").GetString());
        var exception = data.GetProperty("body").GetProperty("trace").GetProperty("exception");
        Assert.Equal(
            ("GameManager ShowUnavailableMessage", "DATA_MISMATCH"),
            (exception.GetProperty("class").GetString(), exception.GetProperty("message").GetString()));
        Assert.Contains("game_unavailable", EventNames(AnalyticsManager.Instance!.Client.Events));

        // The attribution file is searched for but not expected, so the test fails if one is
        // written. Matching on the start of the name also catches files with something added after
        // it, and the search covers subfolders, the server's included.
        var records = new[] { AnalyticsSettings.EventsFile, AnalyticsSettings.AttributionFile, CrashReportSettings.FileName };
        Assert.Equal(
            [Path.Combine(Folder, AnalyticsSettings.EventsFile), Path.Combine(Folder, CrashReportSettings.FileName)],
            Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
                .Where(file => records.Any(name => Path.GetFileName(file).StartsWith(name, StringComparison.Ordinal)))
                .Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_first_gate_that_finds_a_damaged_database_leaves_chat_and_the_session_to_the_gate_that_passes()
    {
        // Inverts every byte of the content download, 0x00 becoming 0xFF, so the database arrives
        // at its full length but unreadable. Null leaves other replies as they are.
        Network.Change = (path, body) => path.StartsWith(global::Curavo.Model.Protocol.Routes.Content, StringComparison.Ordinal)
            ? [.. body.Select(octet => (byte)~octet)]
            : null;
        StartGame();
        WaitForMessage(1);
        Assert.Equal([GameUnavailableMessageType.BACKOFFICE_ERROR], Shown);
        // The failed gate must not leave this flag set, since the retry goes through the gate
        // again in the same process.
        Assert.False(GameManager.IsFirtsInitInPorgress);

        // The damage is lifted before the click, so the retry downloads a good database. The count
        // is still 1 because the failed gate routed nowhere.
        Network.Change = null;
        Player.Click("Button0");
        WaitForRoute(1);

        var player = BackendManager.Instance.BackendPlayerId;
        Assert.Equal((player, player), (CrashReportNotifier.Instance!.UserId, AdsManager.Instance!.userId));
        Assert.NotNull(Curavo.Game.Chat.ChatManager.Instance.ChatClient);
        Assert.Contains("new_session", EventNames(AnalyticsManager.Instance!.Client.Events));
    }

    /// <summary>
    /// Keeps the order of the file, which the check on the new-account and session events relies
    /// on. A record without an event property throws here.
    /// </summary>
    private static List<string> EventNames(Curavo.Game.App.LocalRecords.BoundedRecordFile file) =>
        [.. file.ReadAll().Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!)];
}
