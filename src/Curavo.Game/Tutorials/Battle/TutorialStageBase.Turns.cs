using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Battle;

// Waits on the battle's turns and disease activations, which the first two lessons carry for steps that call for them.
public abstract partial class TutorialStageBase
{
    private const float OpponentTurnDelay = 0.5f;

    /// <summary>Waits for the next disease activation; the battle then pauses and the tutorial moves on.</summary>
    public void NextTooltopWhenActivateReady(TutorialStep step) => Battle?.OnDiseaseActivate += ActivateFinished;

    public void ActivateFinished()
    {
        Battle?.OnDiseaseActivate -= ActivateFinished;
        Battle?.PauseStage(pauseBodyAnimation: true);
        tutorial?.ProcessNextStep(force: true);
    }

    /// <summary>At the player's next turn the tutorial moves on.</summary>
    public void TurnFinishPlayOpponentFinish()
    {
        Battle?.OnUserTurnReady -= TurnFinishPlayOpponentFinish;
        tutorial?.ProcessNextStep(force: true);
    }

    /// <summary>
    /// Half a second later the doctor whose turn came last plays a turn on the named disease, its side choosing the
    /// ability; the tutorial moves on half a second after that turn has finished.
    /// </summary>
    protected void OpponentAttack(string diseaseName, float delay = OpponentTurnDelay) => Tweens.After(delay, () =>
    {
        if (Stage is not { } stage || Battle is not { StageIsOver: false } battle
            || stage.StageTurnManager?.CurrentTurnBasedObject is not SquadMember member
            || stage.HealthConditionDictionary.GetConditionByName(diseaseName) is not Disease disease)
        {
            return;
        }

        stage.AbilityTurns.PlayTurn(member, disease, ability: null);
        battle.OnTurnFinish += OpponentAttackFinish;
    }).For(this);

    public void OpponentAttackFinish()
    {
        Battle?.OnTurnFinish -= OpponentAttackFinish;
        Tweens.After(OpponentTurnDelay, () => tutorial?.ProcessNextStep(force: true)).For(this);
    }
}
