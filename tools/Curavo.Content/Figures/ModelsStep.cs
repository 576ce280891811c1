using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures;

/// <summary>Builds every recipe into a model: <c>doctors/Styx.yaml</c> becomes <c>Doctors/Styx.glb</c>.</summary>
public sealed class ModelsStep(FigureWorkshop workshop) : IContentStep
{
    public string Output => "Models";

    public IReadOnlyList<string> Sources => FigureWorkshop.Sources;

    public void Build(StepFolders folders) =>
        workshop.ForEach(folders.Sources, FigureWorkshop.RecipesIn(folders.Sources).Where(path => !IsHead(path)), (path, figure) =>
            GlbWriter.Save(figure, folders.OutputFile($"{char.ToUpperInvariant(path[0])}{path[1..]}.glb")));

    // The special heads are downloads, offered beside the game's data.
    private static bool IsHead(string path) => path.StartsWith(Path.GetDirectoryName(HeadBundles.ListFile) + "/", StringComparison.Ordinal);
}
