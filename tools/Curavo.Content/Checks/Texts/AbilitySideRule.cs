using System.Text.RegularExpressions;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// An ability's text shows on the doctor's card of either squad, the opponent's included: "costs you less" there tells
/// the player that the opponent's discount is their own. The texts name the squad that plays the ability ("this
/// squad") and the other squad, and never the reader.
/// </summary>
public sealed partial class AbilitySideRule : IContentRule
{
    // The words of each language that speak to the reader. Possessives that also mean "his" or "its" are left out.
    private static readonly Dictionary<string, Regex> Addressing = new()
    {
        ["en"] = English(),
        ["de"] = German(),
        ["es"] = Spanish(),
        ["fr"] = French(),
        ["it"] = Italian(),
        ["pt"] = Portuguese(),
        ["ru"] = Russian(),
        ["zh"] = Chinese(),
    };

    public void Check(CheckedContent content)
    {
        foreach (var (code, texts) in content.Languages)
        {
            if (!Addressing.TryGetValue(code, out var words))
                continue;

            foreach (var (key, text) in texts)
            {
                if (IsAbilityText(key) && words.Match(text) is { Success: true } found)
                    content.Fail($"lang/{code}", key, $"speaks to the reader (\"{found.Value}\"), yet shows on the opponent's card too: name the squad that plays it");
            }
        }
    }

    private static bool IsAbilityText(string key) =>
        key.StartsWith("Ability.", StringComparison.Ordinal) && (key.EndsWith(".Desc", StringComparison.Ordinal) || key.EndsWith(".Upgrade", StringComparison.Ordinal));

    [GeneratedRegex(@"(?<!\p{L})(you|your|yours|yourself)(?!\p{L})", RegexOptions.IgnoreCase)]
    private static partial Regex English();

    [GeneratedRegex(@"(?<!\p{L})(du|dich|dir|dein\p{L}*|euch|euer|eure\p{L}*|Ihnen)(?!\p{L})", RegexOptions.IgnoreCase)]
    private static partial Regex German();

    [GeneratedRegex(@"(?<!\p{L})(tú|tu|tus|te|ti|tuyo|tuya|tuyos|tuyas|usted|ustedes|vuestr\p{L}*|os)(?!\p{L})", RegexOptions.IgnoreCase)]
    private static partial Regex Spanish();

    [GeneratedRegex(@"(?<!\p{L})(vous|votre|vos|vôtre|vôtres|tu|toi|ton|ta|tes|te)(?!\p{L})", RegexOptions.IgnoreCase)]
    private static partial Regex French();

    [GeneratedRegex(@"(?<!\p{L})(tu|tuo|tua|tuoi|tue|ti|te|voi|vostr\p{L}*)(?!\p{L})", RegexOptions.IgnoreCase)]
    private static partial Regex Italian();

    [GeneratedRegex(@"(?<!\p{L})(você|vocês|teu|tua|teus|tuas|te|ti|contigo)(?!\p{L})", RegexOptions.IgnoreCase)]
    private static partial Regex Portuguese();

    [GeneratedRegex(@"(?<!\p{L})(вы|вас|вам|вами|ваш\p{L}*)(?!\p{L})", RegexOptions.IgnoreCase)]
    private static partial Regex Russian();

    [GeneratedRegex("[你您]")]
    private static partial Regex Chinese();
}
