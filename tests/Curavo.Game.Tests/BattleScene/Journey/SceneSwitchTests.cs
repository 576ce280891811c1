/*
 * Checks what is left of a battle when the game moves between the battle scene, the hub, a restart
 * and the closing window. Most tests open a mission from the hub, run it at triple speed on
 * automatic and then look at the scene name, the shown map or the stage's clock. Values needed
 * after a battle is gone, such as its stage or a map node, are taken while it still runs, because
 * Stage and Battle follow the current one.
 */
using Curavo.Game.App.Loading;

namespace Curavo.Game.Tests.BattleScene.Journey;

public sealed class SceneSwitchTests : JourneyFixture
{
    [Fact]
    public void A_battle_on_another_map_after_coming_home_builds_its_own_map_and_runs_on_its_own_pools()
    {
        Arrive();
        // The count goes up and then down, so a map left over from the battle before shows either
        // way: after four systems, a stale map would fail the check for three.
        foreach (var systems in new[] { 1, 4, 3 })
        {
            Open(MissionOn(systems));
            // The pool in use must sit under the scene now shown; the same check after GoHome
            // expects the hub's name.
            Assert.Equal(CuravoSceneManager.STAGE_NAME, ZKPoolingSystem.Instance?.Node.Root.Name);
            // Declared inside the loop, so each battle counts into its own variable even if an
            // earlier handler were called again.
            var turns = 0;
            Battle.OnUserTurnStart += () => turns++;
            Assert.Equal(systems, Stage.GetAnatomyManager().AvailableSystems.Count);
            Assert.Equal(systems, ShownMapSystems().Count);
            Assert.Equal(systems, Battle.StageHud!.AnatomyPanel!.AllSystemBar.Count(bar => bar.Node.IsActiveInTree));
            Battle.SetFastForward(3, playSound: false);
            Battle.SetAutoMode(true);
            WaitPastDialogs(() => Battle.StageIsOver, BattlePatience);
            Assert.True(turns > 0);
            GoHome();
            Assert.Equal(CuravoSceneManager.HomeSceneName, ZKPoolingSystem.Instance?.Node.Root.Name);
        }

        AssertServerHoldsTheClientsRecord();
    }

    [Fact]
    public void A_battle_left_for_home_is_let_go_once_the_next_one_is_over()
    {
        Arrive();
        var first = PlayToTheEndAndGoHome(MissionOn(1));
        // The second battle takes the first one's place wherever only the latest is kept, so what
        // still holds the first after this is a leak.
        PlayToTheEndAndGoHome(MissionOn(1));

        // Objects with finalizers outlive the first collection, so a second one follows once those
        // finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.TryGetTarget(out _), "The first battle is still held after the second.");
    }

    [Fact]
    public void A_battle_switched_to_while_the_last_one_is_on_its_way_home_stays_and_runs()
    {
        Arrive();
        Open(MissionOn(1));
        Battle.QuitAsLost();
        WaitPastDialogs(() => Player.CanClick("Button0"), 30);
        Player.Click("Button0");
        // The loading screen marks the trip home as begun but not finished, which is the moment
        // the next battle has to cut into.
        Player.WaitUntil(() => LoadingScreen.Instance is { LoadingIsActive: true }, 30);

        // A mission with no dialog of its own at its start: one could not be clicked behind the loading screen that this
        // test keeps up by switching scenes under it, which no player can do.
        var next = MetaManager.Instance!.Missions.First(mission => mission.MissionData.CampaignId > 0
            && BattleSetup.GetSystems(mission.MissionData.MissionDataVitaMapConfig).Count > 1
            && !mission.MissionData.MissionDialogs.Any(line => line.Trigger == MissionDialogTrigger.MissionLoad));
        // The mission must be handed over before the switch, since the battle scene starts from
        // what it was handed.
        HandOver(next);
        ZKSceneManager.Instance!.SwitchScene(CuravoSceneManager.STAGE_NAME);
        // More than two days must pass, so that a late arrival of the interrupted trip home has
        // time to replace the battle and be noticed.
        WaitPastDialogs(() => Battle.Stage is { IsRunning: true, TimeInDays: > 2 } && LoadingScreen.Instance is not { LoadingIsActive: true }, 60);

        Assert.Equal(CuravoSceneManager.STAGE_NAME, ZKSceneManager.Instance.CurrentScene!.SceneName);
        // The first battle had one system and this mission has at least two, so a leftover map
        // cannot match the count.
        Assert.Equal(BattleSetup.GetSystems(next.MissionData.MissionDataVitaMapConfig).Count, ShownMapSystems().Count);
    }

