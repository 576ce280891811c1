using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.Tests.App.Startup;
using Curavo.Game.Tests.BattleScene.Journey;
using Curavo.Game.Tutorials.Battle;

namespace Curavo.Game.Tests.Tutorials;

public sealed class FirstBattleTests : ShellFixture
{
    private const float StepPatience = 150;

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void A_new_player_is_led_through_the_first_battle_wins_it_and_goes_home(float pause)
    {
        StartGame();
        WaitForRoute(1);
        var squad = new List<string>();
        Player.WaitUntil(() => StageManager.Instance()?.Stage is { } stage && (squad = [.. stage.Squad.Members.Select(m => m.Doctor.DoctorId)]).Count > 0, 60);

        // The lessons speak of the patient as "her", and so does her name.
        Assert.Equal((GenderType.Female, "Mrs. Average"), (GameManager.Instance!.StageOptions!.Gender, GameManager.Instance.StageOptions.PatientName));

        var seen = new List<string>();
        var covered = new List<string>();
        var stale = new StalePictures();
        new TutorialPlayer(Player, pause).PlayUntil(() => SeenOverHiddenSystems(seen) && VictoryInSight(covered) && stale.Watch() && AtHome(), StepPatience);

        // Two systems stay out of sight until the first collapse: their bars, and every text over their place, with them.
        Assert.Empty(seen.Distinct());

        // The plaque by the scanner goes with the disease on offer, and a collapse lets go of the disease chosen there.
        Assert.Empty(stale.Found.Distinct());

        // Styx's last lines are read over the victory panel, and hide none of it.
        Assert.Empty(covered.Distinct());
        Assert.Equal(["Vortex", "DrSativa"], squad);
        Assert.True(GameData.Current.MetaDataState.SettingState.GetTutorialProgress("S1"));

        // The battle's lesson has let go, and the home screen's first one takes over.
        Player.WaitUntil(() => TutorialDriver.Current.IsInTutorial, 30);
        Assert.Equal(TutorialIds.FirstHome, TutorialDriver.Current.CurrentTutorial?.TutorialId);

        // The server has the flag too: the next start goes straight home.
        Kill();
        StartGame();
        WaitForRoute(Routes.Count + 1);
        Assert.Equal(CuravoSceneManager.HomeSceneName, Routes[^1]);
    }

    [Fact]
    public void A_research_payout_rises_over_the_counter_only_while_the_counter_shows_the_total_it_made()
    {
        StartGame();
        WaitForRoute(1);
        Player.WaitUntil(() => StageManager.Instance()?.Stage is { Squad.Members.Count: > 0 }, 60);
        var stage = StageManager.Instance()!.Stage!;
        var announced = "";
        var payouts = 0;
        var spent = false;
        stage.Squad.OnSquadMemberResearchReady += (_, _) => (announced, payouts) = (Texts.Number((int)stage.Squad.TotalReseachPoints), payouts + 1);
        var disagreeing = new List<string>();
        var risen = false;
        bool Watch()
        {
            var counter = Player.FindAll("ResearchPoints").Select(node => node.Get<Label>())
                .First(label => label?.Node.GetInParents<RealtimeSquadEffectWatchUI>() is { IsUser: true })!;
            var rising = StageManager.Instance()!.Node.GetAllInChildren<InfoPanel>().Where(panel => panel.CanvasGroup.Alpha > 0 && panel.UseText?.Text.Contains("research points", StringComparison.OrdinalIgnoreCase) == true);
            spent |= counter.Text.Length > 0 && counter.Text != announced && payouts > 0;
            risen |= rising.Any();
            if (rising.Any() && counter.Text != announced)
                disagreeing.Add($"a payout that made {announced} rises over {counter.Text} on day {stage.TimeInDays}");
            return false;
        }

        // Played on past the first purchase, which the lesson holds the battle for while the payout's text is up.
        new TutorialPlayer(Player, 0).PlayUntil(() => Watch() || StageManager.Instance()?.Stage != stage || payouts >= 4, StepPatience);

        Assert.True(spent && risen);
        Assert.Empty(disagreeing.Distinct());
    }

    [Fact]
    public void The_first_battle_stands_at_day_zero_under_the_loading_screen_with_every_read_out_filled()
    {
        StartGame();
        var frames = CoveredBattle.Watch(Player, before: null);

        var covered = frames.Where(frame => frame.Covered).ToList();
        Assert.NotEmpty(covered);
        Assert.All(covered, frame => Assert.Equal((0, Texts.Get(DaysPanel.DaysKey) + "0"), (frame.Day, frame.DaysShown)));

        // The research points among them, though the lesson holds the battle from its start.
        Assert.Contains(covered, frame => frame.InSight);
        Assert.DoesNotContain(frames, frame => frame.Blank.Length > 0);
        var research = StageManager.Instance()!.StageHud!.Node.GetAllInChildren<RealtimeSquadEffectWatchUI>();
        Assert.All(research, side => Assert.Equal("0", side.ResearchPoints.Text));

        // Research began at day 0, so the lesson could bring both sides' first payout near.
        var stage = StageManager.Instance()!.Stage!;
        Assert.All([stage.Squad, stage.Opponent.Squad], squad => Assert.Equal(80, squad.CurrentSquadInResearch?.ResearchProgress));
    }

