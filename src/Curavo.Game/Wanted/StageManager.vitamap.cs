/*
 * Keeps the test disease's node, null until set, and the ability-turn flag.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class StageManager
{
    public HealthConditionNodeBase2D? PrototypeTestDiseaseNode { get; set; }

    public bool IsInAbilityTurn { get; set; }
}
