namespace Curavo.Game.BattleScene.Stacks;

/// <summary>One named row of tokens of the cards panel.</summary>
public sealed partial class StackContainer : Component
{
    public string ContainerId { get; set; } = "";

    /// <summary>Its tokens; on the "User" and "Opponent" containers each is a <see cref="CharacterUI"/>.</summary>
    public List<StackUIBase> CurrentStackUI { get; set; } = [];
}
