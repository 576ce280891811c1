using System.Xml.Linq;
using Curavo.Content.Data;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Lang;

/// <summary>Builds one language file from each folder of texts and the texts that stand in the game data's sources.</summary>
public sealed class LangStep : IContentStep
{
    public string Output => "Lang";

    public IReadOnlyList<string> Sources { get; } = ["content/lang", "tools/Curavo.Content/Lang", .. DataStep.DataFiles];

    public void Build(StepFolders folders)
    {
        foreach (var (code, texts) in CompiledData.Compile(folders.Sources).Texts.Languages(folders.Sources))
        {
            var entries = texts.Select(text => new XElement("text", new XAttribute("name", text.Key), text.Value));
            new XElement("texts", entries).Save(folders.OutputFile(code + ".xml"));
        }
    }
}
