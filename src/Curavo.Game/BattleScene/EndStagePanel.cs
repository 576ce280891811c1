namespace Curavo.Game.BattleScene;

/// <summary>The end panel of a campaign mission.</summary>
public sealed partial class EndStagePanel : Component
{
}
