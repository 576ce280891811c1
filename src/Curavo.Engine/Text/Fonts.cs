namespace Curavo.Engine.Text;

/// <summary>The fonts that come with the content. Each covers Latin, Cyrillic and, by its fallback, common Chinese.</summary>
public static class Fonts
{
    private static readonly Font Chinese = new("NotoSansSC-Bold");

    public static Font BodyBold { get; } = new("Rubik-Bold") { Fallback = Chinese };

    public static Font Body { get; } = new("Rubik-Medium") { Fallback = Chinese, Bold = BodyBold };

    /// <summary>For headings and numbers.</summary>
    public static Font Display { get; } = new("RussoOne") { Fallback = BodyBold };
}
