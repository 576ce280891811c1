using System.Text.RegularExpressions;
using Curavo.Engine.Text;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// Chinese writes its punctuation full-width: a "?" after "吗" reads as a Latin mark dropped into the sentence, and
/// stands narrower than the characters around it. Markup, placeholders and the bracketed values of ability texts are
/// not read, and neither is the ";" by which an ability's text breaks its lines.
/// </summary>
public sealed partial class FullWidthPunctuationRule : IContentRule
{
    private const string Chinese = "zh";
    private const string Marks = "?!,:;()";
    private const string FullWidth = "？！，：；（）";

    public void Check(CheckedContent content)
    {
        if (!content.Languages.TryGetValue(Chinese, out var texts))
            return;

        foreach (var (key, text) in texts)
        {
            var read = NotRead().Replace(text, "\u0001");
            var abilityText = key.StartsWith("Ability.", StringComparison.OrdinalIgnoreCase);
            for (var index = 0; index < read.Length; index++)
            {
                var mark = Marks.IndexOf(read[index], StringComparison.Ordinal);
                if (mark < 0 || (abilityText && read[index] == ';'))
                    continue;

                var beside = (index > 0 && WideText.IsWide(read[index - 1])) || (index + 1 < read.Length && WideText.IsWide(read[index + 1]));
                if (beside)
                {
                    content.Fail($"lang/{Chinese}", key, $"writes \"{read[index]}\" beside Chinese, where Chinese writes \"{FullWidth[mark]}\"");
                    break;
                }
            }
        }
    }

    // Markup, placeholders and bracketed values, each read as one mark that is no punctuation.
    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}|\[[^\]\n]*\]")]
    private static partial Regex NotRead();
}
