using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Curavo.Content.Figures.Recipes;

namespace Curavo.Content.Checks.Figures;

/// <summary>
/// Runs figure recipes for the rules and keeps each design by the texts it was made from. A recipe builds its meshes as
/// it runs, and the rules of one check, and each check of a folder while it is edited, ask for the same figures again.
/// The rules read a design's parts, meshes and clips, never where its recipe lay.
/// </summary>
internal sealed class KeptDesigns
{
    private const int MostKept = 500;

    private static readonly ConcurrentDictionary<string, FigureDesign> Kept = new(StringComparer.Ordinal);

    private readonly string libraryPrint;

    /// <param name="folder">The content folder's figures.</param>
    public KeptDesigns(string folder)
    {
        var library = Path.Combine(folder, "library");
        Library = Recipe.ReadLibrary(library);
        var files = Directory.EnumerateFiles(library, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        libraryPrint = Print(string.Concat(files.Select(file => $"{Path.GetRelativePath(library, file)}\0{File.ReadAllText(file)}\0")));
    }

    public IReadOnlyDictionary<string, Recipe> Library { get; }

    public FigureDesign Run(string recipeFile)
    {
        var key = libraryPrint + Print(File.ReadAllText(recipeFile));
        if (Kept.TryGetValue(key, out var design))
            return design;

        if (Kept.Count >= MostKept)
            Kept.Clear();
        return Kept[key] = RecipeRunner.Run(Recipe.Read(recipeFile), Library);
    }

    private static string Print(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
