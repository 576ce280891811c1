using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>Measures parts of a tree in the space of a node above them.</summary>
public static class NodeSpaces
{
    /// <summary>From a node's space to an ancestor's. It holds even when the ancestor is scaled to nothing.</summary>
    public static Matrix4x4 MatrixIn(this Node node, Node ancestor)
    {
        var matrix = Matrix4x4.Identity;
        for (var step = node; step is not null && step != ancestor; step = step.Parent)
            matrix *= step.LocalMatrix;
        return matrix;
    }

    /// <summary>The resting bounds of all active meshes at and below a node, in its own space; null if there are none.</summary>
    public static Bounds? MeshBounds(this Node node) => node.GetAllInChildren<ModelRenderer>()
        .Select(renderer => (Bounds?)renderer.Mesh.Bounds.Transformed(renderer.Node.MatrixIn(node)))
        .Aggregate((Bounds?)null, (all, next) => all?.Union(next!.Value) ?? next);
}
