using System.Xml.Linq;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures;

/// <summary>
/// The patients' special heads: a list that ships with the game, and figures that only a server offers, so that a new
/// head needs no new game.
/// </summary>
public static class HeadBundles
{
    /// <summary>The list below the figures folder; each head's figure is the recipe beside it named as its prefab.</summary>
    public const string ListFile = "heads/Heads.xml";

    /// <summary>The game looks for every platform's heads in this folder.</summary>
    public const string RemoteFolder = "OnDemand/Heads/Android/";

    /// <summary>The listed heads, or none when there is no list.</summary>
    public static IReadOnlyList<ListedHead> Read(string content)
    {
        var file = Path.Combine(content, "figures", ListFile);
        if (!File.Exists(file))
            return [];

        try
        {
            return
            [
                .. XDocument.Load(file).Root!.Elements().Select(head => new ListedHead(
                    (string?)head.Attribute("name") ?? "", (string?)head.Attribute("path") ?? "", (string?)head.Attribute("prefab") ?? "")),
            ];
        }
        catch (System.Xml.XmlException broken)
        {
            throw new ContentException(Path.Combine("figures", ListFile), "", broken.Message);
        }
    }

    /// <summary>The figure of a listed head, as its recipe path below the figures folder.</summary>
    public static string FigureOf(ListedHead head) => "heads/" + head.Prefab;

    /// <summary>Writes each listed head's figure under its download's name; returns the manifest's name and size of each.</summary>
    public static IReadOnlyList<(string RelativeName, long Size)> Publish(FigureWorkshop workshop, StepFolders folders, int version)
    {
        // A head listed under several names is one file.
        var heads = Read(folders.Sources).DistinctBy(head => head.Path).ToList();
        foreach (var head in heads.Where(head => Path.GetFileName(head.Path) != head.Path || head.Path.Length == 0))
            throw new ContentException(Path.Combine("figures", ListFile), head.Name, "a head's path must be a plain file name");

        var byFigure = heads.ToLookup(FigureOf);
        workshop.ForEach(folders.Sources, byFigure.Select(group => group.Key), (path, figure) =>
        {
            // Named as the server serves it, with no extension; the writer wants one.
            foreach (var head in byFigure[path])
            {
                GlbWriter.Save(figure, folders.OutputFile(head.Path + ".glb"));
                File.Move(folders.OutputFile(head.Path + ".glb"), folders.OutputFile(head.Path), overwrite: true);
            }
        });
        return [.. heads.Select(head => ($"{RemoteFolder}{head.Path}.${version}", new FileInfo(folders.OutputFile(head.Path)).Length))];
    }
}
