namespace Curavo.Game.Ui.Roulette;

/// <summary>One slice of a prize wheel: its picture, and what it stands for.</summary>
public sealed class RoulettePart : Component
{
    public Image? Icon { get; init; }

    /// <summary>A health condition's id, or "Std.None" for no prize.</summary>
    public string Id { get; set; } = "";
}
