namespace Curavo.Game.BattleScene;

/// <summary>The end panel of an arena battle.</summary>
public sealed partial class EndStageArenaPanel : Component
{
}
