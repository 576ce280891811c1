using System.Text.Json;
using Curavo.Content.Figures;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Data;

/// <summary>Builds the game's database and the heads that a server offers, and the manifest under which it offers them.</summary>
/// <param name="figures">Bakes the heads; without it the server offers the database alone.</param>
public sealed class DataStep(TimeProvider clock, FigureWorkshop? figures = null) : IContentStep
{
    public const string ManifestName = "manifest.json";

    private static readonly DateTimeOffset VersionEpoch = new(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static IReadOnlyList<string> DataFiles { get; } = ["content/data", "tools/Curavo.Content/Data"];

    public string Output => "Data";

    public IReadOnlyList<string> Sources { get; } = [.. DataFiles, "src/Curavo.Model/Tables", .. FigureWorkshop.Sources];

    public void Build(StepFolders folders)
    {
        // A client fetches a file again only when its number rises, which a hash would not promise.
        // The step runs only after a source has changed, so the time of that run serves.
        var version = (int)(clock.GetUtcNow() - VersionEpoch).TotalSeconds;
        var database = folders.OutputFile(DataLayer.FileName);
        GameDatabase.Create(database, [new DataVersion { Version = version }, .. CompiledData.Compile(folders.Sources).Rows]);

        var heads = figures is null ? [] : HeadBundles.Publish(figures, folders, version);
        var files = heads.Select(head => new { head.RelativeName, head.Size })
            .Prepend(new { RelativeName = $"Startup/{DataLayer.FileName}.${version}", Size = new FileInfo(database).Length });
        var manifest = new { ManifestVersion = version, DataVersion = version, Files = files.ToArray() };
        File.WriteAllText(folders.OutputFile(ManifestName), JsonSerializer.Serialize(manifest));
    }
}
