using Curavo.Game.Home;
using Curavo.Game.Modes.Blitz;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// Opens the blitz contests when the commander's level-14 panel closes: from the hub to the contests and onto the
/// first contest's card.
/// </summary>
public sealed class HomescreenTutorialContest : TutorialBase, ITutorial
{
    public const string TutorialID = "HSCONTEST";
    public const int UnlockLevel = 14;
    public const string GuideId = "Styx";
    public const string CardStepId = "Click Current Contest";

    private const string Prefix = "Tutorial.ContestTutorial.";
    private const float ReleaseDelay = 0.5f;

    private StackInfo? Styx;

    public override string TutorialId => TutorialID;

    public bool CheckTrigger(TutorialTrigger trigger) =>
        trigger == TutorialTrigger.PlayerLevel
        && GameData.IsLoaded && GameData.Current.MetaDataState is { } record
        && record.LastPlayerLevelClaimed == UnlockLevel
        && !record.SettingState.GetTutorialProgress(TutorialID);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        isDoctorReady = false;
        Styx = VazavuvBridge.Ensure().CreateCardInfoFromDoctor(MetaManager.Instance!.GetDoctorById(GuideId));

        // It starts where the player stands: nothing to wait for but the guide's portrait.
        TutorialStart();
        isLoadingReady = true;

        // Closing the first line brings the contests' card on the hub into view, should the hub be wider than the window.
        Say("Styx Text 1", "Styx1", 0).OnTutorialStepDismiss += MoveMainScreenToTutorialStep;
        Point("Click Contest", TutorialTargets.Get("ContestMainScreen"), 0.75f).OnTutorialStepReady += TutorialButtonStepReady;
        Say("Styx Text 2", "Styx2", 0.25f).OnTutorialStepReady += SetCurrentContest;
        Point(CardStepId, TutorialTargets.Get("CurrentContest"), 0).OnTutorialStepReady += TutorialButtonStepReady;
        Say("Styx Text 3", "Styx3", 0.25f).OnTutorialStepDismiss += Finish;

        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        MessageManager.Instance.CloseCurrentMessages();
        if (HomescreenManager.Instance is { CurrentScreen: not ScreenName.Main } home)
            home.NavigationChanged(home.GetScreenByName(home.CurrentScreen), ScreenName.Main, 0);

        return tutorial;
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        isDoctorReady = true;
        tutorial?.ReportLoadReady();
    }

    /// <summary>Points the card step at the first contest card, now that the contests screen has built its cards.</summary>
    public void SetCurrentContest(TutorialStep tutorialStep)
    {
        var step = tutorial!.FindById(CardStepId);
        var card = (HomescreenManager.Instance?.GetScreenByName(ScreenName.Blitz) as BlitzScreen)?.AllBlitzList.FirstOrDefault();
        if (card is null || step.TutorialObject is not TutorialObject target || target.ToolTips is not [var tooltip, ..])
        {
            // No contest to point at: the player would wait for ever behind the lock, so the lesson ends on its last line.
            step.HiddenStep = true;
            return;
        }

        step.HiddenStep = false;
        target.ObjectToMoveInCanvas.Add(card.Node);
        tooltip.Docking = card.Button.Node;
        target.TutorialMainObject = card.Button.Node;
    }

    public void Finish(TutorialStep tutorialStep) => TutorialFinish();

    public override void TutorialFinish()
    {
        base.TutorialFinish();
        var guide = Styx;
        Styx = null;
        var ended = tutorial;
        Tweens.After(ReleaseDelay, () => VazavuvBridge.Instance?.RemoveDoctor(guide, destroy: true, removeCount: true))
            .For(MessageManager.Instance);
        ended?.Finish();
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

    // An arrow at a button; the button's own click moves the lesson on.
    private TutorialStep Point(string id, TutorialObject target, float delay) => Add(
        new TutorialStep(TutorialStepType.Highlight, automatic: true, guided: true, delay)
        {
            StepId = id,
            TutorialObject = target,
            ShowArrow = true,
            ArrowDelay = 0,
            ShowInside = false,
        });

    private TutorialStep Add(TutorialStep step)
    {
        tutorial!.AddTutorialStep(step);
        return step;
    }
}
