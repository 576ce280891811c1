/*
 * Takes the two shots that Portraits defines of each doctor's figure and saves them through
 * ContactSheet, named after the figure and not after the recipe's path.
 */
using Curavo.Content.Figures.Pictures;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures;

/// <summary>Pictures every doctor twice: a bust, and under <c>Full</c> from head to toe.</summary>
public sealed class PortraitsStep(FigureWorkshop workshop) : IContentStep
{
    public string Output => "Portraits";

    public IReadOnlyList<string> Sources => FigureWorkshop.Sources;

    public void Build(StepFolders folders)
    {
        // The folder must match exactly, so recipes in folders below it are left out.
        var doctors =
            FigureWorkshop.RecipesIn(folders.Sources).Where(path => Path.GetDirectoryName(path) == FigureWorkshop.Doctors);
        workshop.ForEach(folders.Sources, doctors, (_, figure) =>
        {
            ContactSheet.SaveOne(figure, Portraits.Bust(figure), folders.OutputFile($"{figure.Name}.png"));
            ContactSheet.SaveOne(figure, Portraits.Full(figure), folders.OutputFile($"Full/{figure.Name}.png"));
        });
    }
}
