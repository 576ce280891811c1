namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A card token.</summary>
public sealed partial class CardUI : StackUIBase
{
}
