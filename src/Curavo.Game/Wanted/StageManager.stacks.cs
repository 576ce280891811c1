/*
 * Holds the turn flags, false at first, and the test disease, null until set. SetAutoMode,
 * SetPause and the ability calls leave these untouched. StageAbility_OnStageAbilityCompleted may
 * be given a null ability or member.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class StageManager
{
    public bool DoAutomaticTurnManager { get; set; }

    public bool LastTimeUserTurn { get; set; }

    public Disease? PrototypeTestDisease { get; set; }

    public void SetAutoMode(bool auto) { }

    public void SetPause(bool pause) { }

    public void AskforUserInput(StageAbility stageAbility, StageAbilityInputType inputType, bool isAutoExecute) { }

    public void ExecuteAbilityAction(SquadMember member, StageAbility stageAbility) { }

    public void SetDoctorAbilities(SquadMember member) { }

    public void StageAbility_OnStageAbilityCompleted(StageAbility? stageAbility, SquadMember? member) { }

    public void StageOver() { }

    public void ReOrderTimeline() { }
}
