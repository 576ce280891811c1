using Curavo.Game.Home;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// The lessons that a commander level opens, shown once when the panel of that level closes: they start where the
/// player stands, with nothing to wait for but the guide's portrait, and lead from the hub to the mode that opened.
/// </summary>
public abstract class LevelLessonScript : HomeTutorialScript, ITutorial
{
    private const float ReleaseDelay = 0.5f;

    protected StackInfo? Styx { get; private set; }

    /// <summary>The claimed commander level that opens the mode.</summary>
    protected abstract int Level { get; }

    /// <summary>The stem of the guide's lines.</summary>
    protected abstract string TextPrefix { get; }

    // Only the claim of the exact level: a lesson cut short is not offered again at the next one.
    public bool CheckTrigger(TutorialTrigger trigger) =>
        trigger == TutorialTrigger.PlayerLevel
        && Player is { } record
        && record.LastPlayerLevelClaimed == Level
        && !record.SettingState.GetTutorialProgress(TutorialId);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        isDoctorReady = false;
        Styx = NewCard(GuideId);
        TutorialStart();
        isLoadingReady = true;
        AddSteps();
        MessageManager.Instance.CloseCurrentMessages();

        // The bridge answers on a later frame, after the driver has begun to listen for the load.
        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        if (HomescreenManager.Instance is { CurrentScreen: not ScreenName.Main })
        {
            Navigate(ScreenName.Main);
        }

        return tutorial;
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        isDoctorReady = true;
        tutorial?.ReportLoadReady();
    }

    public override void TutorialFinish()
    {
        base.TutorialFinish();
        var guide = Styx;
        Styx = null;
        if (HomescreenManager.Instance is { } home)
        {
            Tweens.After(ReleaseDelay, () => Release(guide)).Unscaled().For(home);
        }

        tutorial?.Finish();
    }

    /// <summary>A dismiss handler that ends the lesson.</summary>
    public void Finish(TutorialStep step) => TutorialFinish();

    protected abstract void AddSteps();

    /// <summary>A line of the guide, its key named by the part after the lesson's stem.</summary>
    protected TutorialStepDialog SayLine(string id, string key, float delay) => Say(id, Styx, $"{TextPrefix}{key}.Text", delay);
}
