/*
 * Plays the game from its start against a real server and checks what each start ends in: a route
 * into a scene or a message that the game is unavailable. The fixture's Network passes requests on
 * to that server and can cut them or rewrite the replies, and Cause turns a named fault into one
 * of those two settings. Routes and Shown keep growing through the restarts of one test, so the
 * numbers given to WaitForRoute and WaitForMessage are totals since the test began. A fault or a
 * replaced server has to be in place before the start that should meet it. The helpers at the end
 * stop servers, edit reply bodies and record scene hooks.
 */
using System.Text;
using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Server;

namespace Curavo.Game.Tests.App.Startup;

public sealed class StartupTests : ShellFixture
{
    /// <summary>A fault, the reason that a first start shows for it, and the one that a restart after a good start shows.</summary>
    public static TheoryData<string, GameUnavailableMessageType, GameUnavailableMessageType> Faults => new()
    {
        { "cable", GameUnavailableMessageType.INTERNET_ERROR, GameUnavailableMessageType.HOST_UNREACHABLE },
        { "record", GameUnavailableMessageType.BACKOFFICE_ERROR, GameUnavailableMessageType.BACKOFFICE_ERROR },
        { "campaign", GameUnavailableMessageType.BACKOFFICE_ERROR, GameUnavailableMessageType.BACKOFFICE_ERROR },
        { "no record", GameUnavailableMessageType.BACKOFFICE_ERROR, GameUnavailableMessageType.BACKOFFICE_ERROR },
        { "manifest", GameUnavailableMessageType.BACKOFFICE_ERROR, GameUnavailableMessageType.BACKOFFICE_ERROR },
        { "no manifest", GameUnavailableMessageType.BACKOFFICE_ERROR, GameUnavailableMessageType.BACKOFFICE_ERROR },
        { "server info", GameUnavailableMessageType.BACKOFFICE_ERROR, GameUnavailableMessageType.BACKOFFICE_ERROR },
        { "no server info", GameUnavailableMessageType.HOST_UNREACHABLE, GameUnavailableMessageType.HOST_UNREACHABLE },
        { "database", GameUnavailableMessageType.BACKOFFICE_ERROR, GameUnavailableMessageType.BACKOFFICE_ERROR },
        { "maintenance 12", GameUnavailableMessageType.MAINTENANCE, GameUnavailableMessageType.MAINTENANCE },
        { "maintenance DATA_MISMATCH", GameUnavailableMessageType.DATA_MISMATCH, GameUnavailableMessageType.DATA_MISMATCH },
        { "login refused", GameUnavailableMessageType.HOST_UNREACHABLE, GameUnavailableMessageType.HOST_UNREACHABLE },
        { "mission reply", GameUnavailableMessageType.BACKOFFICE_ERROR, GameUnavailableMessageType.BACKOFFICE_ERROR },
    };

