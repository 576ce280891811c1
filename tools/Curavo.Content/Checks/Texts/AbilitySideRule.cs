using System.Text.RegularExpressions;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// An ability's text shows on the doctor's card of either squad, the opponent's included: "costs you less" there tells
/// the player that the opponent's discount is their own. The texts name the squad that plays the ability ("this
/// squad") and the other squad, and never the reader.
/// </summary>
public sealed class AbilitySideRule : IContentRule
{
    // The words of each language that speak to the reader. Possessives that also mean "his" or "its" are left out.
    private static readonly Dictionary<string, Regex> Addressing = new()
    {
        ["en"] = Words("you|your|yours|yourself"),
        ["de"] = Words(@"du|dich|dir|dein\p{L}*|euch|euer|eure\p{L}*|Ihnen"),
        ["es"] = Words(@"tú|tu|tus|te|ti|tuyo|tuya|tuyos|tuyas|usted|ustedes|vuestr\p{L}*|os"),
        ["fr"] = Words("vous|votre|vos|vôtre|vôtres|tu|toi|ton|ta|tes|te"),
        ["it"] = Words(@"tu|tuo|tua|tuoi|tue|ti|te|voi|vostr\p{L}*"),
        ["pt"] = Words("você|vocês|teu|tua|teus|tuas|te|ti|contigo"),
        ["ru"] = Words(@"вы|вас|вам|вами|ваш\p{L}*"),

        // Chinese writes no spaces between words: the characters alone.
        ["zh"] = new Regex("[你您]", RegexOptions.Compiled),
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

    private static Regex Words(string alternatives) =>
        new($@"(?<!\p{{L}})({alternatives})(?!\p{{L}})", RegexOptions.IgnoreCase | RegexOptions.Compiled);
}
