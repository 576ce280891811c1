using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

// The backdrop, the lifted objects and the tooltips that point at them, and the closing of a step.
public sealed partial class TutorialManager
{
    private const float BackAlpha = 0.7f;
    private const float BackFade = 0.25f;
    private const string TapToContinueKey = "TapToContinue";

    private readonly List<TutorialObject> activeTutorialObjects = [];

    /// <summary>What is lifted by moving goes under this overlay.</summary>
    public required Node RectToAddTutorialObject { get; init; }

    /// <summary>Darkens the screen behind a highlight or a popup.</summary>
    public required CanvasGroup Back { get; init; }

    /// <summary>Takes the pointer from the scene while a tutorial holds it; lifted objects lie in front of it.</summary>
    public required Node InputBlock { get; init; }

    /// <summary>Whether the scene's own controls are out of the player's reach.</summary>
    public bool IsInputBlocked => InputBlock.Active;

    /// <summary>The scene's own controls have gone out of reach, or come back.</summary>
    public event Action<bool>? InputBlockChanged;

    /// <summary>Keeps the scene's own controls out of reach, or gives them back.</summary>
    public void BlockInput(bool blocked)
    {
        var changed = InputBlock.Active != blocked;
        InputBlock.Active = blocked;
        DialogPanel.HoldsScreen = blocked;
        if (changed)
        {
            InputBlockChanged?.Invoke(blocked);
        }
    }

    /// <summary>Closes the step's presentation and, unless told not to, dismisses it.</summary>
    public void OnTooltipButtonClicked(TutorialStep step, bool dismissStep = true)
    {
        if (currentToolTip is null or { AutoCloseOnButtonClick: true })
        {
            if (step.TutorialObject is TutorialObject target)
            {
                if (NextOf(step)?.TutorialObject == target)
                {
                    KillCurrentTooltip(step.StepId);
                    Close(step, dismissStep);
                    return;
                }

                RemoveOverObject(target);
            }

            KillCurrentTooltip(step.StepId);
        }

        Close(step, dismissStep);
    }

    /// <summary>A tooltip's tap to continue.</summary>
    public void OnTooltipButtonClicked(Message tooltipMessage, string? buttonClicked)
    {
        if (tooltipMessage != currentToolTip || CurrentTutorialStep is not { } step)
        {
            return;
        }

        tooltipMessage.OnButtonClicked = null;
        OnTooltipButtonClicked(step);
    }

    public void KillCurrentTooltip(string id)
    {
        MessageManager.Instance.CloseMessage(id);
        if (currentToolTip?.MessageId == id)
        {
            currentToolTip = null;
        }
    }

    public bool SetOverObject(TutorialObject tutorialObject, TutorialStep? step = null)
    {
        Tweens.Kill(tutorialObject.Id + "_RemoveObject", complete: true);
        IsTutorialObjectActive = true;
        if (!activeTutorialObjects.Contains(tutorialObject))
        {
            activeTutorialObjects.Add(tutorialObject);
        }

        // Still lifted from the step before, which highlighted the same object.
        if (PreviousOf(step)?.TutorialObject != tutorialObject || !tutorialObject.IsOver)
        {
            tutorialObject.SetOver(true, RectToAddTutorialObject, tutorialObject.MoveToCanvas, tutorialObject.OverwriteSorting);
        }

        return true;
    }

    public bool RemoveOverObject(TutorialObject tutorialObject)
    {
        IsTutorialObjectActive = false;
        activeTutorialObjects.Remove(tutorialObject);
        ShowBack(false);
        var id = tutorialObject.Id + "_RemoveObject";
        Tweens.Kill(id, complete: true);
        if (tutorialObject.SetObjectBackTime > 0)
        {
            Tweens.After(tutorialObject.SetObjectBackTime, () => tutorialObject.SetOver(false)).WithId(id).For(this);
        }
        else
        {
            tutorialObject.SetOver(false);
        }

        return true;
    }

