using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures;

/// <summary>Builds every recipe into a model: <c>doctors/Styx.yaml</c> becomes <c>Doctors/Styx.glb</c>.</summary>
public sealed class ModelsStep(FigureWorkshop workshop) : IContentStep
{
    public string Output => "Models";

    public IReadOnlyList<string> Sources => FigureWorkshop.Sources;

    public void Build(StepFolders folders) =>
        workshop.ForEach(folders.Sources, FigureWorkshop.RecipesIn(folders.Sources), (path, figure) =>
            GlbWriter.Save(figure, folders.OutputFile($"{char.ToUpperInvariant(path[0])}{path[1..]}.glb")));
}
