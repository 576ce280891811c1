/*
 * Plays the two home tutorials through the running game, from the home screen after a won battle
 * to the start of the next one. Each test seeds an account with Prepare, starts the game, waits
 * for the first route and lets a TutorialPlayer act until a condition holds. Some tests kill the
 * game, drop the connection or edit the server's record on the way, then check that the lesson
 * resumes without repeating what was paid. Progress is read from the client's static managers, so
 * the small helpers at the end treat a missing manager or record as not there yet.
 */
using Curavo.Game.App;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Home.Kits;
using Curavo.Game.Tests.App.Startup;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Game.Tests.Tutorials;

public sealed class HomeTutorialTests : ShellFixture
{
    private const float StepPatience = 60;

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void Back_from_the_first_battle_the_player_opens_the_kit_recruits_and_takes_the_recruit_to_the_second_battle(float pause)
    {
        // Has to come before StartGame, because it replaces the server that the game will load its
        // account from.
        Prepare(["S1"], ["1.1.1"]);
        StartGame();
        WaitForRoute(1);

        // Every frame, since a slow player dawdles between actions while the screen goes on.
        var (recruit, watch) = RecruitWatch.Start(HomescreenTutorial1.RecruitId);
        new TutorialPlayer(Player, pause).PlayUntil(() => Done("HS1") && InBattle(), StepPatience);
        watch.Destroy();

        Assert.True(Done(HomescreenTutorial1.OrbChamberBoxOpen) && Done(HomescreenTutorial1.RecruitGloriacross));

        // The coins that the recruit costs are shown on the recruit button before they go.
        Assert.True(recruit.PriceSeen, $"The price was in full sight for {recruit.PriceSeenFor:0.00} s.");
        Assert.True(recruit.SpendSeen, "The top bar never counted the recruit's coins off beside its price.");
        Assert.False(recruit.OfferedAfterSpend, "The recruit button still offered the recruit as its coins went.");

        // One rule gives the recruit's stars: the level-up panel has lit them by the time it asks for Continue.
        var stars = MetaManager.Instance!.GetDoctorById(HomescreenTutorial1.RecruitId).StarRank;
        Assert.Equal((1, 1), (stars, recruit.PickerStars));
        Assert.Equal(stars, recruit.PanelStars);
        Assert.False(MetaManager.Instance!.GetDoctorById(HomescreenTutorial1.RecruitId).Locked);
        // A missing mission becomes an empty list, so the assertion reports a mismatch instead of
        // failing on a null.
        Assert.Equal([1, 1, 2], Mission() is { } mission ? [mission.CampaignId, mission.ChapterId, mission.Number] : []);
        Player.WaitUntil(() => TutorialDriver.IsRunning("S2"), StepPatience);

        // Once what is queued has gone, the server holds the flags too: the next start goes to the second battle.
        Player.WaitUntil(() => BackendManager.Instance.IsIdle, StepPatience);
        Kill();
        StartGame();
        // The count is read after the restart, so this waits for one route more than those
        // recorded so far, whatever their number.
        WaitForRoute(Routes.Count + 1);
        Assert.NotEqual(CuravoSceneManager.HomeSceneName, Routes[^1]);
        Assert.True(Done("HS1"));
    }

