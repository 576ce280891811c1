namespace Curavo.Content.Checks.Texts;

/// <summary>
/// A number that completes a name stays on the name's line: an event case "Flu Season 2" whose "2" wraps alone onto
/// the next line reads as a name and a stray figure. Where such a text puts a space before the number, it is a
/// no-break space.
/// </summary>
public sealed class NumberBesideNameRule : IContentRule
{
    private const char NoBreakSpace = '\u00A0';

    // Each text that ends a name with a number, and the blank that the number fills.
    private static readonly (string Key, int Blank)[] Numbered =
    [
        ("Homescreen.Challenge.SubItemName", 1),
        ("Homescreen.ExternalMission.PlayerLevelRequired", 0),
    ];

    public void Check(CheckedContent content)
    {
        foreach (var (code, texts) in content.Languages)
        {
            foreach (var (key, blank) in Numbered)
            {
                if (texts.GetValueOrDefault(key) is not { } text)
                    continue;

                var at = text.IndexOf($"{{{blank}}}", StringComparison.Ordinal);
                if (at > 0 && char.IsWhiteSpace(text[at - 1]) && text[at - 1] != NoBreakSpace)
                    content.Fail($"lang/{code}", key, $"lets the number {{{blank}}} wrap away from its name: put a no-break space (\\u00A0) before it");
            }
        }
    }
}
