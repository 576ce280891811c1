using Curavo.Game.App.Analytics;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

// How a ready step is shown: a dialog line, a popup with one button, or a lifted object with a tooltip.
public sealed partial class TutorialManager
{
    private const string ModalStyle = MessageStyles.Simple;

    private TutorialObjectTooltip? currentTutorialObjectToolTip;
    private MessageTooltip? currentToolTip;

    /// <summary>Raised as a step comes on the screen, a moment after it was announced ready.</summary>
    public event Action<TutorialStep>? StepPresented;

    /// <summary>A tooltip still waiting for its arrow delay, if one is.</summary>
    public Tween? CurrentStepWaitingTween { get; private set; }

    /// <summary>Dismisses a step, whichever is shown.</summary>
    public void DismissTutotialStep(TutorialStep step) => step.Dismiss();

    private void StepReady(TutorialStep step)
    {
        Tween? wait = null;
        wait = waitingPresents[step] = Utils.DelayedCallWaitFrame(PresentDelay, PresentOnce, this, ignoreTimeScale: true, PresentFrames);

        void PresentOnce()
        {
            if (waitingPresents.GetValueOrDefault(step) == wait && waitingPresents.Remove(step))
            {
                Present(step);
            }
        }
    }

    private void Present(TutorialStep step)
    {
        // A step dismissed, or a tutorial dropped, in the meantime has nothing left to show; nor has one that comes
        // while the game says it cannot go on, nor one that the lesson has left behind while it waited, as the end
        // panel's closing lines leave a detour's next step: shown over them, it would take their clicks for ever.
        if (step.Derived || step.Dismissed || tutorial?.AllTutorialSteps.ElementAtOrDefault(tutorial.CurrentStep) != step
            || givenWay)
        {
            return;
        }

        EndReminderOfComing();
        CurrentTutorialStep = step;
        Input.Lock(this);
        switch (step.Type)
        {
            case TutorialStepType.Dialog when step is TutorialStepDialog line:
                DialogPanel.ShowDialogPanel(line);
                Tweens.After(ListenToDialogDelay, () => ListenToDialog(step)).For(this);
                break;
            case TutorialStepType.Modal:
                ShowModal(step);
                break;
            case TutorialStepType.Highlight:
                ShowHighlight(step);
                break;
        }

        StepPresented?.Invoke(step);
    }

    private void ListenToDialog(TutorialStep step)
    {
        if (CurrentTutorialStep == step && !step.Dismissed)
        {
            DialogPanel.OnDialogClicked -= DialogPanelClicked;
            DialogPanel.OnDialogClicked += DialogPanelClicked;
        }
    }

    /// <summary>The panel was clicked: the line is closed, and the panel too unless another line follows at once.</summary>
    public void DialogPanelClicked()
    {
        DialogPanel.OnDialogClicked -= DialogPanelClicked;
        if (CurrentTutorialStep is not { } step)
        {
            return;
        }

        var next = NextOf(step);
        var hide = DialogPanel.IsDialogOpen && step is TutorialStepDialog { HideDialogIfNoMore: true }
            && next is not { Type: TutorialStepType.Dialog, Automatic: true };
        if (hide)
        {
            DialogPanel.HideDialogPanel();
            closingLine = (step, Tweens.After(HideDialogWait, () => CloseLine(step)).For(this));
        }
        else
        {
            OnTooltipButtonClicked(step);
        }
    }

    private void CloseLine(TutorialStep step)
    {
        if (closingLine?.Step == step)
        {
            closingLine = null;
            OnTooltipButtonClicked(step);
        }
    }

    private void ShowModal(TutorialStep step)
    {
        ShowBack(true);
        var message = new Message
        {
            Title = step.Title,
            Description = step.Text,
            StyleName = ModalStyle,
            ShowBlur = false,
            PassInFront = true,
            ShowClose = false,
            LayerName = MessageLayer.Over,
            AllButtons = [step.ButtonText ?? ""],
        };
        message.OnButtonClicked = (shown, _) => ModalButtonTapped(shown, step);
        MessageManager.Instance.AddMessage(message);
    }

    public void ModalButtonTapped(Message message, TutorialStep step)
    {
        ShowBack(false);
        MessageManager.Instance.CloseMessage(message);
        ShowReminder(step);
        step.Dismiss();
    }

    private void ShowHighlight(TutorialStep step)
    {
        if (step.TutorialObject is not TutorialObject target)
        {
            return;
        }

        var arrowDelay = step.ShowArrow ? step.ArrowDelay : 0;
        var update = currentToolTip is { AutoCloseOnButtonClick: false };
        if (!update)
        {
            if (!step.ShowArrow)
            {
                ShowBack(true);
            }

            SetOverObject(target, step);
            currentTutorialObjectToolTip = AnchorOf(step);
            if (currentTutorialObjectToolTip is null)
            {
                return;
            }
        }

        var anchor = currentTutorialObjectToolTip!;
        var tooltip = PopupTooltip(
            step.StepId, anchor.Docking, step.Title, step.Text, step.ButtonText, anchor.Position, anchor.Offset,
            step.ShowArrow, step.ShowInside, arrowDelay, update);
        if (!string.IsNullOrEmpty(step.ButtonText))
        {
            tooltip.OnButtonClicked = OnTooltipButtonClicked;
        }
    }

    /// <summary>The step's own tooltip of its object, else the object's first, else none.</summary>
    private static TutorialObjectTooltip? AnchorOf(TutorialStep? step) =>
        step?.TutorialObject is TutorialObject { ToolTips: { Count: > 0 } tips }
            ? tips.Find(tip => tip.Id == step.StepId) ?? tips[0]
            : null;

    private TutorialStep? NextOf(TutorialStep step) =>
        tutorial?.AllTutorialSteps is { } steps && steps.IndexOf(step) is >= 0 and var index
            ? steps.ElementAtOrDefault(index + 1)
            : null;

    private TutorialStep? PreviousOf(TutorialStep? step) =>
        step is not null && tutorial?.AllTutorialSteps is { } steps && steps.IndexOf(step) is > 0 and var index
            ? steps[index - 1]
            : null;

    private void StepDismissed(TutorialStep step)
    {
        CurrentStepWaitingTween?.Kill();
        CurrentStepWaitingTween = null;
        Tweens.Kill(step.StepId + "_tween");
        if (tutorial is not { } running || CurrentTutorial is not { } script)
        {
            return;
        }

        if (!script.HoldsKeys)
        {
            Input.Unlock(this);
        }

        var index = running.AllTutorialSteps.IndexOf(step);
        var final = index == running.AllTutorialSteps.Count - 1;
        try
        {
            AnalyticsManager.Instance?.TrackTutorialStep(script.TutorialId, step.StepId, index, final);
        }
        catch (Exception exception)
        {
            // A report is never worth a stuck tutorial.
            Log.Warning($"The tutorial step could not be reported: {exception.Message}");
        }

        Log.Info($"Tutorial Id = {script.TutorialId} Step Finish Id = {step.StepId} IsMeta = {script.TutorialId.StartsWith('H')}"
            + $" StepNumber = {index}/{running.AllTutorialSteps.Count} isFinish = {final}");
    }
}
