using System.Text.RegularExpressions;

namespace Curavo.Game.Chat.Room;

/// <summary>What of a chat line may be markup: its emoji and its name's colour. Everything else shows as written.</summary>
public static partial class ChatMarkup
{
    /// <summary>The text with every tag made literal, apart from emoji pictures.</summary>
    public static string SafeText(string? text)
    {
        var escaped = Markup.Escape(text);
        return EscapedEmoji().Replace(escaped, match => Emojis.TagFor(match.Groups["id"].Value));
    }

    /// <summary>The colour when it is one, else white.</summary>
    public static string SafeColor(string? color) =>
        color is not null && color.All(character => char.IsAsciiLetterOrDigit(character) || character == '#')
        && Color.TryParse(color, out _) ? color : "#FFFFFF";

    [GeneratedRegex("<lt>sprite=\"Emoji\" name=\"(?<id>[A-Za-z0-9_-]{1,40})\">")]
    private static partial Regex EscapedEmoji();
}
