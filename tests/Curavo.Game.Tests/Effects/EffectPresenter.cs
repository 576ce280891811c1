namespace Curavo.Game.Tests.Effects;

/// <summary>
/// A presenter for effect tests: a computer turn plays at once, a turn ends at once and real-time waits run on the
/// tweens; what makes the visuals and starts the trails is the test's own.
/// </summary>
public abstract class EffectPresenter : IBattlePresenter
{
    public abstract IAbilityVisual? CreateVisual(StageAbilityAction action);

    public abstract void ShowChargeUp(SquadMember member, StageAbility ability, Action runActions);

    public void RefreshConditions()
    {
    }

    public void AfterRealSeconds(float seconds, Action callback) => Tweens.After(seconds, callback);

    public void ShowComputerTurn(SquadMember member, Action play) => play();

    public void ShowComputerPlay(IStagePlayer source, SquadMember member, StageAbility ability)
    {
    }

    public void ShowTurnEnd(SquadMember member, Action endTurn) => endTurn();
}
