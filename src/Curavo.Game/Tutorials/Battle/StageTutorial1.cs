using Curavo.Game.App.Analytics;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>
/// The first battle: the squad panel, research points, buying two diseases, what a collapse is, the opponent's
/// purchase, and playing on to the end with the forced purchase armed. The battle cannot be lost.
/// </summary>
public sealed partial class StageTutorial1 : TutorialStageBase, ITutorial
{
    public const string TutorialID = "S1";

    private const float PrimeDelay = 0.1f;
    private const int PrimedResearch = 80;
    private const string ClosingStep = "Styx Text 9";
    private const string Prefix = "Tutorial.StageTutorial1.";

    private StackInfo? Styx;
    private bool isStageReady;

    public override string TutorialId => TutorialID;

    protected override string ClosingStepId => ClosingStep;

    public bool CheckTrigger(TutorialTrigger trigger) => StartsIn(trigger, 1);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        isDoctorReady = isLoadingReady = isStageReady = false;
        if (Battle is { } battle)
        {
            battle.OnStageFinish += StageFinished;
            battle.OnEndStagePanelShown += EndPanelShown;
        }

        Styx = CreateGuide();
        SetStageTutorialSetting();
        AddForceStep(tutorialObjects, Styx);
        (letClickOnDoctorAfterForced, researchPointAmount) = (true, 45);
        AddSteps(tutorialObjects);
        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        return tutorial;
    }

    /// <summary>Fields the two doctors that the lesson is about, and keeps two systems out of sight until later.</summary>
    public override void CreateSquadMember(Squad squad)
    {
        squad.Members.Clear();
        if (MetaManager.Instance is { } meta)
        {
            squad.AddMember(meta.GetDoctorById("Vortex"));
            squad.AddMember(meta.GetDoctorById("DrSativa"));
        }

        HideLaterSystems();
    }

    public override void StageReady()
    {
        HideLaterSystems();
        if (Battle is not { } battle)
        {
            return;
        }

        // The battle is built after the script was chosen, so its switches are turned only now.
        LockRules(battle.Stage);

        Tweens.After(PrimeDelay, () =>
        {
            battle.ForceUpdate();
            battle.PauseStage(pauseBodyAnimation: true);
            if (battle.Stage is { } stage)
            {
                stage.Squad.CurrentSquadInResearch?.ResearchProgress = PrimedResearch;
                stage.Opponent.Squad.CurrentSquadInResearch?.ResearchProgress = PrimedResearch;
            }

            AnalyticsManager.Instance?.TrackTutorialStart();
            WhenLoadingHasGone(() =>
            {
                isStageReady = true;
                StartWhenReady();
            });
        }).For(battle);
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        // The battle stands still under most of the guide's lines; the guide goes on breathing.
        Styx?.StackModelAnimator?.Unscaled = true;
        isDoctorReady = true;
        StartWhenReady();
    }

    /// <summary>The battle hands its scene back: every switch and control as it was before the lesson.</summary>
    public void StageFinished()
    {
        if (Battle is { } battle)
        {
            battle.OnStageFinish -= StageFinished;
            battle.OnEndStagePanelShown -= EndPanelShown;
            HandBack(battle, Styx);
        }

        Styx = null;
        tutorial?.Finish();
    }

    private static void HideLaterSystems()
    {
        foreach (var system in new[] { SystemName.Nervous, SystemName.Respiratory })
        {
            VitamapGroup(system)?.SystemCanvasGroup?.Alpha = 0;
        }
    }

    // The guide stays quiet until its portrait is there and the battle is on the screen.
    private void StartWhenReady()
    {
        if (isDoctorReady && isStageReady)
        {
            tutorial?.ReportLoadReady();
        }
    }

    /// <summary>The battle is locked down: only what the steps lift takes clicks, and the opponent waits.</summary>
    private void SetStageTutorialSetting()
    {
        Driver?.BlockInput(true);
        SetCardsClickable(false);
        if (Battle is { } battle)
        {
            SetHudButtons(battle, enabled: false);
            LockRules(battle.Stage);
        }
    }
}
