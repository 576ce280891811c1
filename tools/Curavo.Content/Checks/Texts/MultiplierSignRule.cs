using System.Text.RegularExpressions;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// A speed or a multiplier is written with the sign "×" beside its number. A Latin "x" there is a letter: a label that
/// is shown in capitals turns it into "1X", and in a Cyrillic or Chinese text it is a stray word of another script.
/// </summary>
public sealed partial class MultiplierSignRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var (code, texts) in content.Languages)
        {
            foreach (var (key, text) in texts)
            {
                if (LetterBesideNumber().Match(text) is { Success: true } found)
                    content.Fail($"lang/{code}", key, $"writes a multiplier \"{found.Value}\" with the letter x, where the game writes ×");
            }
        }
    }

    [GeneratedRegex(@"(?<![\p{L}\p{N}])[xX]\s?(\d+|\{\d\})(?![\p{L}])|(?<![\p{L}])(\d+|\{\d\})\s?[xX](?![\p{L}\p{N}])")]
    private static partial Regex LetterBesideNumber();
}
