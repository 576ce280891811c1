using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

// A click that the lesson's lock refuses while its next step still waits out a delay brings that step on at once: the
// player who clicks early meets the arrow, or the line, that the lock is there for, and the one who waits sees it at
// its time. Nothing is hurried while a battle runs, whose delays and days let it play, and there the click shows the
// coming step's line on the reminder band instead; nor towards a target not yet there; and away from a battle only what
// follows a line, since the other delays there give a new screen time to set itself up.
public sealed partial class TutorialManager
{
    private const int MostHurries = 8;

    private readonly Dictionary<TutorialStep, Tween> waitingPresents = [];
    private (TutorialStep Step, Tween Wait)? closingLine;
    private bool remindingOfComing;

    /// <summary>The lock took a click: whatever of the lesson is on its way now comes at once.</summary>
    public void AnswerRefusedClick()
    {
        if (tutorial is null || givenWay)
        {
            return;
        }

        if (OwnBattle is { Clock.IsPaused: false })
        {
            RemindOfComing();
            return;
        }

        for (var round = 0; round < MostHurries && HurryOne(); round++)
        {
        }
    }

    // A hand that presses again where it has just clicked, a line say, presses within a double click's time: the input
    // ignores that press, and the lock that it fell on answers it all the same.
    private void PressIgnored(Node? hit)
    {
        if (hit is not null && IsInputBlocked && hit.IsWithin(InputBlock))
        {
            AnswerRefusedClick();
        }
    }

    // The battle plays on towards the moment the lesson waits for, a day or a count of points: the click leaves that
    // moment where it is, and the line of the step on its way shows at once, until the step itself comes.
    private void RemindOfComing()
    {
        if (tutorial?.AllTutorialSteps.ElementAtOrDefault(tutorial.CurrentStep) is { Dismissed: false } coming
            && (coming.Text ?? coming.Title) is { Length: > 0 } line)
        {
            remindingOfComing = true;
            TutorialReminder.Show(line);
        }
    }

    private void EndReminderOfComing()
    {
        if (remindingOfComing)
        {
            remindingOfComing = false;
            TutorialReminder.Hide();
        }
    }

    private bool HurryOne()
    {
        if (closingLine is { } closing)
        {
            closing.Wait.Kill();
            CloseLine(closing.Step);
            return true;
        }

        if (tutorial?.AllTutorialSteps.ElementAtOrDefault(tutorial.CurrentStep) is { IsWaiting: true } waiting && MayHurry(waiting))
        {
            waiting.Hurry();
            return true;
        }

        if (waitingPresents.FirstOrDefault(pending => MayHurry(pending.Key)) is ({ } step, { } wait))
        {
            waitingPresents.Remove(step);
            wait.Kill();
            Present(step);
            return true;
        }

        if (CurrentStepWaitingTween is { IsActive: true, IsComplete: false } tooltip)
        {
            CurrentStepWaitingTween = null;
            tooltip.Complete();
            return true;
        }

        return false;
    }

    // The battle of this driver's scene; the home scene's driver may outlive a battle's or come before one.
    private StageManager? OwnBattle => StageManager.Instance() is { } battle && battle.Node.Root == Node.Root ? battle : null;

    // A highlight's target must already be there, or its arrow would point at nothing.
    private bool MayHurry(TutorialStep step) =>
        (OwnBattle is not null || PreviousOf(step) is TutorialStepDialog)
        && (step.Type != TutorialStepType.Highlight || step.TutorialObject is TutorialObject { TutorialMainObject.IsActiveInTree: true });
}
