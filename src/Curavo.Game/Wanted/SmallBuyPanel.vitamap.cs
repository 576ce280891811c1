/*
 * SetDisease accepts a node or null and stores neither.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class SmallBuyPanel
{
    public void SetDisease(HealthConditionNodeBase2D? node)
    {
    }
}
