/*
 * Fills in the tags of each ability level's texts ahead of the game, so that a broken tag or a
 * zero shows up here. Check visits each level of each doctor's abilities and hands its two kinds
 * of text to CheckText. That builds the text key, requires the text, and passes each bracketed tag
 * in each language to FindFault, which returns a reason or null.
 */
namespace Curavo.Content.Checks.Doctors;

/// <summary>The texts of every ability level can be filled in, in every language, and quote no number that is 0.</summary>
public sealed class AbilityTextRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var card in content.Rows<CardData>())
        {
            var doctor = new Doctor(card, (DoctorDataState?)null);
            foreach (var level in card.Abilities.SelectMany(ability => ability.AbilityLevelsData))
            {
                CheckText(content, doctor, level, "Desc");
                CheckText(content, doctor, level, "Upgrade");
            }
        }
    }

    private static void CheckText(CheckedContent content, Doctor doctor, AbilityDataLevel level, string kind)
    {
        var ability = content.Tables.Get<AbilityData>(level.AbilityData_Id);
        var key = $"Ability.{doctor.DoctorId}.{ability.Name}.L{level.Level}.{kind}";
        content.RequireTexts(level, key);
        foreach (var (code, texts) in content.Languages)
        {
            // A language without this key reads as an empty text here; the missing text is left to
            // RequireTexts.
            foreach (var tag in AbilityTextFormat.GetSubStrings(texts.GetValueOrDefault(key, ""), "[", "]"))
            {
                // Levels count from 1 in the key but from 0 in the formatter, so level 1 is index
                // 0.
                if (FindFault(tag, doctor, ability, level.Level - 1) is { } fault)
                    content.Fail(level, $"the tag [{tag}] ({code}) {fault}");
            }
        }
    }

    private static string? FindFault(string tag, Doctor doctor, AbilityData ability, int levelIndex)
    {
        try
        {
            var shown = AbilityTextFormat.FormatHyperText($"[{tag}]", doctor, ability, levelIndex);
            // The bold tags enclose the whole number, so 10 or 0.5 does not match and only a bare
            // 0 or 0% is a fault.
            return shown.Contains("<b>0</b>") || shown.Contains("<b>0%</b>") ? "comes to 0" : null;
        }
        catch (Exception unreadable) when (unreadable is FormatException or ArgumentException or GameDataException)
        {
            return $"cannot be filled in: {unreadable.Message}";
        }
    }
}
