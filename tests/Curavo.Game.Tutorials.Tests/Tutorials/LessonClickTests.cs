/*
 * Checks that clicks made in haste during a guided battle are neither lost nor taken too early.
 * Two tests play to the line that introduces the forced purchase, then follow its two steps,
 * choosing the disease and pressing the buy button. The third clicks rapidly through a whole
 * lesson and compares the lines dismissed with those seen drawn. The conditions being polled often
 * click as a side effect, so waiting and acting happen in the same loop.
 */
using Curavo.Game.Tutorials.Battle;
using Curavo.Game.Tutorials.Dialogs;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

public sealed class LessonClickTests : LaterBattleFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_click_on_what_the_forced_purchase_points_at_in_the_frame_its_arrow_shows_is_taken(int mission)
    {
        PlayToForcedPurchase(mission);
        // At a desktop's frame rate, where the arrow's first frame comes soonest after the line before is read.
        Host.FrameSeconds = 1 / 60f;
        foreach (var id in new[] { TutorialStageBase.ForceDiseaseId, TutorialStageBase.ForceBuyId })
        {
            // The line before is read with a click on the map; the arrow then asks for one click on its target, which
            // comes at once and without waiting for the hand to settle.
            Player.WaitUntil(() => Current is { IsActive: true } step && (step.StepId == id ? Player.Sees("TutorialArrow/Arrow") : ReadLine()));
            // Kept before the click, because the lesson may move on at once and Current would then
            // be another step.
            var step = Current!;
            var target = (step.TutorialObject as TutorialObject)!.TutorialMainObject!;
            // One click with no retry: a second one would hide that the first was lost.
            Player.QuickClicksAt(target.CanvasRect.Center, 1);
            Player.Wait(1);
            Assert.True(step.Dismissed, $"The click on {target.Path} in the arrow's first frame was lost: {TutorialPlayer.Describe()}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_purchase_asked_for_the_disease_chosen_just_before_goes_on_to_the_buy_button_which_buys(int mission)
    {
        PlayToForcedPurchase(mission);

        // The player's click on the very disease that the lesson aims at landed just before the lesson took the screen.
        var map = Battle!.HealthConditionPanel!;
        var running = TutorialManager.Instance!.Tutorial!;
        HealthConditionNodeBase2D? aimed = null;
        // The dismissal is the moment between the line and the purchase step, so a choice made in
        // this handler lands just before the lesson asks for it.
        running.FindById(TutorialStageBase.ForceDialogId).OnTutorialStepDismiss += _ =>
        {
            aimed = (running.FindById(TutorialStageBase.ForceDiseaseId).TutorialObject as TutorialObject)!.TutorialMainObject!.Get<HealthConditionNodeBase2D>()!;
            map.HealthConditionNodeClicked(aimed);
        };
        // ReadLine returns false, so the wait ends only when the handler has set the aimed node;
        // until then each poll clicks the map again.
        Player.WaitUntil(() => aimed is not null || ReadLine());
        Assert.Same(aimed, map.CurrentHealthConditionNode);

        // A shorter, non-throwing wait lets the failure say what the lesson was stuck on.
        if (!Player.TryWaitUntil(() => Current is { StepId: TutorialStageBase.ForceBuyId, IsActive: true } && Player.Sees("TutorialArrow/Arrow"), 10))
            Assert.Fail($"The lesson waits for a second click on the chosen disease: {TutorialPlayer.Describe()}");
        // Taken before the click, since a drop in the points is the proof that something was
        // bought and not just that the step closed.
        var bought = Battle.Stage!.Squad.TotalReseachPoints;
        Player.ClickAt(Battle.StageHud!.BuyPanel!.BuyButton!.Node.CanvasRect.Center);
        Player.Wait(1);
        Assert.True(Current is not { StepId: TutorialStageBase.ForceBuyId, IsActive: true }, TutorialPlayer.Describe());
        Assert.True(Battle.Stage.Squad.TotalReseachPoints < bought, "INFECT took the click but bought nothing");
    }

    [Fact]
    public void Quick_clicks_on_the_map_while_lines_queue_pass_no_line_before_it_has_been_drawn_whole()
    {
        StartLesson(2);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        var driver = TutorialManager.Instance!;
        // Holds the steps themselves, not their ids, so a line is not excused by another with the
        // same id.
        var drawn = new HashSet<TutorialStep>();
        var unseen = new List<string>();
        Host.Present = _ =>
        {
            if (driver is { DialogPanel.IsDialogOpen: true, CurrentTutorialStep: TutorialStepDialog line } && Readable(driver.DialogPanel, line))
                drawn.Add(line);
        };
        // Steps other than dialog lines are ignored, as they have no text to be drawn.
        driver.Tutorial!.OnTutorialStepDismiss += step =>
        {
            if (step is TutorialStepDialog && !drawn.Contains(step))
                unseen.Add(step.StepId);
        };

        var lessons = new TutorialPlayer(Player, 0);
        var rounds = 0;
        // This condition also acts: at each poll with a dialog open it clicks five times on the
        // first visible disease, which can run on into lines queued behind the current one.
        lessons.PlayUntil(() =>
        {
            if (driver.DialogPanel.IsDialogOpen && Battle?.HealthConditionPanel?.Vitamap?.AllNodes.FirstOrDefault(node => TestPlayer.IsShown(node.Node)) is { } node)
            {
                rounds++;
                Player.QuickClicksAt(node.Node.CanvasRect.Center, 5);
            }

            return Done("S2");
        }, StepPatience);

        // Without enough rounds of clicking, an empty list of unseen lines would prove nothing.
        Assert.True(rounds > 3);
        Assert.Empty(unseen);
    }

    private void PlayToForcedPurchase(int mission)
    {
        StartLesson(mission);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        // Stops with the introducing line open and unread, so each test decides how it is
        // dismissed.
        new TutorialPlayer(Player, 0).PlayUntil(() => Current is { StepId: TutorialStageBase.ForceDialogId, IsActive: true }, StepPatience);
    }

    /// <summary>
    /// Either side of the panel may carry the line. The text must match in full, so a partly
    /// written line does not count, nor does one still fading in.
    /// </summary>
    private static bool Readable(DialogPanel panel, TutorialStep line) =>
        new[] { panel.TextLeft, panel.TextRight }.Any(text => text.Text == line.Text && CanvasGroup.AlphaAt(text.Node) >= 0.99f && text.Node.IsActiveInTree);

    // The line that starts the purchase is read with a click where the player's eyes are: on the map.
    private bool ReadLine()
    {
        if (TutorialManager.Instance?.DialogPanel is { IsDialogOpen: true } && Battle?.HealthConditionPanel?.Node is { } map)
            Player.QuickClicksAt(map.CanvasRect.Center, 1);
        // The result is false whether or not it clicked, so a caller's wait goes on until the
        // lesson itself has moved.
        return false;
    }

    private static TutorialStep? Current => TutorialManager.Instance?.CurrentTutorialStep;
}
