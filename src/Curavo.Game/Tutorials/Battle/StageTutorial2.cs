using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>
/// The second battle: the ability bar, and playing an ability of EggheadGregg, the doctor the player has just
/// recruited; then the battle runs to its end with the forced purchase armed. Only the player's side can collapse a
/// system, so the battle cannot be lost.
/// </summary>
public sealed partial class StageTutorial2 : TutorialStageBase, ITutorial
{
    public const string TutorialID = "S2";

    private const float PrimeDelay = 0.1f;
    private const int PrimedResearch = 80;
    private const int StartingResearch = 12;
    private const string ClosingStep = "Styx text 9";

    private StackInfo? Styx;
    private bool isLoaded;
    private bool isStageReady;

    public override string TutorialId => TutorialID;

    protected override string ClosingStepId => ClosingStep;

    public bool CheckTrigger(TutorialTrigger trigger) => StartsIn(trigger, 2);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        // Reaching this battle is what finishes the first home-screen lesson.
        GameData.Current.MetaDataState.SettingState.SetTutorialProgress(TutorialIds.FirstHome, true);
        tutorial = new Tutorial();
        isLoaded = isStageReady = false;
        if (Battle is { } battle)
        {
            battle.OnStageFinish += StageFinished;
            battle.OnEndStagePanelShown += EndPanelShown;
        }

        Styx = CreateGuide();
        SetStageTutorialSetting();
        (researchPointAmount, letClickOnDoctorAfterForced, AiPlayAbility) = (45, true, true);
        AddForceStep(tutorialObjects, Styx);
        AddSteps(tutorialObjects);
        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        return tutorial;
    }

    /// <summary>The two doctors of the first battle, and the one the player has just recruited.</summary>
    public override void CreateSquadMember(Squad squad)
    {
        squad.Members.Clear();
        if (MetaManager.Instance is { } meta)
        {
            squad.AddMember(meta.GetDoctorById("Vortex"));
            squad.AddMember(meta.GetDoctorById("DrSativa"));
            squad.AddMember(meta.GetDoctorById("EggheadGregg"));
        }
    }

    public override void StageReady()
    {
        if (Battle is not { Stage: { } stage } battle)
        {
            return;
        }

        // The battle is built after the script was chosen, so its switches are turned only now.
        ApplyRules(stage);
        stage.Squad.TotalReseachPoints = StartingResearch;
        stage.Opponent.Squad.TotalReseachPoints = StartingResearch;
        Tweens.After(PrimeDelay, () =>
        {
            battle.ForceUpdate();
            battle.PauseStage(pauseBodyAnimation: true);
            stage.Squad.CurrentSquadInResearch?.ResearchProgress = PrimedResearch;
            stage.Opponent.Squad.CurrentSquadInResearch?.ResearchProgress = PrimedResearch;
            WhenLoadingHasGone(() =>
            {
                isStageReady = true;
                StartWhenReady();
            });
        }).For(battle);
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        Styx?.StackModelAnimator?.Unscaled = true;
        isLoaded = true;
        StartWhenReady();
    }

    /// <summary>The last line ends the battle, and the loading screen that follows tells of defending systems.</summary>
    public void BackToHomescreen(TutorialStep step)
    {
        LoadingScreen.Instance?.NextLoadingScreenHintName = LoadingScreenHintName.SystemDefense;
        FinishFromEndPanel();
    }

    /// <summary>The battle hands its scene back: every switch and control as it was before the lesson.</summary>
    public void StageFinished()
    {
        if (Battle is { } battle)
        {
            battle.OnStageFinish -= StageFinished;
            battle.OnEndStagePanelShown -= EndPanelShown;
            HandBack(battle, Styx);
            ShowHudButtons(battle);
        }

        Styx = null;
        tutorial?.Finish();
    }

    private static void ApplyRules(Stage stage)
    {
        var rules = stage.Rules;
        (rules.DoChainLightning, rules.DoBuff) = (true, true);
        (rules.DoAutomaticTurnManager, rules.AiAutoPlayAbility, rules.AiAutoPlayDisease) = (false, false, false);
        stage.ConditionManager.PreventOpponentFromCollapse = true;
    }

    // Whichever of the guide and the battle is ready second starts the lesson.
    private void StartWhenReady()
    {
        if (isLoaded && isStageReady)
        {
            tutorial?.ReportLoadReady();
        }
    }

    /// <summary>Only what the steps lift takes clicks, and the opponent waits; the doctors' cards stay clickable.</summary>
    private void SetStageTutorialSetting()
    {
        Driver?.BlockInput(true);
        if (Battle is { } battle)
        {
            SetHudButtons(battle, enabled: false);
        }

        GameManager.Instance?.StageOptions?.IsInTutorial = true;
    }
}
