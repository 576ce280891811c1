/*
 * GetPositionInCurvedCanvas returns the zero vector for every target.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class StageManager
{
    public Vector3 GetPositionInCurvedCanvas(Node target) => default;
}
