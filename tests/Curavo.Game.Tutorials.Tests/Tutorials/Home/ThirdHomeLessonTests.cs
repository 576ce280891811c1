using Curavo.Game.App;
using Curavo.Game.Home;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Tutorials.Home;
using Curavo.Server.Bots;

namespace Curavo.Game.Tests.Tutorials.Home;

public sealed class ThirdHomeLessonTests : HomeLessonFixture
{
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0f, true)]
    [InlineData(2.5f, false)]
    [InlineData(2.5f, true)]
    public void After_the_third_battle_the_player_claims_the_objective_recruits_Roberta_and_reaches_free_play(float pause, bool levelUpFirst)
    {
        StartOn(Newcomer.PastThirdBattle);

        // The guide's first line and the level-up it talks of come together; either may be closed first.
        var (recruit, watch) = RecruitWatch.Start(HomescreenTutorial3.RecruitId);
        PlayLesson("HS3", pause, levelUpFirst);
        watch.Destroy();

        Assert.True(Record.IsTutorialCompleted);
        Assert.NotNull(Record.GetDoctorById("RobertaSludge"));

        // Nobody presses her recruit button, so the coins that she costs show on it before they go.
        Assert.True(recruit.PriceSeen, $"The price was in full sight for {recruit.PriceSeenFor:0.00} s.");
        Assert.True(recruit.SpendSeen, "The top bar never counted the recruit's coins off beside its price.");
        Assert.False(recruit.OfferedAfterSpend, "The recruit button still offered the recruit as its coins went.");
        Assert.Equal(Record.GetDoctorById("RobertaSludge")!.StarRank, recruit.PanelStars);
        Assert.True(Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.LifeCampaignTutorial).Claimed);
        Assert.True(Record.LastPlayerLevelClaimed >= 2);
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        Assert.False(Input.IsLocked);
        Assert.True(GameData.Current.NotificationEnabled);

        // The objective strip, hidden during the last lines, shows either its objective or its caption, never both on top of each other.
        var hub = MainScreen.Instance!;
        Assert.NotEqual(hub.CampaignDailyObjectiveWidget.Node.Active, hub.DailyObjectiveCaption.Active);
        Assert.Empty(Warnings);
        AssertServerAgrees();
    }

    [Fact]
    public void A_level_up_earned_in_battle_waits_for_the_claim_and_nothing_of_the_lesson_covers_it()
    {
        StartOn((record, campaign, tables) =>
        {
            Newcomer.PastThirdBattle(record, campaign, tables);
            var second = tables.GetTable<PlayerLevelData>().Single(level => level.LevelId == 2).XpRequired;
            Newcomer.Hold(record, tables, MetaStateSettings.PlayerXpId, Math.Max(second, record.Consumables.GetConsumableAmount(MetaStateSettings.PlayerXpId, tables)));
        });
        var watch = new CoverWatch();
        var speakers = new SpeakerWatch();
        var node = new Node(nameof(CoverWatch)).With(watch).With(speakers);
        Scenes.Persistent.Add(node);
        PlayLesson("HS3", 0);
        node.Destroy();

        // The doctors of the conversation stand in the band of their words and hide no text of the hub above it.
        Assert.True(speakers.Lines > 0);
        Assert.Empty(speakers.Covered);

        // The panel of the level earned in battle comes, as the lesson's own, once the claim has been made, and neither
        // the lifted claim nor the lesson's arrow lies over it.
        Assert.True(watch.PanelSeen);
        Assert.Empty(watch.Covers);
        Assert.True(Record.IsTutorialCompleted);
        Assert.NotNull(Record.GetDoctorById("RobertaSludge"));
        Assert.True(Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.LifeCampaignTutorial).Claimed);
        Assert.True(Record.LastPlayerLevelClaimed >= 2);
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        AssertServerAgrees();
    }

    [Fact]
    public void Retry_on_a_lost_server_over_the_claimed_level_up_recruits_nobody_out_of_sight()
    {
        StartOn(Newcomer.PastThirdBattle);
        Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorial?.TutorialId == "HS3", 60);
        var lesson = new TutorialPlayer(Player, 0);
        Player.WaitUntil(() => LevelUpShows() || lesson.TryAct(), StepPatience);
        Player.WaitUntil(LevelUpShows, StepPatience);
        var gold = Record.Consumables.GetConsumable(MetaStateSettings.GoldId)?.Amount;

        GameManager.Instance!.ShowUnavailableMessage(GameUnavailableMessageType.HOST_UNREACHABLE);
        WaitForMessage(1);
        Player.Click("Button0");
        WaitForRoute(Routes.Count + 1);
        Player.Wait(3);

        // The retry starts the game again, as a kill would: the lesson's recruit, which would have followed the
        // level-up the player never closed, is not paid for behind the message.
        Assert.Null(Record.GetDoctorById("RobertaSludge"));
        Assert.Equal(gold, Record.Consumables.GetConsumable(MetaStateSettings.GoldId)?.Amount);

        bool LevelUpShows() =>
            MessageManager.Instance.CurrentMessages.Any(message => message.MessageId != "GameUnavailable") &&
            Player.FindAll("Continue").Any(node => node.GetInParents<CommanderLevelUpgradePanel>() is not null);
    }

    [Fact]
    public void A_claim_pressed_while_the_server_is_away_is_offered_again_after_Retry_and_then_paid()
    {
        StartOn(Newcomer.PastThirdBattle);
        Player.WaitUntil(ClaimStepShows, 60);
        var gold = Record.Consumables.GetConsumable(MetaStateSettings.GoldId)?.Amount ?? 0;

        Network.IsCut = true;
        Player.Click(Objectives.ClaimButton.Node);
        WaitForMessage(1);
        Network.IsCut = false;
        Player.Click("Button0");
        WaitForRoute(Routes.Count + 1);

        // The server never took the claim, so the lesson is not over: it asks for the claim again, on the same objective.
        var offered = Player.TryWaitUntil(ClaimStepShows, 60);
        Assert.False(Orientation.Claimed);
        Assert.False(Record.IsTutorialCompleted);
        Assert.True(offered, TutorialPlayer.Describe());
        Assert.Equal(DailyObjectiveType.LifeCampaignTutorial, Objectives.CurrentObjective?.DailyObjectiveData?.ObjectiveType);

        PlayLesson("HS3", 0);
        Assert.True(Orientation.Claimed);
        Assert.True(Record.IsTutorialCompleted);
        Assert.True(Record.Consumables.GetConsumable(MetaStateSettings.GoldId)?.Amount > gold);
        AssertServerAgrees();

        static bool ClaimStepShows() => TutorialManager.Instance is { CurrentTutorial.TutorialId: "HS3", CurrentTutorialStep: { StepId: "Claim Daily Objective", IsActive: true } }
            && Objectives.ClaimButton.Node.IsActiveInTree;
    }

    [Fact]
    public void Killed_at_any_step_of_the_claim_lesson_and_started_again_the_player_reaches_free_play()
    {
        StartOn(Newcomer.PastThirdBattle);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true } && TutorialManager.Instance.CurrentTutorial?.TutorialId == "HS3", 60);
        var steps = TutorialManager.Instance!.Tutorial!.AllTutorialSteps.Select(step => step.StepId).ToList();
        var replayedAfter = new List<string>();
        foreach (var stop in steps)
        {
            var lesson = new TutorialPlayer(Player, 0);
            while (TutorialManager.Instance?.CurrentTutorialStep?.StepId != stop && TutorialManager.Instance is { IsInTutorial: true })
                Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorialStep?.StepId == stop || lesson.TryAct() || TryContinueLevelUp(0), StepPatience);

            Kill();
            StartGame();
            WaitForRoute(Routes.Count + 1);
            Player.Wait(3);
            if (TutorialManager.Instance?.CurrentTutorial?.TutorialId != "HS3")
                break;

            replayedAfter.Add(stop);
        }

        // Once claimed, the objective cannot be claimed again: the server holds the lesson as done from the claim it took.
        Assert.Equal(["Claim Daily Objective"], replayedAfter);
        Assert.True(Record.IsTutorialCompleted);
        Assert.True(Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.LifeCampaignTutorial).Claimed);
        Assert.False(Input.IsLocked);
    }

    private static ObjectiveScreen Objectives => (ObjectiveScreen)Manager.GetScreenByName(ScreenName.Objective)!;

    private static ObjectiveStateItem Orientation => Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.LifeCampaignTutorial);

    /// <summary>Notes, at every line of the conversation on the hub, the hub's texts that a speaker's box lies over.</summary>
    private sealed class SpeakerWatch : Component
    {
        public int Lines { get; private set; }

        public SortedSet<string> Covered { get; } = [];

        protected override void OnFrame()
        {
            if (TutorialManager.Instance?.DialogPanel is not { IsDialogOpen: true } panel || MainScreen.Instance is not { Node.IsActiveInTree: true } hub
                || Manager.CurrentScreen != ScreenName.Main)
                return;

            Lines++;
            // The band of words lies over the hub's foot by design; what rises above it is what counts. The canvas counts y upwards.
            var band = panel.Node.Child("DialogBand")!.CanvasRect;
            var boxes = new[] { panel.DoctorLeft.Node, panel.DoctorRight.Node }.Where(box => box.IsActiveInTree).Select(box => box.CanvasRect)
                .Where(box => box.Max.Y > band.Max.Y).Select(box => new Area(box.Min with { Y = Math.Max(box.Min.Y, band.Max.Y) }, box.Max)).ToList();
            foreach (var label in hub.Node.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree && label.Lines.Any(line => line.Length > 0)))
            {
                var ink = label.InkArea.Transformed(label.Node.CanvasMatrix);
                if (boxes.Any(box => box.Intersect(ink) is { IsEmpty: false } shared && shared.Width > 2 && shared.Height > 2))
                    Covered.Add($"{label.Node.Path}: {string.Join(" | ", label.Lines)}");
            }
        }
    }

    /// <summary>Notes, frame by frame, what a lesson draws over a commander level-up panel that shows.</summary>
    private sealed class CoverWatch : Component
    {
        public bool PanelSeen { get; private set; }

        public List<string> Covers { get; } = [];

        protected override void OnFrame()
        {
            if (MessageManager.Existing is not { } messages || HomescreenManager.Instance is null
                || !messages.CurrentMessages.Any(message => message.MessageContent?.Get<CommanderLevelUpgradePanel>() is not null))
                return;

            PanelSeen = true;
            if (messages.CurrentMessages.OfType<MessageTooltip>().FirstOrDefault(tip => tip.MessagePanel is { } shown && TestPlayer.IsShown(shown.Node)) is { } arrow)
                Covers.Add($"the tooltip {arrow.MessageId}");

            var claim = Objectives.ClaimButton.Node;
            if (TestPlayer.IsShown(claim) && HitTest.At(claim.CanvasRect.Center)?.IsWithin(claim) == true)
                Covers.Add("the claim button");
        }
    }
}
