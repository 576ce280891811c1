using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Scene;

/// <summary>
/// At the end of its first frame, merges the rigid meshes below a set of nodes into one figure on another node, a part
/// for each material, and hides the nodes they came from.
/// </summary>
public sealed class MeshCombiner : Component
{
    private readonly List<List<CombineObject>> allCombineObject = [];

    /// <summary>Nodes whose meshes stay apart.</summary>
    public List<Node> ExcludeGameObject { get; init; } = [];

    /// <summary>Nodes whose meshes, their shown children's included, are merged.</summary>
    public List<Node> AllObject { get; init; } = [];

    /// <summary>The meshes that were merged.</summary>
    public List<ModelRenderer> AllMeshInGroup { get; } = [];

    /// <summary>Receives the merged figure: a child for each material, in the order the materials were met.</summary>
    public required Node CombinedObj { get; init; }

    protected override void OnStart() => this.Run(Combine());

    private IEnumerator<Wait> Combine()
    {
        yield return Wait.EndOfFrame;
        foreach (var node in AllObject)
            AllMeshInGroup.AddRange(node.GetAllInChildren<ModelRenderer>().Where(renderer => renderer.Node.IsActiveInTree));
        AllMeshInGroup.RemoveAll(renderer => ExcludeGameObject.Contains(renderer.Node));

        foreach (var renderer in AllMeshInGroup.Where(renderer => renderer.Joints.Count == 0))
        {
            var material = renderer.Material;
            var name = material.Name.Replace(Material.InstanceSuffix, "", StringComparison.Ordinal);
            var group = allCombineObject.Find(entries => entries[0].Name == name);
            if (group is null)
                allCombineObject.Add(group = []);
            group.Add(new CombineObject(name, new CombineInstance(renderer.Mesh, renderer.Node.WorldMatrix), material));
            renderer.Node.Active = false;
        }

        Matrix4x4.Invert(CombinedObj.WorldMatrix, out var intoCombined);
        foreach (var group in allCombineObject)
        {
            var part = new Node(group[0].Name).With(new ModelRenderer(Merge(group, intoCombined), group[0].Material));
            CombinedObj.AddChild(part);
        }

        CombinedObj.Active = true;
    }

    /// <summary>One mesh of several, each placed by its own transform into the combined node's space.</summary>
    public static Mesh Merge(IReadOnlyList<CombineObject> entries, Matrix4x4 intoCombined)
    {
        var (vertices, indices) = (new List<MeshVertex>(), new List<int>());
        foreach (var entry in entries)
        {
            var (mesh, transform) = entry.CombineInstance;
            var place = transform * intoCombined;
            var first = vertices.Count;
            foreach (var vertex in mesh.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, place),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, place)),
                });
            }

            foreach (var index in mesh.Indices)
                indices.Add(first + index);
        }

        return new Mesh([.. vertices], [.. indices], []);
    }
}
