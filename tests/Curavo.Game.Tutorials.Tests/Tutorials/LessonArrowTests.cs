using Curavo.Game.App;
using Curavo.Game.Tests.App.Startup;
using Curavo.Game.Tutorials.Battle;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

public sealed class LessonArrowTests : ShellFixture
{
    private const float StepPatience = 150;

    // The driver shows a ready step a twentieth of a second and two frames later: four frames at this host's rate.
    private const int FramesToShow = 4;

    [Fact]
    public void Each_pause_that_waits_for_a_disease_shows_its_arrow_at_once_on_that_disease_on_no_other_and_never_over_the_games_own_message()
    {
        StartGame();
        WaitForRoute(1);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        var lessons = new TutorialPlayer(Player, 0);
        // The first is pointed at after a line, in a battle held since the step before; for the second the battle pauses.
        foreach (var (disease, pausesForIt) in new[] { ("High cholesterol", false), ("Deep vein thrombosis", true) })
        {
            // Played until the battle holds for this disease; a person sees the pause and looks for the arrow.
            lessons.PlayUntil(() => TutorialManager.Instance?.CurrentTutorialStep?.StepId == "Select " + disease
                || (Battle.Clock.IsPaused && NextStepPoints(disease)), StepPatience);
            if (pausesForIt)
            {
                var frames = 0;
                while (!Player.Sees("TutorialArrow/Arrow") && frames++ <= 20)
                    Player.Wait(Host.FrameSeconds);

                Assert.True(frames <= FramesToShow, $"The arrow for {disease} came {frames} frames after the pause.");
            }

            Player.WaitUntil(() => Player.Sees("TutorialArrow/Arrow"));
            var arrow = Player.Find("TutorialArrow/Arrow").CanvasRect;
            var nodes = Battle.HealthConditionPanel!.Vitamap!.AllNodes.Where(node => node.Node.IsActiveInTree).ToList();
            var target = nodes.Single(node => node.HealthCondition?.Name == disease);
            Assert.True(arrow.Expanded(Space.Large).Overlaps(target.Node.CanvasRect), $"The arrow for {disease} is at {arrow}, away from it at {target.Node.CanvasRect}.");
            var covered = nodes.Where(node => node != target && node.Node.CanvasRect.Overlaps(arrow)).Select(node => node.HealthCondition?.Name);
            Assert.Empty(covered);

            // The map's selection frame and the buy panel name no disease but the arrowed one, which the lesson refuses.
            Assert.Empty(nodes.Where(node => node != target && node.IsSelected).Select(node => node.HealthCondition?.Name));
            Assert.True(Battle.StageHud!.BuyPanel!.HealthCondition is null || Battle.StageHud.BuyPanel.HealthCondition.Name == disease);
            var bars = Battle.StageHud!.AnatomyPanel!.AllSystemBar.Where(bar => bar.Button.Node.IsActiveInTree && bar.Button.Node.CanvasRect.Overlaps(arrow));
            Assert.Equal("", string.Join(", ", bars.Select(bar => $"{bar.Name} at {bar.Button.Node.CanvasRect} under the arrow at {arrow}")));
            if (!pausesForIt)
                lessons.TryAct();
        }

        // The server turns away a call while the arrow shows: the game's message comes before the lesson.
        GameManager.Instance!.ShowUnavailableMessage(GameUnavailableMessageType.DATA_MISMATCH);
        Player.WaitUntil(() => Shown.Count == 1 && Player.CanClick("Button0"));
        Player.Wait(1);
        Assert.False(Player.Sees("TutorialArrow") || Player.Sees("TutorialTooltip"));
        Assert.True(Player.CanClick("Button0"));
    }

    [Fact]
    public void A_forced_purchase_offers_the_arrowed_disease_alone_and_gives_the_map_back_once_it_is_bought()
    {
        StartGame();
        WaitForRoute(1);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        var lessons = new TutorialPlayer(Player, 0);
        var asked = new List<string>();
        for (var round = 0; round < 3; round++)
        {
            lessons.PlayUntil(() => TutorialManager.Instance?.CurrentTutorialStep is { StepId: TutorialStageBase.ForceDiseaseId, IsActive: true }, StepPatience);
            Player.WaitUntil(() => Player.Sees("TutorialArrow/Arrow"));
            var lifted = (TutorialManager.Instance!.CurrentTutorialStep!.TutorialObject as TutorialObject)!.TutorialMainObject;
            var nodes = Battle.HealthConditionPanel!.Vitamap!.AllNodes.Where(node => TestPlayer.IsShown(node.Node)).ToList();
            var target = nodes.Single(node => node.Node == lifted);
            asked.Add(target.HealthCondition!.Name);

            // What the lesson refuses looks unpayable; the arrowed disease, and then its buy button, look live.
            var paperPills = nodes.Where(node => node.NodeState?.State == AvailabilityState.Available && node.CostPlate?.Color == Palette.Paper);
            Player.WaitUntil(() => paperPills.Contains(target), 2);
            Assert.Equal([target.HealthCondition.Name], paperPills.Select(node => node.HealthCondition?.Name));
            Assert.False(Battle.StageHud!.BuyPanel!.BuyButton.IsEnabled, $"The buy button is live for {Battle.StageHud.BuyPanel.HealthCondition?.Name}.");
            lessons.TryAct();
            Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorialStep is { StepId: TutorialStageBase.ForceBuyId, IsActive: true });
            Assert.Equal(target.HealthCondition.Name, Battle.StageHud.BuyPanel.HealthCondition?.Name);
            Assert.True(Battle.StageHud.BuyPanel.BuyButton.IsEnabled);
            lessons.TryAct();
            Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorialStep?.StepId != TutorialStageBase.ForceBuyId);
            // Bought, the map gives the others back their own looks.
            Assert.DoesNotContain(nodes, node => node.IsRefusedByLesson);
        }

        Assert.Equal(3, asked.Count);
    }

    private static StageManager Battle => StageManager.Instance()!;

    private static bool NextStepPoints(string disease) => TutorialManager.Instance?.Tutorial is { } tutorial
        && tutorial.AllTutorialSteps.ElementAtOrDefault(tutorial.CurrentStep)?.StepId == "Select " + disease;
}
