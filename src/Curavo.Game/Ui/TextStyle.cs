namespace Curavo.Game.Ui;

/// <summary>
/// A face, size and colour of text. Text that is too long for its box shrinks, then takes more lines if its box has room,
/// and is cut short as a last resort.
/// </summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    private const float SmallestShare = 0.6f;
    private const float SmallestSize = 14;
    private const float StrokeSpread = 3;

    /// <summary>The game's name, as the splash letters it.</summary>
    public static TextStyle Logo => Capitals(180);

    public static TextStyle Hero => Capitals(52);

    public static TextStyle Action => Capitals(40);

    public static TextStyle Title => Capitals(32);

    public static TextStyle Heading => Capitals(26);

    /// <summary>The quiet heading at the top of a panel.</summary>
    public static TextStyle Section => Capitals(24).In(Palette.Muted);

    public static TextStyle Tag => Capitals(20);

    public static TextStyle BigFigure => new(Fonts.Display, 52, Palette.Text);

    public static TextStyle Figure => new(Fonts.Display, 28, Palette.Text);

    public static TextStyle SmallFigure => new(Fonts.Display, 22, Palette.Text);

    public static TextStyle Name => new(Fonts.BodyBold, 26, Palette.Text);

    public static TextStyle Ticker => new(Fonts.Body, 24, Palette.Text);

    public static TextStyle Body => new(Fonts.Body, 22, Palette.Text);

    public static TextStyle Strong => new(Fonts.BodyBold, 22, Palette.Text);

    public static TextStyle Caption => new(Fonts.Body, 20, Palette.Muted);

    public static TextStyle Paragraph => Body.Wrapped.Aligned(TextAlign.TopLeft);

    public TextAlign Align { get; init; } = TextAlign.Left;

    public bool UpperCase { get; init; }

    public bool Wrap { get; init; }

    public bool Stroked { get; init; }

    /// <summary>Whether Chinese and Japanese stay whole between spaces and dots, as names do.</summary>
    public bool WholeWideWords { get; init; }

    public bool RichText { get; init; } = true;

    /// <summary>The share of its size down to which the text shrinks before it takes more lines or is cut.</summary>
    public float LeastShare { get; init; } = SmallestShare;

    public TextStyle Centered => Aligned(TextAlign.Center);

    public TextStyle Right => Aligned(TextAlign.Right);

    public TextStyle Wrapped => this with { Wrap = true };

    /// <summary>For a name: "书呆子格雷格" shrinks rather than leave "格" alone on a second line.</summary>
    public TextStyle AsName => this with { WholeWideWords = true };

    public TextStyle Muted => In(Palette.Muted);

    public TextStyle Gold => In(Palette.Gold);

    /// <summary>With the ink stroke that keeps it readable over a picture.</summary>
    public TextStyle OverArt => this with { Stroked = true };

    /// <summary>In ink, or in the paper's own quiet colour if it was muted.</summary>
    public TextStyle OnPaper => In(Color == Palette.Muted ? Palette.PaperMuted : Palette.Ink);

    /// <summary>Shows tags as written: for what players type.</summary>
    public TextStyle Literal => this with { RichText = false };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Aligned(TextAlign align) => this with { Align = align };

    /// <summary>Shrinking further than most text: for a word that must stand whole in a box sized for English.</summary>
    public TextStyle ShrinkingTo(float share) => this with { LeastShare = share };

    public Label ApplyTo(Label label)
    {
        label.Font = Font;
        label.FontSize = Size;
        label.MinFontSize = Math.Min(Size, Math.Max(SmallestSize, Size * LeastShare));
        label.Ellipsis = true;
        label.Color = Color;
        label.Align = Align;
        label.UpperCase = UpperCase;
        label.Wrap = Wrap;
        label.WholeWideWords = WholeWideWords;
        label.RichText = RichText;
        label.Outline = Stroked ? new TextEffect(Palette.Ink, StrokeSpread) : default;
        return label;
    }

    private static TextStyle Capitals(float size) => new(Fonts.Display, size, Palette.Text) { UpperCase = true };
}
