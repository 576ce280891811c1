namespace Curavo.Engine.Text;

/// <summary>Where a line of text may end.</summary>
internal static class LineBreaks
{
    private const int ZeroWidthSpace = 0x200B;
    private const string NeverFirst = "，。、！？：；）》」』】”’…%,.!?:;)]";
    private const string NeverLast = "（《「『【“‘([";

    /// <summary>A space that may hang over the end of a line. The no-break space is not one.</summary>
    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or ZeroWidthSpace or 0x3000;

    public static bool IsInvisible(int codePoint) => codePoint is < ' ' and not '\t' or ZeroWidthSpace or 0xFE0F or 0xFEFF;

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after) || IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
            return false;

        var afterHyphen = before is '-' or '—' && after is not (>= '0' and <= '9');
        return IsSpace(before) || afterHyphen || WideText.IsWide(before) || WideText.IsWide(after);
    }

    private static bool IsAmong(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
