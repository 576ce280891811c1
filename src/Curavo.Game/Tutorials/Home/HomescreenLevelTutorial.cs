using Curavo.Game.Home;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// A mode that opens with a commander level, shown once: the guide says a line, the mode's card on the hub is pointed
/// at until it is clicked, and two more lines close the lesson on the mode's own screen.
/// </summary>
public abstract class HomescreenLevelTutorial : TutorialBase, ITutorial
{
    private const string GuideId = "Styx";
    private const float PointDelay = 0.75f;
    private const float SecondLineDelay = 0.25f;
    private const float ReleaseDelay = 0.5f;

    protected StackInfo? Styx { get; private set; }

    /// <summary>The claimed commander level that opens the mode.</summary>
    protected abstract int Level { get; }

    /// <summary>The id of the step that points at the mode's card, and the card's id among the tutorial objects.</summary>
    protected abstract (string StepId, string ObjectId) Pointer { get; }

    /// <summary>The stem of the guide's three lines.</summary>
    protected abstract string TextPrefix { get; }

    protected abstract float LastLineDelay { get; }

    // Only the claim of the exact level: a lesson cut short is not offered again at the next one.
    public bool CheckTrigger(TutorialTrigger trigger) =>
        trigger == TutorialTrigger.PlayerLevel
        && GameData.IsLoaded && GameData.Current.MetaDataState is { } record
        && record.LastPlayerLevelClaimed == Level
        && !record.SettingState.GetTutorialProgress(TutorialId);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial { FollowStrictOrder = true };
        isDoctorReady = false;
        Styx = VazavuvBridge.Ensure().CreateCardInfoFromDoctor(MetaManager.Instance!.GetDoctorById(GuideId));
        TutorialStart();
        Say("Styx Text 1", "Styx1", 0).OnTutorialStepDismiss += MoveMainScreenToTutorialStep;
        Add(new TutorialStep(TutorialStepType.Highlight, automatic: true, guided: true, PointDelay)
        {
            StepId = Pointer.StepId,
            TutorialObject = tutorialObjects.Find(target => target.Id == Pointer.ObjectId),
            ShowArrow = true,
            ShowInside = false,
        }).OnTutorialStepReady += TutorialButtonStepReady;
        Say("Styx Text 2", "Styx2", SecondLineDelay);
        Say("Styx Text 3", "Styx3", LastLineDelay).OnTutorialStepDismiss += Finish;

        MessageManager.Instance.CloseCurrentMessages();

        // The bridge answers on a later frame, after the driver has begun to listen for the load.
        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        if (HomescreenManager.Instance is { } home && home.CurrentScreen != ScreenName.Main)
            home.NavigationChanged(home.GetScreenByName(home.CurrentScreen), ScreenName.Main, 0);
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
            Tweens.After(ReleaseDelay, () => VazavuvBridge.Instance?.RemoveDoctor(guide)).Unscaled().For(home);
        tutorial?.Finish();
    }

    public void Finish(TutorialStep step) => TutorialFinish();

    private TutorialStep Say(string id, string key, float delay) => Add(
        new TutorialStepDialog(TutorialStepType.Dialog, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = Styx,
            Title = (Styx?.CardObject as Doctor)?.DisplayName,
            Text = Texts.Get($"{TextPrefix}{key}.Text"),
        });

    private TutorialStep Add(TutorialStep step)
    {
        tutorial!.AddTutorialStep(step);
        return step;
    }
}
