namespace Curavo.Game.BattleScene;

/// <summary>The root of the battle HUD: selects the system that the player looks at and keeps the system bars in step.</summary>
public sealed partial class StagePanel : Component
{
    public StageManager? StageManager { get; set; }

    public StageHud? StageHud { get; set; }
}
