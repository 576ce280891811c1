namespace Curavo.Game.BattleScene.Stacks;

/// <summary>One mastery of a token's subject.</summary>
public sealed class StackMastery
{
    public Sprite? MasteryIcon { get; set; }

    /// <summary>The body system that it belongs to, compared without regard to case.</summary>
    public string? MasteryId { get; set; }

    public float MasteryValue { get; set; }

    public Color MasteryColor { get; set; } = Color.Clear;
}