    [Fact]
    public void A_new_player_goes_from_an_empty_folder_to_the_ready_event_and_the_first_tutorial_battle()
    {
        // The clock difference is taken inside the event handler, not afterwards, so the range
        // check below proves that the server's time was already known when the event fired. The
        // counter beside it shows that the event fired once.
        var ready = 0;
        var clockAtReady = TimeSpan.Zero;
        StartGame();
        GameManager.Instance!.OnBackOfficeReady += () => (ready, clockAtReady) = (ready + 1, ServerClock.UtcNow - DeviceClock.UtcNow);

        WaitForRoute(1);

        Assert.Equal(1, ready);
        Assert.InRange(clockAtReady, ServerAhead - TimeSpan.FromSeconds(2), ServerAhead + TimeSpan.FromSeconds(2));
        Assert.Equal([CuravoSceneManager.STAGE_NAME], Routes);
        Assert.Equal(RemoteAssetManager.Instance!.DataVersion, DataLayer.Instance.DataVersion.Version);
        Assert.True(RoutineTasksManager.Instance.Running);
        Assert.NotNull(MetaManager.Instance);
        Assert.True(GameManager.Instance.IsGameAvailable);
        Assert.True(GameManager.Instance.StageOptions is { IsInTutorial: true, CurrentMission.MissionData.Number: 1 });
        // The route can be recorded before the battle is built, so the scene and the init flag are
        // read only after a stage exists.
        Player.WaitUntil(() => StageManager.Instance()?.Stage is not null);
        Assert.Equal(CuravoSceneManager.STAGE_NAME, CuravoSceneManager.Instance!.CurrentScene!.SceneName);
        Assert.False(GameManager.IsFirtsInitInPorgress);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_player_past_the_first_battle_is_shown_the_home_scene_whose_managers_are_made_ready()
    {
        // Marks the first battle as done when the server prepares the account. Without this the
        // account counts as new, and the start leads to the stage instead of the home scene.
        ReplaceServer(Options with { PrepareAccount = (record, _, _) => record.SettingState.TutorialProgress[TutorialIds.FirstBattle] = true });
        var hooks = new List<string>();
        // The home scene gets one Manager node whose Witness writes to the test's own list, so the
        // order of the two hooks can be read from that list.
        Scenes.Register("Scenes/" + CuravoSceneManager.HomeSceneName, () => new Node("Home", new Node("Manager").With(new Witness(hooks)))
            .With(new HomescreenScene()));
        StartGame();

        Player.WaitUntil(() => hooks.Count == 2);

        Assert.Equal([CuravoSceneManager.HomeSceneName], Routes);
        Assert.Equal(["load", "ready"], hooks);
        Assert.Equal(CuravoSceneManager.HomeSceneName, CuravoSceneManager.Instance!.CurrentScene!.SceneName);
        Assert.Null(LoadingScreen.Instance!.ReadyScene);
    }

    [Fact]
    public void A_restart_in_the_same_process_logs_in_again_with_one_of_each_service_and_hears_a_refused_call_once()
    {
        StartGame();
        WaitForRoute(1);

        // Each restart is waited for before the next one, which gives three full starts in one
        // process and makes leftovers of an earlier start visible.
        CuravoSceneManager.RestartApplication();
        WaitForRoute(2);
        CuravoSceneManager.RestartApplication();
        WaitForRoute(3);

        // Persistent roots outlive a restart. A service that was made anew while its predecessor
        // stayed would appear here twice under one name, and a service that was lost would appear
        // not at all; Single fails on both.
        foreach (var name in new[] { GameManager.ObjectName, nameof(MessageManager), LoadingScreen.ObjectName, "Backend" })
        {
            Assert.Single(Scenes.Persistent.Roots, root => root.Name == name);
        }

        // The first scene, and once more each game scene that its list loads beside it.
        Assert.Single(Scenes.Loaded, scene => scene.Name == CuravoSceneManager.FirstSceneName);
        Assert.Equal(Scenes.Loaded.Count, Scenes.Loaded.DistinctBy(scene => scene.Name).Count());
        // The server has no such method and refuses the call. The extra second after the first
        // message gives a handler left over from an earlier start time to report the same refusal
        // again, which would make Shown longer than one.
        BackendManager.Instance.InvokeBackOffice(new CloudScriptMethod { Method = "NoSuchMethod" });
        WaitForMessage(1);
        Player.Wait(1);
        Assert.Equal([GameUnavailableMessageType.DATA_MISMATCH], Shown);
        Assert.False(RoutineTasksManager.Instance.Running);
    }

    [Fact]
    public void Coming_back_from_the_background_starts_the_tasks_only_while_the_game_is_available()
    {
        StartGame();
        WaitForRoute(1);

        GameWindow.Minimise();
        Assert.False(RoutineTasksManager.Instance.Running);
        GameWindow.Restore();
        Assert.True(RoutineTasksManager.Instance.Running);

        // The message makes the game unavailable. Minimising and restoring once more then has to
        // leave the tasks stopped, whereas the same two steps started them again above.
        GameManager.Instance!.ShowUnavailableMessage(GameUnavailableMessageType.DATA_MISMATCH);
        WaitForMessage(1);
        GameWindow.Minimise();
        GameWindow.Restore();
        Assert.False(RoutineTasksManager.Instance.Running);
    }

    [Fact]
    public void Two_failures_in_a_row_show_two_messages_and_either_button_restarts_once()
    {
        StartGame();
        WaitForRoute(1);

        // Both failures are raised with no time played between them, so the second arrives before
        // anyone could answer the first. The two messages must exist side by side, not replace
        // each other.
        GameManager.Instance!.ShowUnavailableMessage(GameUnavailableMessageType.HOST_UNREACHABLE);
        GameManager.Instance.ShowUnavailableMessage(GameUnavailableMessageType.DATA_MISMATCH);
        WaitForMessage(2);
        Assert.Equal(2, MessageManager.Instance.CurrentMessages.Count(message => message.MessageId == "GameUnavailable"));
        Assert.True(Player.SeesText("Error code: DATA_MISMATCH"));

        Player.Click("Button0");
        WaitForRoute(2);
        // Five more seconds would let a second restart, caused by the other message, reach a
        // route. Routes would then hold three entries instead of two.
        Player.Wait(5);

        Assert.Equal(2, Routes.Count);
        Assert.Equal([GameUnavailableMessageType.HOST_UNREACHABLE, GameUnavailableMessageType.DATA_MISMATCH], Shown);
    }

    /// <summary>
    /// The limit is 600 seconds, and the rows stand one second on either side of it: 599 at home
    /// keeps the one route, 601 at home adds a second. The last row spends 601 seconds away from a
    /// battle and must not restart.
    /// </summary>
    [Theory]
    [InlineData(true, 599, false)]
    [InlineData(true, 601, true)]
    [InlineData(false, 601, false)]
    public void Only_the_home_screen_restarts_after_more_than_ten_minutes_in_the_background(bool atHome, int seconds, bool restarts)
    {
        if (atHome)
        {
            // The account has to be prepared before StartGame, because the record decides whether
            // the first route is the home scene or the stage.
            ReplaceServer(Options with { PrepareAccount = (record, _, _) => record.SettingState.TutorialProgress[TutorialIds.FirstBattle] = true });
        }

        StartGame();
        WaitForRoute(1);
        GameWindow.Minimise();
        Player.Wait(seconds);
        GameWindow.Restore();

        if (restarts)
        {
            WaitForRoute(2);
        }
        else
        {
            // There is no event to wait for when nothing should happen, so time is played in which
            // an unwanted restart would add a route.
            Player.Wait(5);
        }

        Assert.Equal(restarts ? 2 : 1, Routes.Count);
        Assert.Equal(atHome ? CuravoSceneManager.HomeSceneName : CuravoSceneManager.STAGE_NAME, Routes[^1]);
        Assert.True(RoutineTasksManager.Instance.Running);
    }

    [Fact]
    public void The_routine_tasks_stop_the_game_for_maintenance_refresh_the_wallet_and_notice_another_device()
    {
        StartGame();
        WaitForRoute(1);
        // Only replies to the title data path are altered. The empty maintenance text gives no
        // reason of its own, so the plain MAINTENANCE message is expected.
        Network.Change = (path, body) => path == global::Curavo.Model.Protocol.Routes.TitleData
            ? ChangeServerInfo(body, info => Close(info, ""))
            : null;
        // No start happens here: a routine task reads the title data again within these 46
        // seconds, finds the server closed, and the message stops the tasks.
        Player.Wait(46);
        Assert.Equal([GameUnavailableMessageType.MAINTENANCE], Shown);
        Assert.False(RoutineTasksManager.Instance.Running);

        var device = BackendManager.Instance.DeviceId;
        // Assigning Change drops the maintenance rewrite, so the coming retry finds an open
        // server. From now on back office replies name another device wherever they named this
        // one, which the game must take for a login elsewhere.
        Network.Change = (path, body) => path == global::Curavo.Model.Protocol.Routes.BackOffice ? Rewrite(body, device, "elsewhere") : null;
        Player.Click("Button0");
        WaitForRoute(2);
        Player.Wait(61);

        Assert.NotNull(RoutineTasksManager.Instance.LastEnergyRefillResult);
        Assert.Equal([GameUnavailableMessageType.MAINTENANCE, GameUnavailableMessageType.LOGIN_MISMATCH], Shown);
    }

    // The player who presses Retry waits for the game to start again: the loading screen shows from that press until
    // the game is back or the message comes again, never the screen before it nor a bare background.
    [Fact]
    public void Retry_with_the_server_still_away_shows_the_loading_screen_until_the_message_comes_again()
    {
        StartGame();
        WaitForRoute(1);
        Network.IsCut = true;
        GameManager.Instance!.ShowUnavailableMessage(GameUnavailableMessageType.HOST_UNREACHABLE);
        WaitForMessage(1);

        var bare = new List<string>();
        // Counts messages, not presses: the first message is already up, so the first retry waits
        // for number 2 and the next for number 3.
        for (var retry = 2; retry <= 3; retry++)
        {
            Player.Click("Button0");
            // The condition also serves as a probe. At each evaluation it notes a moment in which
            // neither the message nor an active loading screen is there, and only then tells
            // whether the wait is over.
            Player.WaitUntil(
                () =>
                {
                    // Existing can be null while the game is restarting; the comparison with true
                    // counts that as no message. In the same way a missing LoadingScreen fails the
                    // pattern below and is noted as bare.
                    var message = MessageManager.Existing?.CurrentMessages.Any(shown => shown.MessageId == "GameUnavailable") == true;
                    if (!message && LoadingScreen.Instance is not { LoadingIsActive: true, Node.IsActiveInTree: true })
                        bare.Add($"retry {retry} at {Time.UnscaledNow:0.00} {LoadingScreen.Instance?.LoadingIsActive} {LoadingScreen.Instance?.Node.IsActiveInTree} {MessageManager.Existing?.CurrentMessages.Count}");
                    return Shown.Count == retry && Player.Sees("Button0");
                },
                60);
        }

        Network.IsCut = false;
        Assert.Empty(bare);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_shows_its_reason_and_retry_starts_again_until_the_fault_is_gone_twice_in_one_process(
        string fault, GameUnavailableMessageType reason, GameUnavailableMessageType afterRestart)
    {
        // The fault is set before the start so that the very first replies carry it. The test then
        // goes through five starts: two that fail, one that succeeds, a restart that fails and a
        // last one that succeeds.
        Cause(fault, on: true);
        StartGame();
        WaitForMessage(1);
        Assert.True(Player.SeesText($"Error code: {reason}"));
        Assert.False(Player.CanClick("Close"));

        // Before any side is chosen the interface wears the side the hub opens on, so Retry is the hub's blue.
        Assert.Equal(Palette.Cure, Player.Find("Button0").Require<GenericButton>().ButtonColor);

        Player.Click("Button0");
        // The second message comes from a retry made while the fault is still on. Only after it is
        // the fault lifted, so the next press has to reach a route.
        WaitForMessage(2);
        Cause(fault, on: false);
        Player.Click("Button0");
        WaitForRoute(1);

        // Again after a start that went through, as the home screen restarts after the daily reset.
        CuravoSceneManager.RestartApplication();
        // No time is played between the restart and the fault, so the restart meets it. The reason
        // may differ from the first one: a cut cable gives INTERNET_ERROR on a first start but
        // HOST_UNREACHABLE once a start has succeeded.
        Cause(fault, on: true);
        WaitForMessage(3);
        Assert.True(Player.SeesText($"Error code: {afterRestart}"));
        Cause(fault, on: false);
        Player.Click("Button0");
        WaitForRoute(2);

        Assert.Equal([reason, reason, afterRestart], Shown);
        // Two starts reach a route and each needs a login, hence at least 2. There are five starts
        // in all, hence at most 5; a start that fails before the login sends none, and a cut
        // request is still counted.
        Assert.InRange(Network.SentTo(global::Curavo.Model.Protocol.Routes.Login), 2, 5);
        Assert.True(GameManager.Instance!.IsGameAvailable);
        Assert.True(RoutineTasksManager.Instance.Running);
        Assert.False(Player.Sees("Button0"));
    }

    [Fact]
    public void A_stopped_server_is_reported_until_it_is_back_and_retry_then_logs_in_twice_in_one_process()
    {
        // The address is kept as text, port included, because the game is told it once and later
        // servers must listen on the same one to be found again.
        var address = Server.Address.GetLeftPart(UriPartial.Authority);
        Stop(Server);
        // Starts the app directly with the saved address, as the server behind it is already
        // stopped. The transport is the fixture's Network, as its requests are needed to fail at a
        // real closed port.
        CuravoApp.Start(new BackendSettings(new Uri(address), Folder) { Transport = Network });
        Reported(GameUnavailableMessageType.INTERNET_ERROR);
        Server = StartServer(Options with { Urls = address });
        Player.Click("Button0");
        WaitForRoute(1);

        // Stopped under a running game: the next server-status check finds nobody there.
        Stop(Server);
        // The first report comes from the running game, the second from a retry with the server
        // still gone. Both say HOST_UNREACHABLE, not INTERNET_ERROR as at the beginning, because a
        // start has succeeded in between.
        Reported(GameUnavailableMessageType.HOST_UNREACHABLE);
        Player.Click("Button0");
        Reported(GameUnavailableMessageType.HOST_UNREACHABLE);
        Server = StartServer(Options with { Urls = address });
        Player.Click("Button0");
        WaitForRoute(2);

        Assert.True(GameManager.Instance!.IsGameAvailable);
        Assert.True(RoutineTasksManager.Instance.Running);
        Assert.False(Player.Sees("Button0"));
    }

    [Fact]
    public void An_unreadable_inbox_counts_as_an_empty_one()
    {
        // The fault spoils only the text stored under Inbox and leaves the rest of the player data
        // readable, so the start must go through without a message.
        Cause("inbox", on: true);
        StartGame();
        WaitForRoute(1);

        Assert.Empty(Shown);
        Assert.True(RoutineTasksManager.Instance.Running);
    }

    [Fact]
    public void A_server_on_a_lower_version_serves_the_build_from_staging_and_says_so_on_the_loading_screen()
    {
        // The version reply 1.5 ranks below the build's own 1.60, which is what sends the build to
        // staging.
        Network.Change = (path, _) => path == global::Curavo.Model.Protocol.Routes.Version ? "1.5"u8.ToArray() : null;
        StartGame();
        WaitForRoute(1);

        Assert.Equal(BackOfficeEnvironement.Staging, BackendManager.Instance.BackOfficeEnvironement);
        Assert.StartsWith("<color=red>PROD RC</color> v1.60.4538 Env.: Staging, RemoteDB: ", Player.TextOf("Environment"));
    }

    [Fact]
    public void A_server_for_another_version_asks_for_an_update_and_never_restarts()
    {
        // Only AppVersion changes; the server stays open, so the message can come from nothing but
        // the version.
        Network.Change = (path, body) => path == global::Curavo.Model.Protocol.Routes.TitleData
            ? ChangeServerInfo(body, info => info.AppVersion = "9.90")
            : null;
        var desktop = new MemoryDesktop();
        (GameWindow.Desktop, MetaStateSettings.StorePageUrl) = (desktop, "https://store.example/curavo");
        StartGame();
        WaitForMessage(1);

        // The second press shows that the button stays and works again: each press opens the store
        // page, and neither starts the game, so Routes stays empty.
        Player.Click("Button0");
        Player.Click("Button0");
        Player.Wait(5);

        Assert.Equal(["https://store.example/curavo", "https://store.example/curavo"], desktop.OpenedAddresses);
        Assert.Equal([GameUnavailableMessageType.VERSION_MISMATCH], Shown);
        Assert.True(Player.SeesText("Error code: VERSION_MISMATCH"));
        Assert.Empty(Routes);
    }

    [Fact]
    public void A_server_in_maintenance_is_waited_out_with_retry()
    {
        // The server itself is started closed, so here the maintenance status travels the real way
        // and no reply is rewritten.
        ReplaceServer(Options with { Status = ServerStatus.DownForMaintenance });
        StartGame();
        WaitForMessage(1);
        Assert.True(Player.SeesText("Error code: MAINTENANCE"));

        // The server that starts last sets the status of the whole world.
        using var open = new Later(StartServer(Options));
        Player.Click("Button0");
        WaitForRoute(1);

        Assert.Equal([GameUnavailableMessageType.MAINTENANCE], Shown);
    }

    /// <summary>Plays until a message more than before shows, and checks that it gives this reason and no way round it.</summary>
    private void Reported(GameUnavailableMessageType reason)
    {
        // The count is taken on entry, so call this before the awaited message shows; one that is
        // already up does not satisfy it. Waiting for Button0 as well makes sure the message can
        // be answered when the method returns.
        var before = Shown.Count;
        Player.Patience = 60;
        Player.WaitUntil(() => Shown.Count > before && Player.Sees("Button0"));
        // Sets a patience of 30 whatever it was before the call, so a test that wants another
        // value has to set it again.
        Player.Patience = 30;
        Assert.All(Shown.Skip(before), shown => Assert.Equal(reason, shown));
        Assert.True(Player.SeesText($"Error code: {reason}"));
        Assert.False(Player.CanClick("Close"));
    }

    /// <summary>
    /// Blocks until the server is gone, so the next line meets a closed port. The disposal runs on
    /// a pool thread, where its continuations cannot wait for the thread that is blocked here.
    /// </summary>
    private static void Stop(GameServer server) => Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    /// <summary>
    /// Replaces each occurrence by exact text, without parsing. When the text is not found the body
    /// comes back with the same content, so a fault whose key is spelt differently from the
    /// server's would change nothing.
    /// </summary>
    private static byte[] Rewrite(byte[] body, string from, string to) =>
        Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(body).Replace(from, to, StringComparison.Ordinal));

    /// <summary>
    /// Switches one named fault on or off. The cable is handled by IsCut, the others by a rewrite
    /// of one reply, and a name that the switch doesn't know changes nothing.
    /// </summary>
    private void Cause(string fault, bool on)
    {
        // A database that came down whole is not fetched again; a restart finds it damaged where it lies.
        var stored = Path.Combine(Folder, "RemoteAssets", "Startup", DataLayer.FileName);
        if (on && fault == "database" && File.Exists(stored))
        {
            // Inverting each byte keeps the length but ruins the content. Doing it twice would
            // restore the file, and switching the fault off does not repair it; the game has to
            // fetch it again.
            File.WriteAllBytes(stored, [.. File.ReadAllBytes(stored).Select(octet => (byte)~octet)]);
        }

        // The full name is needed because plain Routes means the fixture's list of visited routes
        // here.
        var routes = (global::Curavo.Model.Protocol.Routes.TitleData, global::Curavo.Model.Protocol.Routes.PlayerData);
        Network.IsCut = on && fault == "cable";
        // Most faults aim at JSON kept as a string inside the reply. One character put at its
        // beginning breaks the inner text while the outer body still parses, and renaming a key to
        // Elsewhere makes the value missing instead. A maintenance text that names a reason, such
        // as DATA_MISMATCH, is shown as that reason, while 12 leaves MAINTENANCE. The login fault
        // still arrives with status 200, only with a body that is no JSON.
        Func<string, byte[], byte[]?>? change = fault switch
        {
            "record" => (path, body) => path == routes.PlayerData ? Rewrite(body, "\"MetaDataState\":\"", "\"MetaDataState\":\"[") : null,
            "campaign" => (path, body) => path == routes.PlayerData ? Rewrite(body, "\"CampaignData\":\"", "\"CampaignData\":\"7") : null,
            "no record" => (path, body) => path == routes.PlayerData ? Rewrite(body, "\"MetaDataState\":", "\"Elsewhere\":") : null,
            "manifest" => (path, body) => path == routes.TitleData ? Rewrite(body, "\"CdnManifest\":\"", "\"CdnManifest\":\"{") : null,
            "no manifest" => (path, body) => path == routes.TitleData ? Rewrite(body, "\"CdnManifest\":", "\"Elsewhere\":") : null,
            "server info" => (path, body) => path == routes.TitleData ? Rewrite(body, "\"ServerInfo\":\"", "\"ServerInfo\":\"x") : null,
            "no server info" => (path, body) => path == routes.TitleData ? Rewrite(body, "\"ServerInfo\":", "\"Elsewhere\":") : null,
            "inbox" => (path, body) => path == routes.PlayerData ? Rewrite(body, "\"Inbox\":\"", "\"Inbox\":\"{") : null,
            "database" => (path, body) => path.StartsWith(global::Curavo.Model.Protocol.Routes.Content, StringComparison.Ordinal)
                ? [.. body.Select(octet => (byte)~octet)]
                : null,
            "maintenance 12" => (path, body) => path == routes.TitleData ? ChangeServerInfo(body, info => Close(info, "12")) : null,
            "maintenance DATA_MISMATCH" => (path, body) => path == routes.TitleData ? ChangeServerInfo(body, info => Close(info, "DATA_MISMATCH")) : null,
            "login refused" => (path, body) => path == global::Curavo.Model.Protocol.Routes.Login ? "<html>"u8.ToArray() : null,
            "mission reply" => (path, body) => path == global::Curavo.Model.Protocol.Routes.BackOffice
                ? Rewrite(body, $"\"{ReplyKeys.RewardRequestResult}\"", "\"Elsewhere\"")
                : null,
            _ => null,
        };
        // Overwrites whatever rewrite was set before, so faults do not add up and switching off
        // always leaves the replies as the server sent them.
        Network.Change = on ? change : null;
    }

    private static void Close(ServerInfo info, string text) =>
        (info.ServerStatus, info.MaintenanceMessage) = (ServerStatus.DownForMaintenance, text);

    /// <summary>
    /// The server info is a JSON string inside the JSON of the title data. It is therefore read in
    /// two steps and written back in two, inner text first.
    /// </summary>
    private static byte[] ChangeServerInfo(byte[] body, Action<ServerInfo> change)
    {
        var data = GameJson.Read<DataResult>(Encoding.UTF8.GetString(body));
        var info = GameJson.Read<ServerInfo>(data.Data[MetaStateSettings.TitleDataKey_ServerInfo]);
        change(info);
        data.Data[MetaStateSettings.TitleDataKey_ServerInfo] = info.ToJson();
        return Encoding.UTF8.GetBytes(GameJson.Write(data));
    }

    /// <summary>
    /// Shares its list with the test that made it, so calls from inside the scene can be checked
    /// from outside.
    /// </summary>
    private sealed class Witness(List<string> hooks) : SceneAssetBase
    {
        public override void Load() => hooks.Add("load");

        public override void Ready() => hooks.Add("ready");
    }

    /// <summary>
    /// Owns a second server until the test ends, since the fixture's Server still refers to the
    /// first. Disposal blocks in the same way as Stop.
    /// </summary>
    private sealed class Later(GameServer server) : IDisposable
    {
        public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }
}
