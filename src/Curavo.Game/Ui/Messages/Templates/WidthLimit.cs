namespace Curavo.Game.Ui.Messages.Templates;

/// <summary>Lets a label ask its layout for the width of its text up to a limit, beyond which it wraps or shrinks.</summary>
internal sealed class WidthLimit : Component, ILayoutSize
{
    public required float Most { get; init; }

    public int LayoutPriority => 1;

    public float PreferredWidth => Math.Min(MathF.Ceiling(Node.Require<Label>().PreferredWidth), Most);

    public float PreferredHeight => -1;
}
