using Curavo.Content.Figures;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Checks.Figures;

/// <summary>
/// Every listed head has a figure to download under a name of its own, and a seasonal head has the mesh that its
/// behaviour lights; otherwise the patient would silently keep their own head.
/// </summary>
public sealed class HeadRule : IContentRule
{
    private static readonly string File = Path.Combine("figures", HeadBundles.ListFile);

    // The game's seasonal behaviours look these meshes up by name.
    private static readonly Dictionary<string, string> SeasonalMeshes = new() { ["PumpkinHead"] = "InsidePumpkin" };

    public void Check(CheckedContent content)
    {
        IReadOnlyList<ListedHead> heads;
        try
        {
            heads = HeadBundles.Read(content.Sources);
        }
        catch (ContentException broken)
        {
            foreach (var problem in broken.Problems)
                content.Fail(File, problem.Entry, problem.Reason);
            return;
        }

        // One head may answer to several names, one for each language; two heads may not share a file.
        foreach (var duplicate in heads.GroupBy(head => head.Path).Where(group => group.Select(head => head.Prefab).Distinct().Count() > 1))
            content.Fail(File, duplicate.Key, "two heads are published under this path");

        foreach (var head in heads)
        {
            var recipe = Path.Combine(content.Sources, "figures", HeadBundles.FigureOf(head) + ".yaml");
            if (head.Path.Length == 0 || Path.GetFileName(head.Path) != head.Path)
                content.Fail(File, head.Name, "the path must be a plain file name");
            if (!System.IO.File.Exists(recipe))
            {
                content.Fail(File, head.Name, $"no figure {HeadBundles.FigureOf(head)}.yaml makes this head");
                continue;
            }

            var design = content.Design(recipe);
            if (SeasonalMeshes.TryGetValue(head.Prefab, out var mesh) && !design.Parts.Exists(part => part.Mesh.Name == mesh))
                content.Fail(File, head.Name, $"the seasonal head has no part in its mesh {mesh}");
        }
    }
}
