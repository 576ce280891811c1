/*
 * Reads the YAML sheets of one folder and writes a PNG for each picture in them, painting in
 * parallel. Build flattens the sheets into a list, claims an output path for each picture, and has
 * Save run a Painter over its layers. The threads share one ArtLibrary, so artwork used in many
 * pictures is loaded once per size. They also share a bag of problems, which is thrown as one
 * exception when the painting is over.
 */
using System.Collections.Concurrent;
using Curavo.Content.Pipeline;
using SkiaSharp;

namespace Curavo.Content.Art;

/// <summary>Paints every picture of a folder of sheets into a PNG file.</summary>
public sealed class ArtStep : IContentStep
{
    private readonly string sheets;

    private ArtStep(string output, string sheets, IEnumerable<string> moreSources)
    {
        this.sheets = sheets;
        Output = output;
        Sources = [$"content/art/{sheets}", "content/art/drawings", "tools/Curavo.Content/Art", .. moreSources];
    }

    public string Output { get; }

    /// <summary>Leaves out the picked icons, which never change under their names.</summary>
    public IReadOnlyList<string> Sources { get; }

    /// <summary>The small pictures: glyphs, goods, diseases and abilities.</summary>
    public static ArtStep Sprites() => new("Sprites", "sprites", []);

    /// <summary>The large pictures, in which doctors pose: they are painted again whenever the portraits are.</summary>
    public static ArtStep Images(IEnumerable<string> portraitSources) => new("Images", "images", portraitSources);

    public void Build(StepFolders folders)
    {
        var library = new ArtLibrary(folders);
        var problems = new ConcurrentBag<ContentProblem>();
        // Maps an output path to the sheet that claimed it first. Case is ignored, so "Pill" and
        // "pill" in one folder clash.
        var claimed = new ConcurrentDictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var pictures =
            from file in Directory.GetFiles(Path.Combine(folders.Sources, "art", sheets), "*.yaml")
            let sheet = Sheet.Read(file)
            from picture in sheet.Pictures
            select (File: file, Sheet: sheet, Name: picture.Key, Layers: picture.Value);

        // ToList reads the sheets here, before any painting, so an exception from reading one is
        // not gathered by the catch below.
        Parallel.ForEach(Partitioner.Create(pictures.ToList(), loadBalance: true), picture =>
        {
            try
            {
                var path = Path.Combine(picture.Sheet.Folder, picture.Name + ".png");
                if (!claimed.TryAdd(path, picture.File))
                    throw new FormatException($"{Path.GetFileName(claimed[path])} has a picture of this name too");
                Save(picture.Sheet, picture.Layers, library, folders.OutputFile(path));
            }
            catch (Exception fault) when (fault is FormatException or FileNotFoundException)
            {
                // A bad picture does not stop the others, so one run reports them together. Other
                // kinds of exception do end the loop.
                problems.Add(new ContentProblem(picture.File, picture.Name, fault.Message));
            }
        });
        if (!problems.IsEmpty)
            throw new ContentException([.. problems]);
    }

    private static void Save(Sheet sheet, List<Layer> layers, ArtLibrary library, string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(sheet.Size[0], sheet.Size[1]));
        layers.ForEach(new Painter(surface.Canvas, sheet, library).Paint);
        using var pixels = surface.PeekPixels();
        // PNG is lossless, so the filter and level only trade file size against time.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.ToArray());
    }
}
