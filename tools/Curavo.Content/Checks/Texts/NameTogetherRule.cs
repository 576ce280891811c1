using System.Text.RegularExpressions;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// A doctor's name of several words stays on one line inside a sentence: "Стейси Два / Шарика" across two lines of an
/// offer reads as two people. Where a text names such a doctor, the words of the name are joined by no-break spaces
/// (\u00A0) and its hyphens are no-break hyphens (\u2011). The name's own text keeps its plain spaces, so a caption too
/// narrow for the whole name may still take two lines.
/// </summary>
public sealed partial class NameTogetherRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var built = content.Texts.PatternKeys.ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var (code, texts) in content.Languages)
        {
            var names = texts.Where(text => DoctorNameKey().IsMatch(text.Key)).Select(text => text.Value)
                .Where(name => Joints().IsMatch(name))
                .Distinct()
                .Select(name => new Regex(Joints().Replace(Regex.Escape(name).Replace("\\ ", " ", StringComparison.Ordinal), Joint)))
                .ToList();
            foreach (var (key, text) in texts)
            {
                if (key.EndsWith(".Name", StringComparison.Ordinal) || built.Contains(key))
                    continue;

                foreach (var written in names.SelectMany(name => name.Matches(text)).Select(match => match.Value).Distinct())
                {
                    if (Joints().IsMatch(written))
                        content.Fail($"lang/{code}", key, $"lets the name \"{Plain(written)}\" break across lines: join it with no-break spaces (\\u00A0) and hyphens (\\u2011)");
                }
            }
        }
    }

    private static string Plain(string name) => name.Replace('\u00A0', ' ').Replace('\u2011', '-');

    // A space or a hyphen of a name, written either way.
    private static string Joint(Match joint) => joint.Value == "-" ? "[-\u2011]" : "[ \u00A0]";

    [GeneratedRegex(@"^Doctor\.\w+\.Name$", RegexOptions.IgnoreCase)]
    private static partial Regex DoctorNameKey();

    [GeneratedRegex("[ -]")]
    private static partial Regex Joints();
}
