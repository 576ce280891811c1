using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>One node of a model file, from which every copy's node is made.</summary>
internal sealed class ModelNode
{
    public required string Name { get; init; }

    /// <summary>An earlier node's index, or -1 for the root.</summary>
    public required int Parent { get; init; }

    public required (Vector3 Position, Quaternion Rotation, Vector3 Scale) Placement { get; init; }

    public required Bounds? Box { get; init; }

    public required Mesh? Mesh { get; init; }

    public required Material[] Materials { get; init; }

    public required (int Node, Matrix4x4 FromMesh)[] Joints { get; init; }
}
