using Curavo.Game.App.Loading;
using Curavo.Game.Home;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

/// <summary>
/// What every scripted tutorial shares: its steps, its two readiness flags, holding the scene's input while it runs,
/// and the record of its completion.
/// </summary>
public abstract class TutorialBase
{
    private const float LevelUpDelay = 0.25f;
    private const float FocusLeft = 400;
    private const float FocusScroll = 0.5f;

    protected bool isDoctorReady;
    protected bool isLoadingReady;
    protected Tutorial? tutorial;

    public virtual bool IsDoctorReady => isDoctorReady;

    public virtual bool IsLoadingReady
    {
        get => isLoadingReady;
        set => isLoadingReady = value;
    }

    public virtual string TutorialId => "";

    /// <summary>The driver of the scene that the script runs in.</summary>
    protected static TutorialManager? Driver => TutorialManager.Instance;

    /// <summary>From now on only what a step lifts, and the tutorial's own panels, take the player's clicks.</summary>
    public virtual void TutorialStart() => Driver?.BlockInput(true);

    /// <summary>Gives the scene its input back, shows a level-up held back meanwhile, and records the tutorial as done.</summary>
    public virtual void TutorialFinish()
    {
        Driver?.BlockInput(false);
        if (HomescreenManager.Instance is { } home)
        {
            Tweens.After(LevelUpDelay, home.ShowCommanderUpgradePanel).For(home);
        }

        MarkDone();
    }

    public virtual void CreateSquadMember(Squad squad)
    {
    }

    public virtual void SetSystemsSpeed()
    {
    }

    public virtual void StageReady()
    {
    }

    /// <summary>A dismiss handler: the scene's own controls go out of reach again, after a step that let one through.</summary>
    public void DisableMainScreen(TutorialStep tutorialStep) => Driver?.BlockInput(true);

    /// <summary>A dismiss handler: scrolls the hub so that what the next step highlights is in view.</summary>
    public void MoveMainScreenToTutorialStep(TutorialStep tutorialStep)
    {
        var steps = tutorial?.AllTutorialSteps;
        var next = steps?.ElementAtOrDefault(steps.IndexOf(tutorialStep) + 1);
        if (next?.TutorialObject is not TutorialObject { TutorialMainObject: { } target } || MainScreen.Instance is not { } hub
            || hub.Node.Parent is not { } view)
        {
            return;
        }

        var content = hub.Node;
        var x = target.CanvasRect.Center.X - content.CanvasRect.Left;
        var goal = FocusOffset(x, content.Width - view.Width);
        Tweens.To(() => content.AnchoredPosition.X, left => content.AnchoredPosition = content.AnchoredPosition with { X = left }, goal, FocusScroll)
            .For(content);
    }

    /// <summary>
    /// Where the hub's left edge goes so that a point this far into it sits near the left of the window: never right of
    /// its resting place, and never so far left that the hub's right edge leaves the window.
    /// </summary>
    public static float FocusOffset(float x, float overflow) => Math.Clamp(FocusLeft - x, -Math.Max(overflow, 0), 0);

    /// <summary>A ready handler: the highlighted button moves the tutorial on, beside doing its own work.</summary>
    public void TutorialButtonStepReady(TutorialStep tutorialStep) => ButtonOf(tutorialStep)?.OnClick += TutorialButtonStepClicked;

    /// <summary>The button on what the step highlights, or else the first one inside it.</summary>
    protected static GenericButton? ButtonOf(TutorialStep tutorialStep)
    {
        var main = (tutorialStep.TutorialObject as TutorialObject)?.TutorialMainObject;
        return main?.Get<GenericButton>() ?? main?.GetInChildren<GenericButton>();
    }

    public void TutorialButtonStepClicked(GenericButton button)
    {
        button.OnClick -= TutorialButtonStepClicked;
        CloseCurrentStep();
    }

    /// <summary>Closes what the current step shows and dismisses it, which moves the tutorial on.</summary>
    protected static void CloseCurrentStep()
    {
        if (Driver is { CurrentTutorialStep: { } step } driver)
        {
            driver.OnTooltipButtonClicked(step);
        }
    }

    /// <summary>Runs once the loading screen has gone, at once when there is none.</summary>
    protected static void WhenLoadingHasGone(Action then) => LoadingScreen.WhenLifted(then);

    protected void MarkDone()
    {
        if (GameData.IsLoaded && GameData.Current.MetaDataState?.SettingState is { } settings)
        {
            settings.SetTutorialProgress(TutorialId, true);
        }
    }
}
