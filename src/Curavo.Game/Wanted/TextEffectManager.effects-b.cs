/*
 * Takes text for a system panel, a Vazavuv, a system, a disease or a bare position, and draws
 * nothing for any of them. The methods do not forward to ShowInfoText, so a change there does not
 * reach the others.
 */
namespace Curavo.Game.Effects;

public sealed partial class TextEffectManager
{
    public void ShowInfoTextOnSystemInfoPanel(Vector3 endPosition, TextDirection direction, string text, float moveUpFactor, StageMode stageMode, bool showShadow)
    {
    }

    public void ShowInfoTextOnVazavuv(Vector3 endPosition, TextDirection direction, string text, StageMode stageMode)
    {
    }

    public void ShowInfoTextOnSystem(Vector3 endPosition, TextDirection direction, string text, StageMode stageMode)
    {
    }

    public void ShowInfoTextOnDisease(HealthConditionNodeBase2D vitamapNode, string text, TextDirection direction, StageMode stageMode)
    {
    }

    public void ShowInfoText(Vector3 position, string text, float moveUpFactor, float speed, InfoPanelType prefabName, StageMode mode, bool showShadow)
    {
    }
}
