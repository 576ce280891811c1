/*
 * Draws a contact sheet of chosen figures from the command line. Run picks recipes by the
 * arguments, bakes them through a FigureWorkshop, and lays out rows of figure and shot pairs: clip
 * rows if asked for, a turnaround for one figure, a line-up for several. The mesh and morph
 * options are then applied to every cell before the sheet is saved.
 */
using System.Collections.Concurrent;
using Curavo.Content.Figures.Baking;
using Curavo.Content.Figures.Pictures;

namespace Curavo.Content.Figures;

/// <summary>The artist's quick look: builds only the figures named and puts them on one sheet.</summary>
public static class LookCommand
{
    public const string Usage = """
        Curavo.Content look SHEET.png FIGURE... [clips[=NAME,...]] [meshes=NAME,...] [morph=NAME]      (from the repository's root)
          FIGURE is a recipe's name, or a folder such as "doctors". One figure is shown from four sides with its morphs,
          several in a line-up above their busts. With "clips", each clip gets a row of moments; "morph" shows every
          picture with that morph at 100 percent.
        """;

    private const int Columns = 6;
    private const int Moments = 8;
    private const string Content = "content";

    public static int Run(string[] arguments)
    {
        // An argument must equal a whole folder or file name: "doctors" takes doctors/Styx, and so
        // does "Styx". With no arguments nothing matches, so past this check arguments[0] exists.
        var paths = FigureWorkshop.RecipesIn(Content).Where(path => path.Split('/').Intersect(arguments).Any()).ToArray();
        if (paths.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var built = new ConcurrentDictionary<string, Figure>();
        new FigureWorkshop().ForEach(Content, paths, (path, figure) => built[path] = figure);
        // Baking finishes in any order; reading back by path restores the sorted one.
        var figures = paths.Select(path => built[path]).ToArray();
        foreach (var figure in figures)
            Console.WriteLine($"{figure.Name}: {figure.Design.Parts.Count} parts, {figure.TriangleCount} triangles");

        var rows = Option("clips") is { } clips ? figures.SelectMany(figure => ClipRows(figure, clips))
            : figures is [var only] ? Turnaround(only)
            : LineUp(figures);
        var meshes = Option("meshes");
        var morph = Option("morph")?.FirstOrDefault();
        // A morph already set on a shot, as in the turnaround, stays unless the option names
        // another.
        rows = rows.Select(row => row.Select(cell => (cell.Figure, cell.Shot with { Meshes = meshes, Morph = morph ?? cell.Shot.Morph })).ToArray());
        ContactSheet.SaveRows([.. rows], arguments[0]);
        return 0;

        // Null when the option is absent, empty for a bare "clips", and two names for "clips=A,B".
        // The choice of rows relies on telling null from empty.
        string[]? Option(string name) => arguments.Select(argument => argument.Split('=', ','))
            .FirstOrDefault(words => words[0] == name)?[1..];
    }

    private static IEnumerable<(Figure Figure, Shot Shot)[]> Turnaround(Figure figure)
    {
        var shot = Portraits.Full(figure) with { Width = 420 };
        yield return [.. new[] { Shot.ThreeQuarter, 0.6f, -1.5f, 3 }.Select(yaw => (figure, shot with { Yaw = yaw }))];
        yield return
        [
            (figure, Portraits.Bust(figure) with { Width = 420, Height = 420 }),
            .. figure.Design.Morphs.Keys.Select(morph => (figure, shot with { Morph = morph })),
        ];
    }

    /// <summary>
    /// Eight figures give four rows: six full, their six busts, two full, their two busts.
    /// </summary>
    private static IEnumerable<(Figure Figure, Shot Shot)[]> LineUp(Figure[] figures) =>
        figures.Chunk(Columns).SelectMany(row => new[]
        {
            row.Select(figure => (figure, Portraits.Full(figure) with { Width = 320, Height = 420 })).ToArray(),
            [.. row.Select(figure => (figure, Portraits.Bust(figure) with { Width = 320, Height = 200 }))],
        });

    /// <summary>
    /// No names means every clip. Moments run from 1/9 to 8/9 of the clip, leaving out both ends.
    /// </summary>
    private static IEnumerable<(Figure Figure, Shot Shot)[]> ClipRows(Figure figure, string[] names) =>
        from clip in figure.Design.Clips.Values
        where names.Length == 0 || names.Contains(clip.Name)
        let shot = new Shot(230, 290, figure.Bounds.Grow(0.25f)) { Clip = clip }
        select Enumerable.Range(1, Moments).Select(moment => (figure, shot with { Moment = moment / (Moments + 1f) })).ToArray();
}
