namespace Curavo.Game.BattleScene.Stacks;

/// <summary>One model box of a selected-character panel: the sliding box, what parents the model, and whose it is.</summary>
public sealed class StackUICharacterSelectedPanelContainer(Node characterBox, Node characterContainer)
{
    /// <summary>The part that slides in and out.</summary>
    public Node CharacterBox { get; } = characterBox;

    /// <summary>Parents the model; its x scale is negative on the mirrored side.</summary>
    public Node CharacterContainer { get; } = characterContainer;

    /// <summary>A box keeps the record it was first given until the panel is disposed, so a doctor returns to it.</summary>
    public StackInfo? AffiliatedStackInfo { get; set; }

    /// <summary>The slide out, which hides the model when it ends unless the doctor is shown again first.</summary>
    public Tween? HideTween { get; set; }
}