    public void ShowBack(bool visible)
    {
        Tweens.Kill(Back);
        if (visible)
        {
            Back.Node.Active = true;
            Back.Alpha = 0;
            Tweens.To(() => Back.Alpha, alpha => Back.Alpha = alpha, BackAlpha, BackFade).Unscaled().For(Back);
        }
        else if (Back.Node.Active)
        {
            Tweens.To(() => Back.Alpha, alpha => Back.Alpha = alpha, 0, BackFade).Unscaled().For(Back)
                .OnComplete(() => Back.Node.Active = false);
        }
    }

    public MessageTooltip PopupTooltip(
        string id,
        Node? onObject,
        string? title,
        string? bodyText,
        string? buttonText = null,
        ZKTooltipPosition tipPosition = ZKTooltipPosition.RightMiddle,
        Vector2 tooltipOffset = default,
        bool showArrow = false,
        bool showInside = true,
        float arrowDelay = 0,
        bool updateMessage = false)
    {
        var shown = updateMessage ? MessageManager.Instance.CurrentMessages.OfType<MessageTooltip>().FirstOrDefault() : null;
        if (shown is null)
        {
            Log.Info($"Tooltip = {title}");
        }

        var tooltip = currentToolTip = shown ?? new MessageTooltip();
        tooltip.MessageId = id;
        tooltip.Title = title;
        tooltip.Description = buttonText is null ? bodyText : $"{bodyText}<br><br><size=20>{Texts.Get(TapToContinueKey)}";
        tooltip.ShowInside = showInside;
        tooltip.Delay = arrowDelay;
        tooltip.StyleName = showArrow ? MessageStyles.TutorialArrow : MessageStyles.TutorialTip;
        tooltip.ToolTipPosition = tipPosition;
        tooltip.ShowBlur = false;
        tooltip.Anchor = onObject;
        tooltip.ImmediateDispatch = true;
        tooltip.TipOffset = tooltipOffset;
        tooltip.BackClickDismiss = buttonText is not null;
        tooltip.AutoCloseOnButtonClick = !StaysForNextStep(showArrow);
        if (arrowDelay == 0)
        {
            Show(tooltip, shown is not null);
        }
        else
        {
            CurrentStepWaitingTween = Tweens.After(arrowDelay, () => Show(tooltip, shown is not null)).WithId(id + "_tween").For(this);
        }

        return tooltip;
    }

    // The next step points at the same place, so one tooltip serves both and only its texts change.
    private bool StaysForNextStep(bool showArrow) =>
        CurrentTutorialStep is { } step && NextOf(step) is { } next && next.TutorialObject == step.TutorialObject
        && AnchorOf(next)?.Docking == currentTutorialObjectToolTip?.Docking && !showArrow && !next.ShowArrow;

    private static void Show(MessageTooltip tooltip, bool update)
    {
        if (update)
        {
            MessageManager.Instance.UpdateMessage(tooltip, placeIt: true);
        }
        else
        {
            MessageManager.Instance.AddMessage(tooltip);
        }
    }

    private void Close(TutorialStep step, bool dismissStep)
    {
        // A line closed without being read, as the end panel closes whatever it finds open, no longer takes a click:
        // one would read it after all, and pass the line that came in its place.
        if (step == CurrentTutorialStep)
        {
            DialogPanel.OnDialogClicked -= DialogPanelClicked;
        }

        if (dismissStep)
        {
            step.Dismiss();
        }

        ShowReminder(step);
    }

    private void ShowReminder(TutorialStep step)
    {
        if (!string.IsNullOrEmpty(step.TutorialReminder))
        {
            TutorialReminder.Show(step.TutorialReminder);
        }
    }

    private void ClearPresentation()
    {
        EndReminderOfComing();
        CurrentStepWaitingTween?.Kill();
        CurrentStepWaitingTween = null;
        closingLine?.Wait.Kill();
        closingLine = null;
        if (currentToolTip is { } tooltip)
        {
            MessageManager.Existing?.CloseMessage(tooltip);
        }

        foreach (var lifted in activeTutorialObjects.ToArray())
        {
            RemoveOverObject(lifted);
        }

        (currentToolTip, currentTutorialObjectToolTip) = (null, null);
        DialogPanel.OnDialogClicked -= DialogPanelClicked;
        if (DialogPanel.IsDialogOpen)
        {
            DialogPanel.HideDialogPanel();
        }

        ShowBack(false);
        BlockInput(false);
    }
}
