using System.Numerics;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Text;

/// <summary>Shows text, rich or literal, in the node's rectangle. See <see cref="Markup"/> for the tags.</summary>
public sealed partial class Label : Graphic, ILayoutSize
{
    private string text = "";
    private Font font = Fonts.Body;
    private float fontSize = 24;
    private float minFontSize;
    private float letterSpacing;
    private float lineSpacing = 1;
    private bool richText = true;
    private bool upperCase;
    private bool bold;
    private bool italic;
    private bool wrap;
    private bool ellipsis;
    private bool wholeWideWords;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get => text; set => Change(ref text, value ?? ""); }

    /// <summary>False shows the text exactly as written: for what other players have typed.</summary>
    public bool RichText { get => richText; set => Change(ref richText, value); }

    public Font Font { get => font; set => Change(ref font, value); }

    /// <summary>In canvas units.</summary>
    public float FontSize { get => fontSize; set => Change(ref fontSize, value); }

    /// <summary>Above 0, text that does not fit shrinks, as far as this size.</summary>
    public float MinFontSize { get => minFontSize; set => Change(ref minFontSize, value); }

    public bool Bold { get => bold; set => Change(ref bold, value); }

    public bool Italic { get => italic; set => Change(ref italic, value); }

    /// <summary>Shows capitals, leaving <see cref="Text"/> as it is.</summary>
    public bool UpperCase { get => upperCase; set => Change(ref upperCase, value); }

    public bool Wrap { get => wrap; set => Change(ref wrap, value); }

    /// <summary>
    /// Whether the text is a name, whose words are never broken inside: Chinese and Japanese break only where a space or a
    /// dot parts them ("书呆子格雷格" is one word, which shrinks before it takes a second line), and a word in any script
    /// that does not fit the line at the least size shrinks below it rather than break.
    /// </summary>
    public bool WholeWideWords { get => wholeWideWords; set => Change(ref wholeWideWords, value); }

    /// <summary>Whether text that still does not fit is cut short with "…" instead of sticking out.</summary>
    public bool Ellipsis { get => ellipsis; set => Change(ref ellipsis, value); }

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get => letterSpacing; set => Change(ref letterSpacing, value); }

    /// <summary>A multiple of the usual line height of 1.2 ems.</summary>
    public float LineSpacing { get => lineSpacing; set => Change(ref lineSpacing, value); }

    public TextAlign Align { get; set; } = TextAlign.Left;

    public TextEffect Outline { get; set; }

    public TextEffect Glow { get; set; }

    public TextEffect Shadow { get; set; }

    /// <summary>Whether code fills the text in, so that a blank one, while shown, is a value the reader misses.</summary>
    public bool CarriesValue { get; set; }

    /// <summary>
    /// The value that this caption names, a text or a row of pictures, which must show something wherever the caption
    /// does.
    /// </summary>
    public Node? Captions { get; set; }

    /// <summary>Asked every frame about each character, by its index among those shown, to move or fade it.</summary>
    public Func<int, CharacterStyle>? StyleCharacter { get; set; }

    /// <summary>The width of the longest line at the full font size, unwrapped.</summary>
    public float PreferredWidth => (naturalSize ??= Measure(wrapped: false)).X;

    /// <summary>The height at the full font size, wrapped to the node's present width.</summary>
    public float PreferredHeight => Wrap && Box.X > 0 ? WrappedHeight() : (naturalSize ??= Measure(wrapped: false)).Y;

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 TextSize => Fitted.Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Fit().FontSize;

    /// <summary>The characters shown: tags do not count, spaces, line breaks and sprites do.</summary>
    public int CharacterCount => Fitted.Letters.Count;

    public int LineCount => Fitted.Rows.Count;

    /// <summary>Whether the text sticks out of the node's rectangle.</summary>
    public bool IsOverflowing => Text.Length > 0 && !Fitted.Fits(Box);

    /// <summary>Whether an ellipsis hides some of the text.</summary>
    public bool IsTruncated => Fitted.IsShortened;

    /// <summary>The text as it is shown, line by line.</summary>
    public IEnumerable<string> Lines => Fitted.Rows.Select(row => string.Concat(
        Fitted.Letters[row.First..row.End].Where(letter => letter.Character.CodePoint != LineBreaks.SoftHyphen)
            .Select(letter => char.ConvertFromUtf32(letter.Character.CodePoint))).TrimEnd());

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        (isParsed, naturalSize, wrappedHeight, fitted) = (false, null, null, null);
        InvalidateLayout();
    }
}
