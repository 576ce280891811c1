using Curavo.Game.App.Loading;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

public sealed class HurriedLinesTests : LaterBattleFixture
{
    private const string FirstHomeLine = "Styx Text 1";

    // A hand that keeps double- or triple-clicking the board, or the buy button under the line's box, as the first
    // battle ends: the victory panel still comes into sight, and each of the guide's closing lines is whole on the
    // screen for the line's least time before a click reads it.
    [Theory]
    [InlineData(false, 2, 0.1f)]
    [InlineData(true, 2, 0.1f)]
    [InlineData(false, 2, 0.45f)]
    [InlineData(true, 2, 0.7f)]
    [InlineData(true, 3, 0.2f)]
    [InlineData(false, 3, 0.3f)]
    public void The_victory_panel_and_the_closing_lines_are_seen_by_a_player_who_keeps_clicking_in_haste(bool onTheBuyButton, int clicks, float gap)
    {
        StartLesson(1);
        new TutorialPlayer(Player, 0).PlayUntil(() => Battle is { StageIsOver: true }, StepPatience);
        var driver = TutorialManager.Instance!;
        var whole = new Dictionary<string, double>();
        var unseen = new List<string>();
        var panelSeen = false;
        Host.Present = _ =>
        {
            if (Battle?.EndMessage?.MessagePanel is { Node.IsActiveInTree: true } panel && CanvasGroup.AlphaAt(panel.Node) >= 0.99f)
                panelSeen = true;
            if (driver.CurrentTutorialStep is { Type: TutorialStepType.Dialog, Dismissed: false } line && driver.DialogPanel.IsLineShown)
                whole.TryAdd(line.StepId, Time.UnscaledNow);
        };
        driver.Tutorial!.OnTutorialStepDismiss += step =>
        {
            if (step.Type != TutorialStepType.Dialog)
                return;
            if (!panelSeen)
                unseen.Add($"'{step.StepId}' read before the victory panel came into sight");
            if (!whole.TryGetValue(step.StepId, out var at) || Time.UnscaledNow - at < 0.5 - 1e-3)
                unseen.Add($"'{step.StepId}' read {(whole.ContainsKey(step.StepId) ? $"{Time.UnscaledNow - at:0.00} s after it was whole" : "before it was whole")}");
        };
        try
        {
            var at = onTheBuyButton ? Battle!.StageHud!.BuyPanel!.BuyButton.Node.CanvasRect.Center : Battle!.HealthConditionPanel!.Node.CanvasRect.Center;
            Player.FailsOnErrors = true;
            for (var round = 0; round < 200 && !AtHome() && Battle is not null; round++)
            {
                Player.QuickClicksAt(at, clicks, 0.06f);
                Player.Wait(gap);
            }
        }
        finally
        {
            Host.Present = null;
        }

        Assert.True(unseen.Count == 0, string.Join("\n", unseen));
        Assert.True(panelSeen, "The victory panel never came into sight");
    }

    // A hand that keeps clicking, pressing Escape or both while the loading screen leads home from the first battle:
    // the first home line comes into sight and is whole there for its least time before anything closes it; Escape
    // alone never closes it.
    [Theory]
    [InlineData(true, false, 0.1f)]
    [InlineData(true, false, 0.35f)]
    [InlineData(false, true, 0.1f)]
    [InlineData(false, true, 0.35f)]
    [InlineData(true, true, 0.2f)]
    public void The_first_home_line_is_seen_by_a_player_who_clicks_or_presses_escape_through_the_loading_screen(bool click, bool escape, float gap)
    {
        StartLesson(1);
        new TutorialPlayer(Player, 0).PlayUntil(() => Battle is { StageIsOver: true } && LoadingScreen.Instance is { LoadingIsActive: true }, StepPatience);
        TutorialStep? line = null;
        double? wholeAt = null, readAfter = null;
        string? verdict = null;
        Host.Present = _ =>
        {
            if (TutorialManager.Instance is { CurrentTutorialStep: { StepId: FirstHomeLine } shown } driver)
            {
                line = shown;
                if (driver.DialogPanel.IsLineShown && !shown.Dismissed && LoadingScreen.Instance is not { LoadingIsActive: true })
                    wholeAt ??= Time.UnscaledNow;
            }

            if (line is { Dismissed: true } && verdict is null)
            {
                readAfter = Time.UnscaledNow - wholeAt;
                verdict = readAfter is { } after ? $"'{FirstHomeLine}' read {after:0.00} s after it was whole" : $"'{FirstHomeLine}' closed before it was whole";
            }
        };
        try
        {
            // Until the line is closed, or has stood unread long enough to be sure that what the hand does leaves it.
            for (var round = 0; round < 400 && verdict is null && !(Time.UnscaledNow - wholeAt > 3); round++)
            {
                if (escape)
                    Player.Press(Key.Escape);
                if (click)
                    Player.QuickClicksAt(default, 2, 0.06f);
                Player.Wait(gap);
            }
        }
        finally
        {
            Host.Present = null;
        }

        var unread = wholeAt is null ? $"'{FirstHomeLine}' never came into sight: {TutorialPlayer.Describe()}" : $"'{FirstHomeLine}' stood unread";
        Assert.True(verdict is null ? wholeAt is not null && !click : readAfter >= 0.5 - 1e-3 && click, verdict ?? unread);
    }
}
