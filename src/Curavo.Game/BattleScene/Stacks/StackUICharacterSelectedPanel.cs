namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The selected doctor of one side: its model box, abilities and mastery badge.</summary>
public sealed partial class StackUICharacterSelectedPanel : Component
{
    /// <summary>"User" or "Opponent".</summary>
    public string ContainerId { get; set; } = "";

    /// <summary>Marks where the side's ability trails start.</summary>
    public Node? PowerUpAnchorPoint { get; set; }
}