    [Fact]
    public void Killed_at_any_step_of_the_first_home_tutorial_and_started_again_the_player_still_reaches_the_second_battle()
    {
        Prepare(["S1"], ["1.1.1"]);
        StartGame();
        WaitForRoute(1);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, StepPatience);
        // Taken once from the uninterrupted run, because a resumed tutorial can be built with
        // fewer steps. Repeated ids are dropped since a stop is recognised by its id, and the
        // first step is skipped because the run already stands on it.
        var stops = TutorialManager.Instance!.Tutorial!.AllTutorialSteps.Select(step => step.StepId).Distinct().Skip(1).ToList();
        var resumedOn = new List<string>();
        foreach (var stop in stops)
        {
            // A resumed run may no longer contain this stop, so reaching the battle ends the wait
            // too; otherwise it would run out of patience.
            new TutorialPlayer(Player, 0).PlayUntil(() => InBattle() || TutorialManager.Instance?.CurrentTutorialStep?.StepId == stop, StepPatience);
            Kill();
            StartGame();
            WaitForRoute(Routes.Count + 1);
            // A start that leads elsewhere than home leaves no home step to interrupt, so the
            // remaining stops are dropped.
            if (Routes[^1] != CuravoSceneManager.HomeSceneName)
            {
                break;
            }

            Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, StepPatience);
            // The first step of the newly built tutorial shows where the game chose to resume.
            resumedOn.Add(TutorialManager.Instance!.Tutorial!.AllTutorialSteps[0].StepId);
        }

        new TutorialPlayer(Player, 0).PlayUntil(() => Done("HS1") && InBattle(), StepPatience);

        // Once the kit is open the run never goes back to it, and the recruit is never asked for twice.
        var afterKit = resumedOn.Skip(stops.IndexOf("Kit Collect")).ToList();
        // Entry i of resumedOn comes from the kill at stops[i]. If "Kit Collect" were at index 4,
        // the check would begin with the fifth restart; earlier restarts may still begin at the
        // first line.
        Assert.DoesNotContain("Styx Text 1", afterKit);
        Assert.False(MetaManager.Instance!.GetDoctorById(HomescreenTutorial1.RecruitId).Locked);
        Assert.True(Done("HS1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopped_as_the_kit_opens_the_player_sees_the_recruit_price_before_the_recruit_is_paid(bool serverLost)
    {
        Prepare(["S1"], ["1.1.1"]);
        StartGame();
        WaitForRoute(1);
        new TutorialPlayer(Player, 0).PlayUntil(() => Done(HomescreenTutorial1.OrbChamberBoxOpen), StepPatience);
        // The flag is set on the client first. Stopping before the queue is empty could lose it,
        // and the restart would then resume before the kit instead of behind it.
        Player.WaitUntil(() => BackendManager.Instance.IsIdle, StepPatience);
        // Two ways to lose the running game: the unavailable message, whose button leads to a new
        // route, or a kill and a fresh start. Both must resume alike, so the checks below are
        // shared.
        if (serverLost)
        {
            GameManager.Instance!.ShowUnavailableMessage(GameUnavailableMessageType.HOST_UNREACHABLE);
            WaitForMessage(1);
            Player.Click("Button0");
        }
        else
        {
            Kill();
            StartGame();
        }

        WaitForRoute(Routes.Count + 1);
        // Started after the restart so that it sees the resumed run alone, and before the player
        // acts so that the price cannot pass unwatched.
        var (recruit, watch) = RecruitWatch.Start(HomescreenTutorial1.RecruitId);
        new TutorialPlayer(Player, 0).PlayUntil(() => Done("HS1") && InBattle(), StepPatience);
        watch.Destroy();

        // The restart resumes behind the opened kit, on the doctor screen, and the recruit waits until its price has shown.
        Assert.True(recruit.PriceSeen, $"The price was in full sight for {recruit.PriceSeenFor:0.00} s.");
        Assert.True(recruit.SpendSeen, "The top bar never counted the recruit's coins off beside its price.");
        Assert.False(recruit.OfferedAfterSpend, "The recruit button still offered the recruit as its coins went.");
        Assert.False(MetaManager.Instance!.GetDoctorById(HomescreenTutorial1.RecruitId).Locked);
        Assert.Equal(MetaManager.Instance!.GetDoctorById(HomescreenTutorial1.RecruitId).StarRank, recruit.PanelStars);
    }

    [Fact]
    public void A_kit_opening_that_the_server_refuses_keeps_the_step_so_the_player_opens_the_kit_again()
    {
        Prepare(["S1"], ["1.1.1"]);
        StartGame();
        WaitForRoute(1);
        var tutorialPlayer = new TutorialPlayer(Player, 0);
        // Stops with the step active but the button not yet pressed, so the server can be changed
        // before the purchase is sent.
        tutorialPlayer.PlayUntil(() => TutorialManager.Instance?.CurrentTutorialStep is { StepId: "Open Kit", IsActive: true }, StepPatience);
        var fragments = Consumable.Named(HomescreenTutorial1.TutorialKitName + "-Fragment", Server.Tables);
        // The client still believes that it holds the fragments and keeps the button live, while
        // the server now counts none and refuses the opening.
        var held = EditOnServer(fragments, 0);

        var chamber = OrbChamberScreen.Instance!;
        var ended = 0;
        // The event is raised for a refused opening as well, which is how the wait below learns
        // that the attempt is over.
        chamber.OnPurchaseKitCompleted += () => ended++;
        Player.WaitUntil(() => Player.CanClick(chamber.OpenKitButton.Node), StepPatience);
        Player.Click(chamber.OpenKitButton.Node);
        // Both parts matter: the count shows that the one attempt has ended, and the enabled
        // button shows that the player can try again.
        Player.WaitUntil(() => ended == 1 && chamber.OpenKitButton.IsEnabled, StepPatience);

        Assert.Equal("Open Kit", TutorialManager.Instance?.CurrentTutorialStep?.StepId);
        Assert.False(Done(HomescreenTutorial1.OrbChamberBoxOpen));

        // With the old amount back, the same step can succeed, which proves that the refusal left
        // the lesson playable.
        EditOnServer(fragments, held);
        tutorialPlayer.PlayUntil(() => Done("HS1") && InBattle(), StepPatience);
        Assert.False(MetaManager.Instance!.GetDoctorById(HomescreenTutorial1.RecruitId).Locked);
    }

    [Fact]
    public void Back_from_the_second_battle_the_player_trains_vortex_and_goes_on_to_the_third_battle()
    {
        // Everything up to the second battle is marked done and one training pack is given, so HS2
        // is the tutorial that starts.
        Prepare(["S1", "HS1-1", "HS1-2", "HS1", "S2"], ["1.1.1", "1.1.2"], "XP-Pack1");
        StartGame();
        WaitForRoute(1);

        new TutorialPlayer(Player, 0).PlayUntil(() => Done("HS2") && InBattle(), StepPatience);

        Assert.True(Done(HomescreenTutorial2.VortexUpgradeId));
        // Vortex begins at level 1, so 2 means that the training was done exactly once.
        Assert.Equal(2, VortexLevel());
        Assert.Equal([1, 1, 3], Mission() is { } mission ? [mission.CampaignId, mission.ChapterId, mission.Number] : []);
        Player.WaitUntil(() => TutorialDriver.IsRunning("S3"), StepPatience);
    }

    [Fact]
    public void The_lessons_training_panel_shows_each_new_value_of_vortex_before_it_asks_for_continue()
    {
        Prepare(["S1", "HS1-1", "HS1-2", "HS1", "S2"], ["1.1.1", "1.1.2"], "XP-Pack1");
        StartGame();
        WaitForRoute(1);
        new TutorialPlayer(Player, 0).PlayUntil(() => TutorialManager.Instance?.CurrentTutorialStep is { StepId: "Continue after upgrade doctor", IsActive: true }, StepPatience);
        // Once Continue can be clicked the values must already be visible, so the checks below
        // read them without any further wait.
        Player.WaitUntil(() => Player.CanClick("LevelUpPanel/Sheet/Continue"), StepPatience);

        var panel = DoctorScreen.Instance!.LevelUpPanel;
        var vortex = MetaManager.Instance!.GetDoctorById(HomescreenTutorial2.TraineeId);
        var stats = vortex.PassiveAttributes!.AllStats;
        // The position is attached before hidden rows are filtered out, so each row keeps its own
        // stat: with row 1 hidden, row 2 still reads stats[2]. Values are rounded down, so 12.7 is
        // expected as 12.
        var rows = panel.AllAttributeItem.Index().Where(row => row.Item.Node.IsActiveInTree).Select(row => (row.Item, (int)MathF.Floor(stats[row.Index].Value)));
        foreach (var (row, value) in rows.Append((panel.PowerAttributeItem, PowerRating.OfDoctor(vortex))))
        {
            // Alpha must be exactly 1, so a value that is still fading in fails.
            Assert.True(TestPlayer.IsShown(row.AttributeNewValue.Node) && row.AttributeNewValue.Alpha == 1, $"{row.AttributeName.Text} {row.AttributeValue.Text} > '{row.AttributeNewValue.Text}' is not shown");
            Assert.Equal(value.ToString(System.Globalization.CultureInfo.InvariantCulture), row.AttributeNewValue.Text);
        }
    }

    [Fact]
    public void Killed_at_any_step_of_the_second_home_tutorial_and_started_again_the_player_trains_vortex_once_and_goes_on()
    {
        Prepare(["S1", "HS1-1", "HS1-2", "HS1", "S2"], ["1.1.1", "1.1.2"], "XP-Pack1");
        StartGame();
        WaitForRoute(1);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, StepPatience);
        var stops = TutorialManager.Instance!.Tutorial!.AllTutorialSteps.Select(step => step.StepId).Skip(1).ToList();
        var resumedOn = new List<(string First, int Level)>();
        foreach (var stop in stops)
        {
            new TutorialPlayer(Player, 0).PlayUntil(() => InBattle() || TutorialManager.Instance?.CurrentTutorialStep?.StepId == stop, StepPatience);
            Kill();
            StartGame();
            WaitForRoute(Routes.Count + 1);
            if (Routes[^1] != CuravoSceneManager.HomeSceneName)
            {
                break;
            }

            Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, StepPatience);
            // The level is kept beside the step because the right place to resume depends on it:
            // level 1 must start at "Study Button", level 2 must not.
            resumedOn.Add((TutorialManager.Instance!.Tutorial!.AllTutorialSteps[0].StepId, VortexLevel()));
        }

        new TutorialPlayer(Player, 0).PlayUntil(() => Done("HS2") && InBattle(), StepPatience);

        // The training is asked for again exactly while it has not been done: a spent pack is never asked for twice.
        Assert.All(resumedOn, resume => Assert.Equal(resume.Level == 1, resume.First == "Study Button"));
        Assert.Equal(2, VortexLevel());
    }

    // An account as the battles before would have left it: their flags, their wins and what they paid out.
    private void Prepare(string[] flags, string[] won, params string[] rewards) => ReplaceServer(Options with
    {
        PrepareAccount = (record, campaign, tables) =>
        {
            foreach (var flag in flags)
            {
                record.SettingState.TutorialProgress[flag] = true;
            }

            // Each won stage is entered with three stars, in the order given.
            campaign.StageHistory.AddRange(won.Select(id => new StageHistory { StageId = id, UserWon = true, Score = StageScore.Star_3 }));
            foreach (var reward in rewards)
            {
                record.Consumables.SetConsumableAmount(Consumable.Named(reward, tables), 1);
            }
        },
    });

    // Sets an amount in the server's record behind the client's back; gives the amount it replaced.
    private int EditOnServer(Consumable consumable, int amount)
    {
        var before = 0;
        // The edit runs on a pool thread while the caller blocks, so its continuations do not need
        // the blocked thread. GetResult also rethrows a failure as it was, and guarantees that the
        // old amount is set before it is returned.
        Task.Run(() => Server.EditAsync(BackendManager.Instance.BackendPlayerId, (record, _) =>
        {
            before = record.Consumables.GetConsumableAmount(consumable);
            record.Consumables.SetConsumableAmount(consumable, amount);
        })).GetAwaiter().GetResult();
        return before;
    }

    private static int VortexLevel() => MetaManager.Instance!.GetDoctorById(HomescreenTutorial2.TraineeId).CurrentLevel;

    /// <summary>
    /// Gives false while no game data is loaded, so it can be polled across a start.
    /// </summary>
    private static bool Done(string id) => GameData.Current?.MetaDataState.SettingState.GetTutorialProgress(id) == true;

    private static bool InBattle() => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.STAGE_NAME;

    /// <summary>
    /// Null until a stage with a chosen mission has been set up.
    /// </summary>
    private static MissionData? Mission() => GameManager.Instance?.StageOptions?.CurrentMission?.MissionData;
}
