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

    private const int StartingResearch = 12;
    private const string ClosingStep = "Styx text 9";

    public override string TutorialId => TutorialID;

    protected override string ClosingStepId => ClosingStep;

    public bool CheckTrigger(TutorialTrigger trigger) => StartsIn(trigger, 2);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        // Reaching this battle is what finishes the first home-screen lesson.
        GameData.Current.MetaDataState.SettingState.SetTutorialProgress(TutorialIds.FirstHome, true);
        BeginWithGuide();
        WatchBattleEnd();
        SetStageTutorialSetting();
        (researchPointAmount, letClickOnDoctorAfterForced, AiPlayAbility) = (45, true, true);
        AddForceStep(tutorialObjects, Styx);
        AddSteps(tutorialObjects);
        return LoadGuide();
    }

    /// <summary>The two doctors of the first battle, and the one the player has just recruited.</summary>
    public override void CreateSquadMember(Squad squad) => FieldSquad(squad, "Vortex", "DrSativa", "EggheadGregg");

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
        PrimeThenStart(battle, () => PrimeResearch(stage));
    }

    /// <summary>The last line ends the battle, and the loading screen that follows tells of defending systems.</summary>
    public void BackToHomescreen(TutorialStep step)
    {
        LoadingScreen.Instance?.NextLoadingScreenHintName = LoadingScreenHintName.SystemDefense;
        FinishFromEndPanel();
    }

    protected override void HandBack(StageManager battle)
    {
        base.HandBack(battle);
        ShowHudButtons(battle);
    }

    private static void ApplyRules(Stage stage)
    {
        var rules = stage.Rules;
        (rules.DoChainLightning, rules.DoBuff) = (true, true);
        (rules.DoAutomaticTurnManager, rules.AiAutoPlayAbility, rules.AiAutoPlayDisease) = (false, false, false);
        stage.ConditionManager.PreventOpponentFromCollapse = true;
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
