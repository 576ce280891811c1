using System.Text.RegularExpressions;

namespace Curavo.Content.Checks.Texts;

/// <summary>
/// The doctors' data gives them no gender, so a text that stands over whichever doctor joined must read right for
/// Roberta Sludge and Professor Volt alike. Where a language gives the word for a doctor a gender, or makes an adjective
/// agree with the doctor ("Neuer Arzt", "Médico nuevo", "Новый врач"), the title says it otherwise: "Neuzugang".
/// </summary>
public sealed class GenderlessDoctorRule : IContentRule
{
    private const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    // The texts that title any one doctor.
    private static readonly string[] Titles = ["Homescreen.Doctor.NewDoctor"];

    // The words for a doctor that have a gender, and the adjectives that agree with one, in each language that has them.
    private static readonly Dictionary<string, Regex> Gendered = new()
    {
        ["de"] = new(@"\b(Arzt|Ärztin|Doktor|Doktorin|Mediziner|Medizinerin|neuer|neue)\b", AnyCase),
        ["fr"] = new(@"\b(médecin|docteur|docteure|nouveau)\b", AnyCase),
        ["es"] = new(@"\b(médico|médica|doctor|doctora)\b", AnyCase),
        ["it"] = new(@"\b(medico|medica|dottore|dottoressa)\b", AnyCase),
        ["pt"] = new(@"\b(médico|médica|doutor|doutora)\b", AnyCase),
        ["ru"] = new(@"врач|доктор|медик|новый|новая", AnyCase),
    };

    public void Check(CheckedContent content)
    {
        foreach (var (code, texts) in content.Languages)
        {
            if (!Gendered.TryGetValue(code, out var words))
                continue;

            foreach (var key in Titles)
            {
                if (texts.GetValueOrDefault(key) is { } text && words.Match(text) is { Success: true } found)
                    content.Fail($"lang/{code}", key, $"gives the doctor a gender (\"{found.Value}\"), yet stands over any doctor, woman or man");
            }
        }
    }
}
