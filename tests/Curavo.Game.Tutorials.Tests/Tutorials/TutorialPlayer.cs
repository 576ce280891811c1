using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

/// <summary>
/// Plays a tutorial as a new player would: reads the line, taps to continue, and clicks what the tutorial lifts,
/// always through the real hit test. A slow one dawdles between its actions.
/// </summary>
internal sealed class TutorialPlayer(TestPlayer player, float pause)
{
    private const float UnreadPatience = 10;

    private double unreadSince = double.PositiveInfinity;

    /// <summary>How many times it has done what a step asked.</summary>
    public int Actions { get; private set; }

    /// <summary>Plays until the condition holds, or a step has been done so many times.</summary>
    public void PlayUntil(Func<bool> done, float seconds, int mostActions = int.MaxValue)
    {
        while (!done() && Actions < mostActions)
        {
            if (!player.TryWaitUntil(() => done() || TryAct(), seconds))
            {
                throw new PlayException($"The tutorial offered nothing to do for {seconds} s: {Describe()}");
            }
        }
    }

    public static string Describe() => TutorialManager.Instance is not { } driver
        ? "no tutorial driver is shown"
        : $"{driver.CurrentTutorial?.TutorialId ?? "nothing"} runs; step {driver.Tutorial?.CurrentStep} of {driver.Tutorial?.AllTutorialSteps.Count}"
            + $" ({driver.Tutorial?.AllTutorialSteps.ElementAtOrDefault(driver.Tutorial.CurrentStep)?.StepId}), last shown"
            + $" '{driver.CurrentTutorialStep?.StepId}', dialog open {driver.DialogPanel.IsDialogOpen}, started {driver.Tutorial?.IsStarted}"
            + (driver.CurrentTutorialStep?.TutorialObject is TutorialObject target
                ? $", lifting {target.TutorialMainObject?.Path} over {target.IsOver} active {target.TutorialMainObject?.IsActiveInTree} at {target.TutorialMainObject?.CanvasRect}"
                : "");

    /// <summary>Does what the tutorial asks now, if it asks anything.</summary>
    public bool TryAct()
    {
        // A line is clicked as a reader clicks it, once it has stood whole for its least time.
        if (TutorialManager.Instance is not { } driver || driver.DialogPanel is { IsDialogOpen: true, IsLineReadable: false })
        {
            return false;
        }

        var acted = TryReadLine(driver)
            || TryClick(player.FindAll("BackClick").FirstOrDefault())
            || TryClick(driver.CurrentTutorialStep is { Type: TutorialStepType.Highlight, IsActive: true, TutorialObject: TutorialObject { IsOver: true } lifted }
                ? lifted.TutorialMainObject
                : null);
        if (acted)
        {
            Actions++;
            player.Wait(pause);
        }

        return acted;
    }

    // A readable line that a click leaves on the screen would take clicks for ever: that is told, with the line's name.
    private bool TryReadLine(TutorialManager driver)
    {
        var line = driver.CurrentTutorialStep;
        if (!driver.DialogPanel.IsDialogOpen || !TryClick(driver.DialogPanel.Node))
        {
            return false;
        }

        // Until the next step comes, the line it replaces may stand a moment without taking clicks.
        var unread = line is { Dismissed: false } && driver.CurrentTutorialStep == line && driver.DialogPanel is { IsDialogOpen: true, IsLineReadable: true };
        unreadSince = unread ? Math.Min(unreadSince, Time.UnscaledNow) : double.PositiveInfinity;
        if (Time.UnscaledNow - unreadSince > UnreadPatience)
        {
            throw new PlayException($"The line '{line?.StepId}' stays readable through {UnreadPatience} s of clicks: {Describe()}");
        }

        return true;
    }

    private bool TryClick(Node? node)
    {
        if (node is null || !player.CanClick(node))
        {
            return false;
        }

        player.Click(node);
        return true;
    }
}
