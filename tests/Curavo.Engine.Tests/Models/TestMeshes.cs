using System.Numerics;
using Curavo.Engine.Models;

namespace Curavo.Engine.Tests.Models;

/// <summary>Meshes small enough to place exactly in a view.</summary>
internal static class TestMeshes
{
    private static readonly MeshVertex Corner = new(Vector3.Zero, Vector3.UnitZ, 0xFFFFFFFF, 0, 0, Vector4.UnitX);

    /// <summary>A triangle a fifth of a unit across, about its node's origin and facing along z.</summary>
    public static readonly Mesh Speck = new(
        [Corner with { Position = new Vector3(-0.1f, -0.1f, 0) }, Corner with { Position = new Vector3(0.1f, -0.1f, 0) }, Corner with { Position = new Vector3(0, 0.1f, 0) }],
        [0, 1, 2],
        []);
}
