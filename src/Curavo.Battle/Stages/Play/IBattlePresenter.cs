namespace Curavo.Battle.Stages.Play;

/// <summary>Shows a battle and paces its ability turns. Each callback must be called exactly once, at once or later.</summary>
public interface IBattlePresenter : IAbilityPresenter
{
    /// <summary>A computer player is about to act with this doctor; <paramref name="play"/> aims and starts it.</summary>
    void ShowComputerTurn(SquadMember member, Action play);

    /// <summary>A computer player has aimed this ability, which starts next.</summary>
    void ShowComputerPlay(IStagePlayer source, SquadMember member, StageAbility ability);

    /// <summary>
    /// An ability of either side has started and is about to be paid for; <paramref name="runActions"/> lets it take
    /// effect, and if called at once, waits for the payment.
    /// </summary>
    void ShowChargeUp(SquadMember member, StageAbility ability, Action runActions);

    /// <summary>A doctor has finished; <paramref name="endTurn"/> completes its turn and releases its side.</summary>
    void ShowTurnEnd(SquadMember member, Action endTurn);
}
