namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A token of the stacks HUD: a card or a character.</summary>
public abstract partial class StackUIBase : Component
{
    public StackInfo? StackInfo { get; set; }
}
