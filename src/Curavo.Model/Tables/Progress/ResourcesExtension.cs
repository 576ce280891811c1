namespace Curavo.Model.Tables.Progress;

/// <summary>A localised text that arrives with the game data.</summary>
public sealed class ResourcesExtension : TableRow
{
    public string Key { get; set; } = "";

    public string En { get; set; } = "";

    public string Fr { get; set; } = "";

    public string Es { get; set; } = "";

    public string De { get; set; } = "";

    public string It { get; set; } = "";

    public string Ru { get; set; } = "";

    public string Pt { get; set; } = "";

    public string this[string lang] => lang.ToLowerInvariant() switch
    {
        "en" => En,
        "fr" => Fr,
        "es" => Es,
        "de" => De,
        "it" => It,
        "ru" => Ru,
        "pt" => Pt,
        _ => "",
    };

    /// <summary>Puts every row's text of a language into <paramref name="texts"/>. An empty text replaces nothing.</summary>
    public static void ApplyTo(IDictionary<string, string> texts, string lang, DataLayer tables)
    {
        foreach (var row in tables.GetTable<ResourcesExtension>().Where(row => !string.IsNullOrEmpty(row[lang])))
        {
            // The text table is keyed in lower case.
            texts[row.Key.ToLowerInvariant()] = row[lang];
        }
    }
}
