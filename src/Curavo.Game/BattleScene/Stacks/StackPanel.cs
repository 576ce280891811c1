namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The battle's cards panel: the tokens of every container and the selected-character panels.</summary>
public sealed partial class StackPanel : Component
{
    /// <summary>The tokens on screen.</summary>
    public List<StackUIBase> CurrentCards { get; set; } = [];

    /// <summary>The records of the tokens.</summary>
    public List<StackInfo> AllCards { get; set; } = [];

    /// <summary>One for each side.</summary>
    public List<StackUICharacterSelectedPanel> CharacterSelectedPanel { get; set; } = [];

    public List<StackContainer> CardContainers { get; set; } = [];
}