    [Fact]
    public void No_announcement_of_a_battle_shows_on_its_loading_screen_or_on_the_screen_it_leads_to()
    {
        Arrive();
        Open(MissionOn(1));
        Battle.SetFastForward(3, playSound: false);
        Battle.SetAutoMode(true);
        WaitPastDialogs(() => Battle.EndMessage is not null && Player.CanClick("Button0"), BattlePatience);

        // Announcements of the battle's last moments wait behind its end panel.
        Battle.ShowEventTicker("Late news", "Moved in", null, null, noPause: false);
        Battle.ShowSymptomTicker("Late symptom", "Sneezing", null, 1, playSound: false);
        Player.Click("Button0");
        var seen = new List<string>();
        // The prefix matches the titles of both tickers raised above, and the list keeps a
        // sighting even if the text is gone by the next look.
        void Look() => seen.AddRange(Player.Texts().Where(text => text.StartsWith("Late ", StringComparison.Ordinal)));
        // The condition looks at the screen each time it is tried, so the loading screen is
        // sampled on the way and not just at its end.
        Player.WaitUntil(
            () =>
            {
                Look();
                return CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                    && LoadingScreen.Instance is not { LoadingIsActive: true };
            },
            60);
        // An announcement that waited in a queue could still come up after the arrival, so the hub
        // is watched for five seconds more.
        for (var second = 0; second < 5; second++)
        {
            Player.Wait(1);
            Look();
        }

        Assert.Empty(seen);
    }

    [Fact]
    public void A_restart_in_mid_battle_stops_the_battle_before_the_game_data_closes_and_lands_on_the_hub()
    {
        Arrive();
        Open(MissionOn(3));
        var stage = Stage;
        Battle.SetFastForward(3, playSound: false);
        Battle.SetAutoMode(true);
        Player.Wait(2);

        CuravoSceneManager.RestartApplication();

        // On automatic it would go on playing abilities whose actions read the closed tables.
        Assert.False(stage.IsRunning);
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"), 60);
    }

    [Fact]
    public void Closing_the_window_in_mid_battle_runs_nothing_more_of_the_battle_once_the_game_data_is_closed()
    {
        Arrive();
        Open(MissionOn(3));
        Battle.SetFastForward(3, playSound: false);
        Battle.SetAutoMode(true);
        Player.Wait(2);

        GameWindow.Quit();
        // Read after the quit, so that time passed before it does not count against the battle.
        var elapsed = Stage.TotalElapsedTime;

        // On automatic it went on playing abilities whose routines read the tables that the quit step had closed.
        Player.Wait(3);
        Assert.False(DataLayer.Instance.IsOpen);
        Assert.Equal(elapsed, Stage.TotalElapsedTime);
    }

    [Fact]
    public void A_map_node_of_a_battle_left_for_home_takes_a_late_effects_update_without_reading_the_gone_battle()
    {
        Arrive();
        Open(MissionOn(3));
        var node = Battle.HealthConditionPanel!.Vitamap!.AllNodes.First(node => node.HealthCondition is Disease);
        Battle.SetFastForward(3, playSound: false);
        Battle.SetAutoMode(true);
        WaitPastDialogs(() => Battle.StageIsOver, BattlePatience);
        GoHome();

        // As a chain's lightning that lands after the battle has gone: it read the torn-down battle's systems and threw.
        node.UpdateDamage(true, 1, null);
    }

    /// <summary>
    /// Counts systems, not nodes: two visible nervous diseases and one respiratory give a list of
    /// two. Hidden nodes are left out, as they may belong to no system of this battle.
    /// </summary>
    private static List<SystemName> ShownMapSystems() =>
    [
        .. Battle.HealthConditionPanel!.Vitamap!.AllNodes
            .Where(node => node.Node.IsActiveInTree && node.HealthCondition is Disease)
            .Select(node => node.HealthCondition!.TargetSystem).Distinct(),
    ];

    // Only a weak reference leaves, so that nothing on this stack holds the battle.
    private WeakReference<Stage> PlayToTheEndAndGoHome(Mission mission)
    {
        Open(mission);
        var battle = new WeakReference<Stage>(Stage);
        Battle.SetFastForward(3, playSound: false);
        Battle.SetAutoMode(true);
        WaitPastDialogs(() => Battle.StageIsOver, BattlePatience);
        GoHome();
        return battle;
    }
}
