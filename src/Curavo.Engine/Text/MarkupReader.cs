/*
 * Reads a text once from left to right, carrying out the tags it knows and turning the rest into
 * StyledCharacter values in the caller's list. Read drives the loop and offers each bracketed run
 * to Obey, which changes the current style or adds a character itself. Styled then stamps that
 * style on the next character. The style lives in fields between those calls, so Read resets them
 * first, and one reader can serve many texts in turn but not two at once.
 */
using System.Text;

namespace Curavo.Engine.Text;

/// <summary>Turns rich text into styled characters.</summary>
internal sealed class MarkupReader
{
    private const float SmallestScale = 0.05f;
    private const float LargestScale = 10;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["grey"] = Color.Hex(0x808080),
        ["gray"] = Color.Hex(0x808080),
        ["red"] = Color.Hex(0xFF0000),
        ["green"] = Color.Hex(0x00FF00),
        ["blue"] = Color.Hex(0x0000FF),
        ["yellow"] = Color.Hex(0xFFFF00),
        ["orange"] = Color.Hex(0xFFA500),
        ["purple"] = Color.Hex(0x800080),
        ["cyan"] = Color.Hex(0x00FFFF),
        ["magenta"] = Color.Hex(0xFF00FF),
    };

    private readonly Stack<Color> colors = new();
    private readonly Stack<float> scales = new();
    private List<StyledCharacter> output = [];
    /// <summary>
    /// Waits for the next character, which alone takes it: Styled clears it after use.
    /// </summary>
    private TextLength? position;
    /// <summary>
    /// A count, not a flag, so that in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y" the y is still bold.
    /// </summary>
    private int boldDepth;
    private int italicDepth;
    private float fontSize;

    public void Read(string text, float baseFontSize, bool readTags, List<StyledCharacter> characters)
    {
        (output, fontSize, position, boldDepth, italicDepth) = (characters, baseFontSize, null, 0, 0);
        output.Clear();
        colors.Clear();
        scales.Clear();
        for (var index = 0; index < text.Length;)
        {
            // Stops at whichever bracket comes first, so in "a < b <i>" the first "<" is plain
            // text and "<i>" is still found. An empty "<>" gives 0 and is shown as written.
            var tagLength = readTags && text[index] == '<' ? text.AsSpan(index + 1).IndexOfAny('<', '>') : -1;
            if (tagLength > 0 && text[index + 1 + tagLength] == '>' && Obey(text.AsSpan(index + 1, tagLength), index))
            {
                index += tagLength + 2;
                continue;
            }

            // An unpaired surrogate decodes to U+FFFD with a length of 1, so the loop still moves
            // on.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value != '\r')
                output.Add(Styled(rune.Value, index));
            index += length;
        }
    }

    private static ReadOnlySpan<char> Unquoted(ReadOnlySpan<char> value) => value.Trim().Trim("\"'");

    private StyledCharacter Styled(int codePoint, int index)
    {
        var character = new StyledCharacter(codePoint, index)
        {
            Bold = boldDepth > 0,
            Italic = italicDepth > 0,
            Color = colors.TryPeek(out var color) ? color : null,
            Scale = scales.TryPeek(out var scale) ? scale : 1,
            Position = position,
        };
        position = null;
        return character;
    }

    /// <summary>False if it is no tag after all.</summary>
    private bool Obey(ReadOnlySpan<char> tag, int index)
    {
        var nameLength = tag.IndexOfAny('=', ' ') is >= 0 and var end ? end : tag.Length;
        Span<char> name = stackalloc char[8];
        // ToLowerInvariant writes nothing and returns -1 when its target is too short, which would
        // break the slice below. A longer tag name must enlarge the buffer.
        if (nameLength > name.Length)
            return false;

        name = name[..tag[..nameLength].ToLowerInvariant(name)];
        var argument = tag[nameLength..].TrimStart("= ");
        // "<br />" leaves "/" as its argument and so counts as plain, while "<br/>" arrives as the
        // name "br/".
        return argument is "" or "/" ? ObeyPlain(name, index) : name switch
        {
            "color" => PushColor(Unquoted(argument)),
            "size" => PushSize(TextLength.Parse(Unquoted(argument))),
            "pos" => (position = TextLength.Parse(Unquoted(argument))) is not null,
            "sprite" => AddSprite(argument, index),
            _ => false,
        };
    }

    private bool ObeyPlain(ReadOnlySpan<char> name, int index)
    {
        switch (name)
        {
            case "b" or "/b":
                boldDepth = Math.Max(0, boldDepth + (name is "b" ? 1 : -1));
                return true;
            case "i" or "/i":
                italicDepth = Math.Max(0, italicDepth + (name is "i" ? 1 : -1));
                return true;
            case "br" or "br/" or "lt":
                output.Add(Styled(name is "lt" ? '<' : '\n', index));
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            default:
                return name is "/pos";
        }
    }

    private bool PushColor(ReadOnlySpan<char> value)
    {
        // The lookup by span spares a string, but needs a comparer that supports it, as
        // OrdinalIgnoreCase does.
        var names = NamedColors.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!Color.TryParse(value, out var color) && !names.TryGetValue(value, out color))
            return false;

        colors.Push(color);
        return true;
    }

    private bool PushSize(TextLength? size)
    {
        // Sizes are measured against the base size, not the enclosing tag: at 24, "+4" gives 28 /
        // 24, about 1.17, and "50%" inside "50%" is still 0.5.
        if (size is { } wanted)
            scales.Push(Math.Clamp(wanted.Of(fontSize) / fontSize, SmallestScale, LargestScale));
        return size is not null;
    }

    private bool AddSprite(ReadOnlySpan<char> argument, int index)
    {
        const string nameKey = "name=";
        var nameAt = argument.IndexOf(nameKey, StringComparison.OrdinalIgnoreCase);
        // 'icons name="coin"' gives "icons/coin"; with no sheet, "/coin" loses its slash.
        var path = nameAt < 0
            ? Unquoted(argument).ToString()
            : $"{Unquoted(argument[..nameAt])}/{Unquoted(argument[(nameAt + nameKey.Length)..])}".TrimStart('/');
        output.Add(Styled(StyledCharacter.Picture, index) with { Sprite = Markup.FindSprite(path) });
        return true;
    }
}
