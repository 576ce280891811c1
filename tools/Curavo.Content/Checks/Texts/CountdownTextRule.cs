namespace Curavo.Content.Checks.Texts;

/// <summary>
/// The countdown patterns keep their units apart with single blanks, one or two words to a unit, since a countdown
/// drops its last units by words: a pattern written without blanks would count down as an empty text.
/// </summary>
public sealed class CountdownTextRule : IContentRule
{
    private static readonly (string Key, int Units)[] Patterns =
    [
        ("Homescreen.Meta.Timestring.Days", 4),
        ("Homescreen.Meta.Timestring.Hours", 3),
        ("Homescreen.Meta.Timestring.Minutes", 2),
    ];

    public void Check(CheckedContent content)
    {
        foreach (var (key, units) in Patterns)
        {
            foreach (var (code, texts) in content.Languages)
            {
                if (texts.GetValueOrDefault(key) is not { Length: > 0 } text)
                    continue;

                var words = text.Split(' ');
                if (words.Length != units && words.Length != units * 2)
                    content.Fail($"lang/{code}", key, $"a countdown keeps its {units} units apart with blanks, one or two words to a unit");
                else if (words.Any(word => word.Length == 0))
                    content.Fail($"lang/{code}", key, "a countdown's words are kept apart by single blanks");
            }
        }
    }
}
