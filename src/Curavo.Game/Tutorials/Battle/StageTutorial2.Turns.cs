using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// Handlers this lesson carries beside its steps, for a step list that calls for them; the present one does not. The
// steps "Korvel11" and "SuperQuenlo2" that some of them execute are not in the list, so executing them does nothing.
public sealed partial class StageTutorial2
{
    private const float AnswerDelay = 1;

    public void WaitAndAiInfect(TutorialStep step)
    {
        Battle?.ResumeStage();
        OpponentBuyDisease("High cholesterol", 3, 4);
    }

    /// <summary>As in the first lesson, and the payout that has already come counts too.</summary>
    public void WaitResearchPoints_User_DeepVeinThrombosis(TutorialStep step)
    {
        WaitForPayouts(Squad_OnSquadMemberResearchReady_WaitDeepVeinThrombosis);
        if (Stage?.Squad.CurrentSquadInResearch is { } member)
        {
            Squad_OnSquadMemberResearchReady_WaitDeepVeinThrombosis(member, 0);
        }
    }

    public void Squad_OnSquadMemberResearchReady_WaitDeepVeinThrombosis(SquadMember member, int income) =>
        PauseOnceAffordable("Deep vein thrombosis", Squad_OnSquadMemberResearchReady_WaitDeepVeinThrombosis);

    public void TurnFinishedAndStageRun()
    {
        Battle?.OnTurnFinish -= TurnFinishedAndStageRun;
        tutorial?.ProcessNextStep(force: true);
    }

    public void SelectAginaAndStageTurnRun(TutorialStep step) => Select("Agina");

    public void SelectBrainAneurysm(TutorialStep step) => Select("Brain aneurysm");

    public void OpponentAttackBrainAneurysm(TutorialStep step) => OpponentAttack("Brain aneurysm");

    public void OpponentAttackAgina(TutorialStep step) => OpponentAttack("Agina");

    public void DismissBasicAbilityClick4(TutorialStep step) => Battle?.OnTurnFinish += AginaUserTurnFinish2;

    public void AginaUserTurnFinish2()
    {
        Battle?.OnTurnFinish -= AginaUserTurnFinish2;
        Tweens.After(AnswerDelay, () => tutorial?.FindById("Korvel11").Execute()).For(this);
    }

    public void KorvelDismiss11(TutorialStep step) => OpponentAttack("Arrhythmia", AnswerDelay);

    public void AginaUserTurnFinish()
    {
        Battle?.OnTurnFinish -= AginaUserTurnFinish;
        OpponentAttack("Agina", AnswerDelay);
        Battle?.OnTurnFinish += AginaOpponentTurnFinish;
    }

    public void AginaOpponentTurnFinish()
    {
        Battle?.OnTurnFinish -= AginaOpponentTurnFinish;
        tutorial?.FindById("SuperQuenlo2").Execute();
    }

    private static void Select(string diseaseName)
    {
        if (Stage?.HealthConditionDictionary.GetConditionByName(diseaseName) is Disease disease)
        {
            Battle?.HealthConditionPanel?.SetSelectedDisease(disease, force: true);
        }
    }
}
