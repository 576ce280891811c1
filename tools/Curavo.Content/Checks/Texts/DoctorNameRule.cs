using System.Text.RegularExpressions;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// A text that names a doctor writes the name as the roster does: "Stacey Two Scoops" in a dialogue is another spelling of
/// "Stacey Two-Scoops", and the player reads two people.
/// </summary>
public sealed partial class DoctorNameRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var (code, texts) in content.Languages)
        {
            var names = texts.Where(text => DoctorNameKey().IsMatch(text.Key)).Select(text => text.Value).Distinct().ToList();
            foreach (var name in names)
            {
                var parts = Word().Matches(name).Select(part => Regex.Escape(part.Value)).ToList();
                if (parts.Count < 2)
                    continue;

                var spelling = new Regex(@"\b" + string.Join(@"[\s\-\u2010\u2011]*", parts) + @"\b", RegexOptions.IgnoreCase);
                foreach (var (key, text) in texts)
                {
                    foreach (var written in spelling.Matches(text).Select(match => match.Value).Distinct())
                    {
                        if (!written.Equals(name, StringComparison.OrdinalIgnoreCase))
                            content.Fail($"lang/{code}", key, $"names the doctor \"{name}\" as \"{written}\"");
                    }
                }
            }
        }
    }

    [GeneratedRegex(@"^Doctor\.\w+\.Name$", RegexOptions.IgnoreCase)]
    private static partial Regex DoctorNameKey();

    [GeneratedRegex(@"[\p{L}\p{N}']+")]
    private static partial Regex Word();
}
