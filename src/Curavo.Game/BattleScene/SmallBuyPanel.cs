namespace Curavo.Game.BattleScene;

/// <summary>The disease purchase panel.</summary>
public sealed partial class SmallBuyPanel : Component
{
}
