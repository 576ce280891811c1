using System.Globalization;
using Curavo.Game.Chat;

namespace Curavo.Game.Home.WorldChat;

/// <summary>How chat lines are written into rich text: names and texts as the players typed them, never as markup.</summary>
public static class ChatLines
{
    public const string ChatUserColor = "#c3ff00";
    public const string ChatFormat = "<b><color=#00ffff>{0}: </b><color=#ffffff>{1}<br>";
    public const string ChatFormatUser = "<b><color=#c3ff00>{0}: </b><color=#ffffff>{1}<br>";
    public const int MaxMessageLenght = 50;
    private const int KeptOfLongMessage = 47;
    private const int BarLines = 2;
    private const string LineBreak = "<br>";

    public static string Cut(string text) =>
        text.Length > MaxMessageLenght ? string.Concat(text.AsSpan(0, KeptOfLongMessage), "...") : text;

    /// <summary>
    /// The last two lines of the history, oldest first, for the bar. The break after the last one is left off: it would
    /// start an empty row, which a bar whose long line runs on into its last row has no room for.
    /// </summary>
    public static string Bar(IReadOnlyList<ChatMessageEntry> history)
    {
        var lines = string.Concat(history.TakeLast(BarLines).Select(entry => string.Format(
            CultureInfo.InvariantCulture, entry.IsUser ? ChatFormatUser : ChatFormat, Markup.Escape(entry.UserID), Markup.Escape(Cut(entry.Message)))));
        return lines.EndsWith(LineBreak, StringComparison.Ordinal) ? lines[..^LineBreak.Length] : lines;
    }
}
