using Curavo.Content.Data;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Lang;

/// <summary>The texts that the game data brings with it, and how they join those under content/lang.</summary>
public sealed class TextBook
{
    public const string BaseLanguage = "en";

    private readonly OrderedDictionary<string, (string Text, Origin Origin)> english = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<TextPattern> patterns = [];

    /// <summary>The English texts that the game data brings, by key, with the entries that they come from.</summary>
    public IEnumerable<(string Key, Origin Origin)> DataTexts => english.Select(text => (text.Key, text.Value.Origin));

    /// <summary>The keys of the texts that each language makes from its template, unless it writes one out.</summary>
    public IEnumerable<string> PatternKeys => patterns.Select(pattern => pattern.Key);

    public bool TryAdd(string key, string text, Origin origin) => english.TryAdd(key, (text, origin));

    public void Add(TextPattern pattern) => patterns.Add(pattern);

    /// <summary>Every text of every language, by the language's code.</summary>
    /// <param name="sources">The repository's content folder.</param>
    public Dictionary<string, OrderedDictionary<string, string>> Languages(string sources)
    {
        var problems = new List<ContentProblem>();
        var languages = Directory.GetDirectories(Path.Combine(sources, "lang"))
            .ToDictionary(folder => Path.GetFileName(folder), folder => LanguageSource.Read(folder, problems));
        foreach (var (key, (text, origin)) in english)
        {
            if (!languages[BaseLanguage].TryAdd(key, text))
                problems.Add(origin.Problem($"the text {key} is also defined in lang/{BaseLanguage}"));
        }

        var fallback = languages[BaseLanguage].ToList();
        foreach (var texts in languages.Values)
        {
            // The game shows nothing for a missing text, so one that is not translated yet stays in English.
            fallback.ForEach(text => texts.TryAdd(text.Key, text.Value));
            patterns.ForEach(pattern => Expand(pattern, texts, problems));
        }

        return problems.Count == 0 ? languages : throw new ContentException([.. problems.Distinct()]);
    }

    /// <summary>A text that is written out keeps its place, so a language can make an exception to a pattern.</summary>
    private static void Expand(TextPattern pattern, OrderedDictionary<string, string> texts, List<ContentProblem> problems)
    {
        if (pattern.ArgumentKeys.Prepend(pattern.TemplateKey).FirstOrDefault(key => !texts.ContainsKey(key)) is { } missing)
        {
            problems.Add(pattern.Origin.Problem($"there is no text {missing}"));
            return;
        }

        var text = texts[pattern.TemplateKey];
        foreach (var (place, key) in pattern.ArgumentKeys.Index())
        {
            text = text.Replace($"{{{place}}}", texts[key]);
        }

        texts.TryAdd(pattern.Key, text);
    }
}
