namespace Curavo.Engine.Text;

/// <summary>Where a line of text may end.</summary>
internal static class LineBreaks
{
    private const int ZeroWidthSpace = 0x200B;
    private const int NoBreakSpace = 0xA0;

    /// <summary>Where a long word may be broken, shown as a hyphen only at the end of a line: "Venen\u00ADthrombose".</summary>
    public const int SoftHyphen = 0xAD;
    private const string NeverFirst = "，。、！？：；）》」』】”’…%,.!?:;)]";
    private const string NeverLast = "（《「『【“‘([";

    // What parts the given name from the family name where Chinese writes a foreign name: "温蒂•旺达".
    private const string NameDots = "•·・";

    /// <summary>A space that may hang over the end of a line. The no-break space is not one.</summary>
    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or ZeroWidthSpace or 0x3000;

    /// <summary>A mark that closes what it follows, and never begins a line: "。", "！", ")".</summary>
    public static bool IsClosing(int codePoint) => IsAmong(NeverFirst, codePoint);

    public static bool IsInvisible(int codePoint) => codePoint is < ' ' and not '\t' or ZeroWidthSpace or SoftHyphen or 0xFE0F or 0xFEFF;

    /// <param name="wholeWideWords">Whether text stays whole between spaces and dots, as a name does.</param>
    public static bool AllowedBetween(int before, int after, bool wholeWideWords = false)
    {
        // A no-break space holds its neighbours together, beside wide characters too: "剩 12\u00A0次".
        if (IsSpace(after) || IsAmong(NeverFirst, after) || IsAmong(NeverLast, before) || before == NoBreakSpace || after == NoBreakSpace)
            return false;

        // A hyphen in a name joins its halves: "Two-Scoops" and "4-B" are one word each.
        var afterHyphen = !wholeWideWords && before is '-' or '—' && after is not (>= '0' and <= '9');
        // A soft hyphen is put in by hand where a word may break, in a name too.
        if (IsSpace(before) || afterHyphen || before == SoftHyphen)
            return true;

        return wholeWideWords ? IsAmong(NameDots, before) : WideText.IsWide(before) || WideText.IsWide(after);
    }

    private static bool IsAmong(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
