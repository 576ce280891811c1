namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The mastery badge of a selected doctor: lit in its colour while the mastery applies, grey otherwise.</summary>
public sealed class StackUICharacterMastery : Component
{
    public required Image MasteryBack { get; init; }

    public required Image MasteryIcon { get; init; }

    /// <summary>The ring that shows while the mastery applies.</summary>
    public required Image MasteryBorderSelected { get; init; }
}
