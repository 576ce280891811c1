using System.Text.RegularExpressions;
using Curavo.Engine.Text;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// A text that names a doctor writes the name as the roster does: "Stacey Two Scoops" in a dialogue is another spelling of
/// "Stacey Two-Scoops", and the player reads two people. So is a doctor given the title "Dr." whose roster name has
/// another in its place ("Dr. Sativa" for "Granny Sativa"). A Chinese name longer than a squad member's caption holds on
/// one line marks where it may part, as "书呆子\u200B格雷格" does, since such a name breaks nowhere else.
/// </summary>
public sealed partial class DoctorNameRule : IContentRule
{
    // Characters of a wide script that the narrowest caption of a name, an arena squad member's, holds on one line.
    private const int LongestWholeWideName = 5;

    public void Check(CheckedContent content)
    {
        foreach (var (code, texts) in content.Languages)
        {
            foreach (var (key, name) in texts.Where(text => DoctorNameKey().IsMatch(text.Key)))
            {
                var run = NameParts().Split(name).Max(part => part.Count(character => WideText.IsWide(character)));
                if (run > LongestWholeWideName)
                    content.Fail($"lang/{code}", key, $"a name of {run} wide characters with no space, dot or zero-width space would break inside a word");
            }

            var names = texts.Where(text => DoctorNameKey().IsMatch(text.Key)).Select(text => text.Value).Distinct().ToList();
            foreach (var name in names)
            {
                var parts = Word().Matches(name).Select(part => Regex.Escape(part.Value)).ToList();
                if (parts.Count < 2)
                    continue;

                var spelling = new Regex(@"\b" + string.Join(@"[\s\-\u2010\u2011]*", parts) + @"\b", RegexOptions.IgnoreCase);
                var titled = DoctorTitle().IsMatch(name) ? null : new Regex(@"\bDr\.?\s+" + parts[^1] + @"\b");
                foreach (var (key, text) in texts)
                {
                    var written = spelling.Matches(text).Select(match => match.Value)
                        .Concat(titled?.Matches(text).Select(match => match.Value) ?? []);
                    foreach (var spelt in written.Distinct())
                    {
                        if (!Plain(spelt).Equals(Plain(name), StringComparison.OrdinalIgnoreCase))
                            content.Fail($"lang/{code}", key, $"names the doctor \"{name}\" as \"{spelt}\"");
                    }
                }
            }
        }
    }

    // A name kept together on its line, in the roster or in a sentence, is the same name.
    private static string Plain(string name) => name.Replace('\u00A0', ' ').Replace('\u2011', '-');

    [GeneratedRegex(@"^Doctor\.\w+\.Name$", RegexOptions.IgnoreCase)]
    private static partial Regex DoctorNameKey();

    [GeneratedRegex(@"[\s\u200B•·・]")]
    private static partial Regex NameParts();

    [GeneratedRegex(@"^Dr\b")]
    private static partial Regex DoctorTitle();

    [GeneratedRegex(@"[\p{L}\p{N}']+")]
    private static partial Regex Word();
}
