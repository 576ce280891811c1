namespace Curavo.Game.Ui.Layouts;

/// <summary>A text that grows up to a width and then shrinks its letters.</summary>
public sealed class ZKTextLayout : GrowingText
{
    private const float SmallestShare = 0.5f;

    public float TextSize { get; set; } = 15;

    /// <summary>Whether it sizes its own node; otherwise a layout does.</summary>
    public bool UseContextSizeFitter { get; set; }

    protected override bool FitsOwnWidth => UseContextSizeFitter;

    protected override float NaturalWidth(Label label) => TextSize / label.FontSize * label.PreferredWidth;

    protected override void Restyle(Label label, bool isWide)
    {
        label.FontSize = TextSize;
        label.MinFontSize = isWide ? TextSize * SmallestShare : 0;
    }
}
