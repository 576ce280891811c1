using System.Globalization;

namespace Curavo.Engine.Text;

/// <summary>A number in a tag: canvas units ("35"), a change ("+4") or a share of something ("80%").</summary>
public readonly record struct TextLength(float Units, float Share)
{
    public float Of(float whole) => Units + (Share * whole);

    internal static TextLength? Parse(ReadOnlySpan<char> text)
    {
        var isShare = text.EndsWith('%');
        if (!float.TryParse(isShare ? text[..^1] : text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;
        if (!float.IsFinite(number))
            return null;

        return isShare ? new TextLength(0, number / 100) : new TextLength(number, text[0] is '+' or '-' ? 1 : 0);
    }
}
