/*
 * Copies the .ttf and .txt files that lie directly in content/fonts into the step's folder;
 * subfolders are not searched, and the extension must be in lower case to match.
 */
using Curavo.Content.Pipeline;

namespace Curavo.Content.Fonts;

/// <summary>Copies the fonts, and the licences that must travel with them.</summary>
public sealed class FontsStep : IContentStep
{
    public string Output => "Fonts";

    public IReadOnlyList<string> Sources { get; } = ["content/fonts", "tools/Curavo.Content/Fonts"];

    public void Build(StepFolders folders)
    {
        var files = Directory.EnumerateFiles(Path.Combine(folders.Sources, "fonts"));
        foreach (var file in files.Where(file => Path.GetExtension(file) is ".ttf" or ".txt"))
            File.Copy(file, folders.OutputFile(Path.GetFileName(file)));
    }
}
