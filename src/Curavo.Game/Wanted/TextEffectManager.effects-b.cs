namespace Curavo.Game.Effects;

public sealed partial class TextEffectManager
{
    public void ShowInfoTextOnSystemInfoPanel(Vector3 endPosition, TextDirection direction, string text, float moveUpFactor, StageMode stageMode, bool showShadow)
    {
    }
}