    [Fact]
    public void A_server_lost_in_the_first_battle_says_that_the_lesson_begins_again_and_it_does_from_day_zero()
    {
        StartGame();
        WaitForRoute(1);
        Player.WaitUntil(() => StageManager.Instance()?.Stage is not null && LoadingScreen.Instance is not { LoadingIsActive: true }, 60);
        var battle = StageManager.Instance()!.Stage;

        ServerLoss.Read(Player, Network, Shown, said: UnavailableTexts.LessonAgain, unsaid: UnavailableTexts.BattleLost);
        Player.Click("Button0");

        Player.WaitUntil(() => StageManager.Instance()?.Stage is { } again && again != battle, 60);
        Assert.Equal(0, StageManager.Instance()!.Stage!.TimeInDays);
    }

    [Fact]
    public void Killed_at_any_step_of_the_first_battle_and_started_again_the_player_still_gets_home()
    {
        StartGame();
        WaitForRoute(1);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        var steps = TutorialManager.Instance!.Tutorial!.AllTutorialSteps.Select(step => step.StepId).ToList();
        var homeAfter = new List<string>();
        // The lesson's own steps in their order, and a forced purchase where the first one comes.
        var stops = steps.Skip(3).ToList();
        stops.Insert(stops.IndexOf("Styx Text 9"), TutorialStageBase.ForceDiseaseId);
        foreach (var stop in stops)
        {
            new TutorialPlayer(Player, 0).PlayUntil(
                () => AtHome() || TutorialManager.Instance?.CurrentTutorialStep?.StepId == stop, StepPatience);
            Kill();
            StartGame();
            WaitForRoute(Routes.Count + 1);
            if (Routes[^1] == CuravoSceneManager.HomeSceneName)
            {
                homeAfter.Add(stop);
                break;
            }
        }

        new TutorialPlayer(Player, 0).PlayUntil(AtHome, StepPatience);

        // Home comes early only once the battle has been won, which records the lesson as done.
        Assert.All(homeAfter, stop => Assert.True(steps.IndexOf(stop) >= steps.IndexOf("Styx Text 9"), stop));
        Assert.True(GameData.Current.MetaDataState.SettingState.GetTutorialProgress("S1"));
    }

    /// <summary>Notes what shows of a system whose map group is out of sight; always true, so that it can watch a wait.</summary>
    private bool SeenOverHiddenSystems(List<string> seen)
    {
        if (StageManager.Instance() is not { } battle || battle.HealthConditionPanel?.Vitamap is not { } map)
        {
            return true;
        }

        var texts = Player.FindAll(InfoPanel.PoolName).Select(node => node.Get<InfoPanel>())
            .OfType<InfoPanel>().Where(panel => CanvasGroup.AlphaAt(panel.Node) > 0 && panel.Text.Length > 0)
            .ToList();
        foreach (var group in map.AllSystems.Where(group => group.Node.IsActiveInTree && CanvasGroup.AlphaAt(group.Node) == 0))
        {
            var place = group.Node.CanvasRect;
            if (battle.StageHud?.AnatomyPanel?.AllSystemBar.Find(bar => bar.Name == group.SystemName) is { } bar && CanvasGroup.AlphaAt(bar.Node) > 0)
            {
                seen.Add($"the bar of {group.SystemName}");
            }

            seen.AddRange(texts.Where(text => place.Contains(text.Node.CanvasRect.Center)).Select(text => $"'{text.Text}' over {group.SystemName}"));
        }

        return true;
    }

    private bool VictoryInSight(List<string> covered)
    {
        if (StageManager.Instance()?.EndMessage?.MessagePanel?.Node.Find("Card") is { } card && TestPlayer.IsShown(card)
            && Player.FindAll("DialogBand").FirstOrDefault() is { } band && band.CanvasRect.Overlaps(card.CanvasRect))
        {
            covered.Add($"the victory panel at {card.CanvasRect} under the lines at {band.CanvasRect}");
        }

        return true;
    }

    /// <summary>Notes the pictures of a choice that outlive it: the plaque at once, the brackets once they have had time to fade.</summary>
    private sealed class StalePictures
    {
        private const double Fade = 0.5;
        private readonly Dictionary<string, double> since = [];

        public List<string> Found { get; } = [];

        /// <summary>Always true, so that it can watch a wait.</summary>
        public bool Watch()
        {
            if (StageManager.Instance() is not { Stage: { } stage, StageHud: { } hud } battle || battle.HealthConditionPanel?.Vitamap is not { } map)
            {
                return true;
            }

            var now = new HashSet<string>();
            if (hud.SelectedDiseasePanel is { } plaque && TestPlayer.IsShown(plaque.Node) && hud.BuyPanel is { HealthCondition: null })
            {
                now.Add($"the plaque of {plaque.Disease?.Name} beside a buy panel that offers nothing");
            }

            var collapsed = stage.StageTurnManager.AllSystemTurns.Where(turn => turn.IsCollapsed).Select(turn => turn.System).ToHashSet();
            foreach (var node in map.AllNodes)
            {
                if (node.Crosshair is { } brackets && TestPlayer.IsShown(brackets.Node) && brackets.Alpha > 0
                    && node.HealthCondition is { } condition && collapsed.Contains(condition.TargetSystem))
                {
                    now.Add($"the brackets of {condition.Name} in its collapsed system");
                }
            }

            foreach (var gone in since.Keys.Except(now).ToList())
            {
                since.Remove(gone);
            }

            foreach (var picture in now)
            {
                since.TryAdd(picture, Time.UnscaledNow);
                if (picture.StartsWith("the plaque", StringComparison.Ordinal) || Time.UnscaledNow - since[picture] > Fade)
                {
                    Found.Add(picture);
                }
            }

            return true;
        }
    }

    private static bool AtHome() => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName;
}
