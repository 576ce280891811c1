namespace Curavo.Game.BattleScene;

/// <summary>The top panel of the battle screen.</summary>
public sealed partial class StageTopPanel : Component
{
}
