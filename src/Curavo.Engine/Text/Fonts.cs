namespace Curavo.Engine.Text;

/// <summary>The fonts that come with the content. Each covers Latin, Cyrillic and, by its fallback, common Chinese.</summary>
public static class Fonts
{
    private const int NoBreakHyphen = 0x2011;

    private static readonly Font Chinese = new("NotoSansSC-Bold");

    public static Font BodyBold { get; } = new("Rubik-Bold") { Fallback = Chinese };

    public static Font Body { get; } = new("Rubik-Medium") { Fallback = Chinese, Bold = BodyBold };

    /// <summary>For headings and numbers.</summary>
    public static Font Display { get; } = new("RussoOne") { Fallback = BodyBold };

    /// <summary>The fonts that a text may be set in, each with the fallbacks and bold face that it brings.</summary>
    public static IReadOnlyList<Font> All { get; } = [Body, BodyBold, Display];

    /// <summary>The character whose glyph shows <paramref name="codePoint"/>; null for one that shows nothing.</summary>
    public static int? DrawnAs(int codePoint) => codePoint switch
    {
        _ when LineBreaks.IsInvisible(codePoint) => null,

        // Some cultures group digits with spaces that the fonts do not have.
        '\t' or 0xA0 or 0x2009 or 0x202F => ' ',

        // A name kept together in a sentence joins its halves with a hyphen that no line breaks after: "Two\u2011Scoops".
        NoBreakHyphen => '-',
        _ => codePoint,
    };
}
