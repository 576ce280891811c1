namespace Curavo.Content.Pipeline;

/// <summary>Where a step reads and writes.</summary>
/// <param name="Sources">The repository's content folder.</param>
/// <param name="Built">The built content, in which earlier steps have left their folders.</param>
/// <param name="Output">The step's own folder.</param>
public sealed record StepFolders(string Sources, string Built, string Output)
{
    /// <summary>The full path of a file to write, with its folder made.</summary>
    public string OutputFile(string relativePath)
    {
        var path = Path.Combine(Output, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
