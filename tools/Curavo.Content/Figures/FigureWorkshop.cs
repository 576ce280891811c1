/*
 * Bakes figures from recipe files and hands each to a caller's action in parallel. RecipesIn lists
 * the paths, ForEach takes such paths, reads the shared library and bakes what the cache lacks.
 * The cache lives as long as the workshop, so callers that share one share its figures.
 */
using System.Collections.Concurrent;
using Curavo.Content.Figures.Baking;
using Curavo.Content.Figures.Recipes;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures;

/// <summary>Finds the recipes under <c>content/figures</c> and bakes each at most once, however many steps want it.</summary>
public sealed class FigureWorkshop
{
    public const string Doctors = "doctors";
    private const string Library = "library";

    public static readonly IReadOnlyList<string> Sources = ["content/figures", "tools/Curavo.Content/Figures"];

    /// <summary>
    /// The key is the path without its content folder, so one workshop serves one content folder.
    /// </summary>
    private readonly ConcurrentDictionary<string, Figure> baked = new();

    /// <summary>The recipes' paths below the figures folder, without extension, such as "doctors/Styx".</summary>
    public static IEnumerable<string> RecipesIn(string content)
    {
        var folder = Path.Combine(content, "figures");
        // Sorted by ordinal so that the order is the same whatever the file system returns.
        return Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Where(path => !path.StartsWith(Library + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Does some work for every figure named, on all cores.</summary>
    public void ForEach(string content, IEnumerable<string> paths, Action<string, Figure> work)
    {
        var folder = Path.Combine(content, "figures");
        var library = Recipe.ReadLibrary(Path.Combine(folder, Library));
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        try
        {
            // Paths are handed out singly, so no worker hoards a batch of slow ones. The work runs
            // on several threads at once.
            Parallel.ForEach(Partitioner.Create(paths, EnumerablePartitionerOptions.NoBuffering), options, path =>
                work(path, baked.GetOrAdd(path, Bake)));
        }
        catch (AggregateException failures) when (failures.InnerExceptions.All(failure => failure is ContentException))
        {
            // Problems of all failed recipes are reported together; any other kind of failure
            // leaves the aggregate as it is.
            throw new ContentException(
                [.. failures.InnerExceptions.Cast<ContentException>().SelectMany(failure => failure.Problems)]);
        }

        Figure Bake(string path) => FigureBaker.Bake(Recipe.Read(Path.Combine(folder, path + ".yaml")), library);
    }
}
