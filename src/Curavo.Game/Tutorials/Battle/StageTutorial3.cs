using Curavo.Game.App;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

/// <summary>
/// The third battle, played freely: after two opening lines the guide only comments, once on the opponent's
/// StaceyTwoScoops answering the player's first hit with an ability, and the forced purchase stays armed to the end.
/// </summary>
public sealed partial class StageTutorial3 : TutorialStageBase, ITutorial
{
    public const string TutorialID = "S3";

    private const float AnswerDelay = 3;
    private const float CommentDelay = 1.5f;
    private const string Answerer = "StaceyTwoScoops";
    private const string Prefix = "Tutorial.StageTutorial3.";
    private const string ClosingStep = "Styx Text 5";

    public override string TutorialId => TutorialID;

    protected override string ClosingStepId => ClosingStep;

    public bool CheckTrigger(TutorialTrigger trigger) => StartsIn(trigger, 3);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        BeginWithGuide();
        WatchBattleEnd();
        if (Battle is { } battle)
        {
            SetHudButtons(battle, enabled: false, settings: false);
        }

        GameManager.Instance?.StageOptions?.IsInTutorial = true;
        (researchPointAmount, letClickOnDoctorAfterForced, AiPlayAbility, waitForAi) = (55, true, true, true);
        AddForceStep(tutorialObjects, Styx);
        AddDialog(Styx, "Styx Text 1", $"{Prefix}Styx1-new.Text", delay: 0.5f);
        AddDialog(Styx, "Styx Text 2", $"{Prefix}Styx2-new.Text").OnTutorialStepDismiss += WatchFirstBuy;
        AddDialog(Styx, "Styx Text 3", $"{Prefix}Styx3.Text", automatic: false).OnTutorialStepReady += PauseStage;
        AddDialog(Styx, "Styx Text 4", $"{Prefix}Styx4.Text").OnTutorialStepDismiss += WaitEndGame;
        AddDialog(Styx, ClosingStep, $"{Prefix}Styx5.Text", automatic: false).OnTutorialStepDismiss += BackToHomescreen;
        return LoadGuide();
    }

    public override void StageReady()
    {
        if (Battle is not { Stage: { } stage } battle)
        {
            return;
        }

        // The opponent buys diseases from the start, but plays no ability of its own accord until the lesson says.
        (stage.Rules.AiAutoPlayAbility, stage.Rules.AiAutoPlayDisease) = (false, true);
        PrimeThenStart(battle);
    }

    /// <summary>The battle runs, and the player's first hit brings on the opponent's answer; the forced purchase is armed.</summary>
    public void WatchFirstBuy(TutorialStep step)
    {
        if (Stage is not { } stage)
        {
            return;
        }

        Battle?.ResumeStage();
        stage.ConditionManager.OnDiseaseHit -= ConditionManager_OnDiseaseHit;
        stage.ConditionManager.OnDiseaseHit += ConditionManager_OnDiseaseHit;
        WatchVitaPoints(stage.Squad);
    }

    /// <summary>
    /// After every hit of either side: the first one on a disease that the player has a share in counts. Three days
    /// of battle time later StaceyTwoScoops answers, and the guide comments on it after another one and a half.
    /// </summary>
    public void ConditionManager_OnDiseaseHit(Disease disease)
    {
        if (Stage is not { } stage || Battle is not { } battle || stage.ConditionManager.GetBalance(disease, stage) == 0)
        {
            return;
        }

        stage.ConditionManager.OnDiseaseHit -= ConditionManager_OnDiseaseHit;
        battle.GamePause.DelayedCall(AnswerDelay, () =>
        {
            if (Battle != battle || battle.StageIsOver)
            {
                return;
            }

            // A turn already under way refuses the request; the comment comes all the same.
            if (stage.Opponent.Squad.Members.SingleOrDefault(member => member.Doctor.DoctorId == Answerer) is { } answerer)
            {
                battle.CheckOpponentTurnReady(answerer, null);
            }

            battle.GamePause.DelayedCall(CommentDelay, () =>
            {
                if (Battle == battle && !battle.StageIsOver)
                {
                    WhenNothingShows(() => tutorial?.ProcessNextStep(force: true));
                    SetHudButtons(battle, enabled: true, settings: false);
                }
            }, ignoreTimeScale: false);
        }, ignoreTimeScale: false);
    }

    /// <summary>The last line ends the battle as the end panel's button would.</summary>
    public void BackToHomescreen(TutorialStep step) => FinishFromEndPanel();

    protected override void HandBack(StageManager battle)
    {
        battle.Stage?.ConditionManager.OnDiseaseHit -= ConditionManager_OnDiseaseHit;
        base.HandBack(battle);
        ShowHudButtons(battle);
    }
}
