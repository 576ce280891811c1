using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures;

/// <summary>Ships the list of special heads as <c>Heads/Heads.xml</c>; the heads themselves are downloads.</summary>
public sealed class HeadListStep : IContentStep
{
    public string Output => "Heads";

    public IReadOnlyList<string> Sources { get; } = ["content/figures/" + HeadBundles.ListFile, "tools/Curavo.Content/Figures/HeadListStep.cs"];

    public void Build(StepFolders folders)
    {
        var list = Path.Combine(folders.Sources, "figures", HeadBundles.ListFile);
        if (File.Exists(list))
            File.Copy(list, folders.OutputFile("Heads.xml"));
    }
}
