/*
 * Checks symptoms, health conditions and the figures of diseases, each from its own table.
 * CheckCondition covers what every condition needs, diseases or not: texts, picture, a usable
 * name, and wording that the screens can cut or fill in. The last step builds the battle's own
 * dictionary from the same tables, only to see whether it throws.
 */
using Curavo.Battle.Patient;

namespace Curavo.Content.Checks.Diseases;

/// <summary>Every disease can be bought, hurts, and has what the screens show of it.</summary>
public sealed class DiseaseRule : IContentRule
{
    private static readonly string[] ReservedNames =
        [.. Enum.GetNames<SystemName>(), "GoToDoctor", "GoToEmergencyRoom", "GameOver"];

    /// <summary>
    /// Prerequisites are written as text with these signs between names, and DiseaseTreeRule splits
    /// them at &amp;&amp;, so a name that held one would be read as several parts.
    /// </summary>
    private static readonly string[] PrerequisiteSigns = ["(", ")", "&&", "||"];

    private static readonly string[] Abbreviations = ["Dr", "Mr", "Mrs", "Ms", "St", "etc", "e.g", "i.e", "vs", "approx"];

    public void Check(CheckedContent content)
    {
        foreach (var symptom in content.Rows<SymptomData>())
        {
            content.RequireTexts(symptom, $"Symptom.Name.{symptom.Name}", $"Symptom.ShortDesc.{symptom.Name}");
            content.RequirePicture(symptom, $"Sprites/Conditions/{symptom.Name}");
        }

        foreach (var condition in content.Rows<HealthConditionData>())
        {
            CheckCondition(content, condition);
        }

        // The battle's test hook and its ticker ask for this risk factor by id.
        if (!content.Rows<HealthConditionData>().Any(condition => condition.Name == "Std.Hiv"))
            content.Fail("data/clinic.yaml", "Std.Hiv", "the battle asks for this risk factor by id");

        foreach (var figures in content.Rows<DiseaseMetaData>())
        {
            // Symptoms are tied to a disease through link rows, so a disease without one has no
            // link with its condition's id.
            var hasSymptom = content.Rows<HealthConditionSymptomsData>()
                .Any(link => link.HealthConditionId == figures.HealthConditionData_Id);
            content.Require(hasSymptom, figures, "a disease needs a symptom");
            content.Require(figures.Damage > 0, figures, "the damage must be above 0");
            content.Require(figures.Health >= 1, figures, "the price must be at least 1, or one opponent makes it free");
        }

        // The battle's own reading has the last word: it throws on anything that it cannot use.
        _ = new HealthConditionDictionary(content.Tables);
    }

    private static void CheckCondition(CheckedContent content, HealthConditionData condition)
    {
        var name = condition.Name;
        content.RequireTexts(condition, $"Condition.Name.{name}", $"Condition.Desc.{name}", $"Condition.ShortDesc.{name}");
        content.RequirePicture(condition, $"Sprites/Conditions/{name}");
        content.Require(!PrerequisiteSigns.Any(name.Contains), condition, "a name cannot hold brackets, && or ||");
        content.Require(
            !ReservedNames.Contains(name, StringComparer.OrdinalIgnoreCase), condition, "a system or a game event has this name");
        // RequireTexts looks at the English texts alone, while these wording checks run for each
        // language. A missing text is read as empty here and passes both.
        foreach (var (code, texts) in content.Languages)
        {
            // The allowed placeholder is removed first, so any brace that remains is a breach:
            // "{0} has {1}" leaves " has {1}".
            var news = texts.GetValueOrDefault($"Condition.ShortDesc.{name}", "").Replace("{0}", "");
            content.Require(!news.ContainsAny('{', '}'), condition, $"its news ({code}) may hold no braces but {{0}}");
            content.Require(
                EndsFirstSentence(texts.GetValueOrDefault($"Condition.Desc.{name}", "")),
                condition,
                $"the buy panel shows its description ({code}) up to the first full stop, which must end a sentence");
        }
    }

    /// <summary>
    /// Only the first full stop matters, and a text without one passes. "Affects approx. 5 people."
    /// fails because the word before the stop is an abbreviation, and "Grows 1.5 times." fails
    /// because a digit follows the stop.
    /// </summary>
    private static bool EndsFirstSentence(string description)
    {
        var stop = description.IndexOf('.');
        if (stop < 0)
            return true;

        var word = description[..stop].Split(' ')[^1];
        // The test for the last position comes first, so that the character after the stop is read
        // only if there is one.
        return (stop == description.Length - 1 || char.IsWhiteSpace(description[stop + 1]))
            && !Abbreviations.Contains(word, StringComparer.OrdinalIgnoreCase);
    }
}
