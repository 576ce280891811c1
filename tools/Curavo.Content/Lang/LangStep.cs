using System.Xml.Linq;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Lang;

/// <summary>Builds one language file from each folder of texts.</summary>
public sealed class LangStep : IContentStep
{
    private const string BaseLanguage = "en";

    public string Output => "Lang";

    public IReadOnlyList<string> Sources { get; } = ["content/lang", "tools/Curavo.Content/Lang"];

    public void Build(StepFolders folders)
    {
        var problems = new List<ContentProblem>();
        var languages = Directory.GetDirectories(Path.Combine(folders.Sources, "lang"))
            .ToDictionary(folder => Path.GetFileName(folder), folder => LanguageSource.Read(folder, problems));
        if (problems.Count > 0)
        {
            throw new ContentException(problems);
        }

        foreach (var (code, texts) in languages)
        {
            // The game shows nothing for a missing text, so one that is not translated yet stays in English.
            var entries = texts.Concat(languages[BaseLanguage].Where(text => !texts.ContainsKey(text.Key)))
                .Select(text => new XElement("text", new XAttribute("name", text.Key), text.Value));
            new XElement("texts", entries).Save(folders.OutputFile(code + ".xml"));
        }
    }
}
