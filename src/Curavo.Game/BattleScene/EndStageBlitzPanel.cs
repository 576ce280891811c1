namespace Curavo.Game.BattleScene;

/// <summary>The end panel of a blitz battle.</summary>
public sealed partial class EndStageBlitzPanel : Component
{
}
