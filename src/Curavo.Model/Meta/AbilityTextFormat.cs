using System.Text.RegularExpressions;

namespace Curavo.Model.Meta;

/// <summary>Turns the template of an ability text, with its tags in square brackets, into rich text.</summary>
public static class AbilityTextFormat
{
    /// <summary>Throws when a tag is malformed or names something that the level lacks.</summary>
    public static string FormatHyperText(
        string input, Doctor doctor, AbilityData abilityData, int levelIndex, IEnumerable<SystemName>? currentSystems = null)
    {
        var text = input;
        foreach (var tag in GetSubStrings(input, "[", "]"))
        {
            text = text.Replace($"[{tag}]", new AbilityTextTag(tag, abilityData, levelIndex).Expand(doctor, currentSystems));
        }

        return text.Replace("; ", "\n").Replace(';', '\n');
    }

    public static string Update(FormatType type, string value, string value2 = "") => type switch
    {
        FormatType.Value when string.IsNullOrEmpty(value2) => $"<color=#33e54c><b>{value}</b></color>",
        FormatType.Value => $"{Update(type, value)} <color=#eb072d><b>[{value2}]</b></color>",
        FormatType.Attribute => $"<color=#fffaa3><b>{value}</b></color>",
        _ => value,
    };

    /// <summary>The name of a body system, or of two as alternatives.</summary>
    public static string UpdateForSystems(string value, string value2 = "") => string.IsNullOrEmpty(value2)
        ? Update(FormatType.Value, value)
        : $"{UpdateForSystems(value)} {ResourceManager.GetValue("Anatomy.Ability.Or")} {UpdateForSystems(value2)}";

    /// <summary>Every shortest text that stands between the two marks on one line.</summary>
    public static IEnumerable<string> GetSubStrings(string input, string start, string end) =>
        Regex.Matches(input, $"{Regex.Escape(start)}(.*?){Regex.Escape(end)}").Select(match => match.Groups[1].Value);
}
