namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The token of a squad member.</summary>
public sealed partial class CharacterUI : StackUIBase
{
    /// <summary>The mark shown while the side is muted.</summary>
    public Node? Mute { get; set; }
}
