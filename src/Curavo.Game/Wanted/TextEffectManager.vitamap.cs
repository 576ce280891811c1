/*
 * Both methods return at once. The disease one takes the node itself, the panel one an end
 * position.
 */
namespace Curavo.Game.Effects;

public sealed partial class TextEffectManager
{
    public void ShowInfoTextOnDisease(HealthConditionNodeBase2D vitamapNode, string text, TextDirection direction, StageMode stageMode)
    {
    }

    public void ShowInfoTextOnSystemInfoPanel(Vector3 endPosition, TextDirection direction, string text, float moveUpFactor, StageMode stageMode, bool showShadow)
    {
    }
}
