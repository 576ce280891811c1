using System.Net;

namespace Curavo.Server.Publishing;

/// <summary>The files that clients may download: those that the manifest lists, and no others.</summary>
internal sealed class PublishedContent(string folder)
{
    private const string ManifestName = "manifest.json";

    public AssetManifest Manifest { get; } = GameJson.Read<AssetManifest>(File.ReadAllText(Path.Combine(folder, ManifestName)));

    /// <summary>The server plays by the very database that it hands out.</summary>
    public DataLayer OpenTables()
    {
        CheckFiles();
        var tables = DataLayer.Open(Path.Combine(folder, DataLayer.FileName));
        if (tables.DataVersion.Version == Manifest.DataVersion)
        {
            return tables;
        }

        tables.Kill();
        throw new GameDataException($"The manifest and the game database in {folder} are of different versions.");
    }

    public ContentAddressResult AddressOf(ContentAddressRequest request) =>
        new(Routes.Content + string.Join('/', Find(request.RelativeName).RelativeName.Split('/').Select(Uri.EscapeDataString)));

    /// <summary>The files lie side by side, named without their folder and version.</summary>
    public FileInfo FileOf(string? relativeName)
    {
        var name = Find(relativeName).RelativeName.Split(MetaStateSettings.AssetManagerVersionString)[0];
        return new FileInfo(Path.Combine(folder, Path.GetFileName(name)));
    }

    // A listed file that is missing could not be served, and one of another size would be fetched at every start.
    private void CheckFiles()
    {
        foreach (var listed in Manifest.Files)
        {
            var file = FileOf(listed.RelativeName);
            if (!file.Exists || file.Length != listed.Size)
            {
                throw new GameDataException($"The manifest in {folder} lists {listed.RelativeName} at {listed.Size} bytes, "
                    + (file.Exists ? $"but the file holds {file.Length}." : "but there is no such file."));
            }
        }
    }

    private AssetFileInfo Find(string? relativeName) =>
        Manifest.GetFile(relativeName ?? "") ?? throw new Refusal("The manifest lists no such file.", HttpStatusCode.NotFound);
}
