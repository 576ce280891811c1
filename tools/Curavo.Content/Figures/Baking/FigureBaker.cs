/*
 * Runs a recipe into a design and bakes each part in parallel into its own slot of an array. The
 * visible parts are then joined into one mesh per mesh design. Pose fixes are appended as further
 * morphs, and only then do following meshes take over their leader's morphs. That order matters,
 * because a follower may ask for any morph of its leader, including the fixes.
 */
using System.Collections.Concurrent;
using Curavo.Content.Figures.Meshing;
using Curavo.Content.Figures.Recipes;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures.Baking;

/// <summary>Turns a recipe into a finished figure, its parts side by side on all cores.</summary>
public static class FigureBaker
{
    public static Figure Bake(Recipe recipe, IReadOnlyDictionary<string, Recipe> library)
    {
        var design = RecipeRunner.Run(recipe, library);
        var fixes = design.Fixes.Select(fix => fix.Name).ToHashSet();
        // Each morph is prepared once and shared by the parts, since its baker runs the whole
        // recipe again for several stages. Fixes are left out because they are worked out later
        // from the joined mesh, and followers because their morphs are carried over.
        var morphs = design.Meshes.Where(mesh => mesh.Follows is null).SelectMany(mesh => mesh.Morphs).Distinct()
            .Where(name => !fixes.Contains(name))
            .ToDictionary(name => name, name => new MorphBaker(design, name, library));
        var baked = new BakedMesh[design.Parts.Count];
        // Starting with the largest parts, handed out one at a time, keeps a slow one from running
        // on alone at the end. The index is taken before sorting, so results still land in design
        // order.
        var largestFirst = design.Parts.Index().OrderByDescending(entry => entry.Item.Shape.Bounds.LongestSide);
        Parallel.ForEach(Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering), entry =>
        {
            var (index, part) = entry;
            var baker = new PartBaker(design, part);
            // Vertices, outline and morph targets all come from this one surface, which keeps them
            // matched vertex for vertex.
            var surface = baker.Mesh();
            Surface[] targets = part.Mesh.Follows is null
                ? [.. part.Mesh.Morphs.Where(name => !fixes.Contains(name)).Select(name => morphs[name].Follow(index, surface))]
                : [];
            baked[index] = new BakedMesh(part.Mesh, baker.Dress(surface), surface.Indices, baker.Outline(surface), targets);
        });

        if (baked.All(part => part.Indices.Length == 0))
            throw new ContentException(recipe.File, recipe.Name, "it has no visible part");

        // Outlined parts go first, so that the outline pass can stop where the decals begin.
        var meshes = baked.Where(part => part.Indices.Length > 0).GroupBy(part => part.Design)
            .OrderBy(parts => design.Meshes.IndexOf(parts.Key))
            .Select(parts => Join([.. parts.OrderBy(part => part.Vertices[0].Finish.Z == 0)]))
            .ToList();
        // The loop runs over a copy because replacing an element of a list while enumerating it
        // throws.
        foreach (var (index, mesh) in meshes.Index().ToList())
        {
            var own = design.Fixes.Where(fix => fix.Mesh == mesh.Design.Name).ToList();
            // MorphCarrier looks a morph up by its position in the design's list of names, so that
            // list must hold the fixes in this same place and order.
            if (own.Count > 0)
                meshes[index] = mesh with { Morphs = [.. mesh.Morphs, .. own.Select(fix => PoseFixer.Fix(design, fix, mesh))] };
        }

        foreach (var (index, follower) in meshes.Index().Where(entry => entry.Item.Design.Follows is not null).ToList())
        {
            var leader = meshes.Find(mesh => mesh.Design.Name == follower.Design.Follows)
                ?? throw new ContentException(recipe.File, follower.Design.Name, $"the mesh it follows, {follower.Design.Follows}, has no visible part");
            // The carried morphs replace any that the follower had.
            meshes[index] = follower with { Morphs = MorphCarrier.Carry(leader, follower) };
        }

        return new Figure(design, [.. meshes]);
    }

    private static BakedMesh Join(BakedMesh[] parts)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var outline = new List<int>();
        foreach (var part in parts)
        {
            // Must run before the part's vertices are added: after a first part of 100 vertices,
            // index 3 of the second becomes 103.
            indices.AddRange(part.Indices.Select(index => index + vertices.Count));
            outline.AddRange(part.OutlineIndices.Select(index => index + vertices.Count));
            vertices.AddRange(part.Vertices);
        }

        // Parts of one mesh share its list of morph names, so the count of the first holds for
        // all. The triangles stay empty, as the joined mesh has them.
        var morphs = Enumerable.Range(0, parts[0].Morphs.Length).Select(morph => new Surface(
            [.. parts.SelectMany(part => part.Morphs[morph].Positions)],
            [.. parts.SelectMany(part => part.Morphs[morph].Normals)],
            []));
        return new BakedMesh(parts[0].Design, [.. vertices], [.. indices], [.. outline], [.. morphs]);
    }
}
