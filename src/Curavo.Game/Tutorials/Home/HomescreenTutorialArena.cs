using Curavo.Game.Home;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// Opens the arena when the commander-level panel of its level closes: from the hub to the arena, and on to its
/// defence squad, with the guide's three lines between.
/// </summary>
public sealed class HomescreenTutorialArena : TutorialBase, ITutorial
{
    public const string TutorialID = "HSARENA";
    public const string GuideId = "Styx";

    private const float ReleaseDelay = 0.5f;
    private const string Prefix = "Tutorial.ArenaTutorial.";

    private StackInfo? Styx;

    public override string TutorialId => "HSARENA";

    /// <summary>Only on the very level; a later one never opens it.</summary>
    public bool CheckTrigger(TutorialTrigger trigger) =>
        trigger == TutorialTrigger.PlayerLevel
        && GameData.IsLoaded && GameData.Current.MetaDataState is { } record
        && record.LastPlayerLevelClaimed == MetaStateSettings.UnlockArenaAtLevel
        && !record.SettingState.GetTutorialProgress(TutorialID);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        isDoctorReady = false;
        Styx = VazavuvBridge.Ensure().CreateCardInfoFromDoctor(MetaManager.Instance!.GetDoctorById(GuideId));

        // This one waits for no navigation: it starts on whatever screen the level-up panel closed.
        TutorialStart();
        Say("Styx Text 1", "Styx1", 0).OnTutorialStepDismiss += this.MoveMainScreenToTutorialStep;

        // Stored progress and analytics know the step by this id.
        Point("Click Contest", tutorialObjects, "ArenaMainScreen", 0.75f);
        Say("Styx Text 2", "Styx2", 0.25f);
        Point("Click Arena SetDefense", tutorialObjects, "ArenaSetDefense", 0);
        Say("Styx Text 3", "Styx3", 0.25f).OnTutorialStepDismiss += Finish;

        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        MessageManager.Instance.CloseCurrentMessages();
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
        Tweens.After(ReleaseDelay, () => VazavuvBridge.Instance?.RemoveDoctor(guide, destroy: true, removeCount: true));
        Styx = null;
        tutorial?.Finish();
    }

    public void Finish(TutorialStep tutorialStep) => TutorialFinish();

    public void BackMainMenuAndFinish(TutorialStep tutorialStep)
    {
        if (HomescreenManager.Instance is { } home)
            home.NavigationChanged(home.GetScreenByName(ScreenName.Doctor), ScreenName.Main, 0);
    }

    private TutorialStep Say(string id, string key, float delay) => Add(
        new TutorialStepDialog(TutorialStepType.Dialog, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = Styx,
            Title = (Styx?.CardObject as Doctor)?.DisplayName,
            Text = Texts.Get($"{Prefix}{key}.Text"),
            Direction = TutorialStepDirection.Left,
        });

    // Closed only by a click on the button it lifts, which also does its own work.
    private TutorialStep Point(string id, List<TutorialObject> objects, string objectId, float delay)
    {
        var step = Add(new TutorialStep(TutorialStepType.Highlight, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = objects.SingleOrDefault(target => target.Id == objectId) ?? TutorialTargets.Get(objectId),
            ShowArrow = true,
            ArrowDelay = 0,
            ShowInside = false,
        });
        step.OnTutorialStepReady += TutorialButtonStepReady;
        return step;
    }

    private TutorialStep Add(TutorialStep step)
    {
        tutorial!.AddTutorialStep(step);
        return step;
    }
}
