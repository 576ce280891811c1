using System.Numerics;
using System.Runtime.InteropServices;

namespace Curavo.Engine.Models;

/// <summary>A vertex as the graphics card takes it. Each <c>uint</c> is four bytes, the lowest first.</summary>
/// <param name="Color">Red, green, blue, and how much of the sky the vertex sees.</param>
/// <param name="Finish">Gloss, glow and the weight of the outline.</param>
/// <param name="Bones">The bones that <paramref name="Weights"/> belong to.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish, uint Bones, Vector4 Weights)
{
    public bool IsOutlined => (Finish >> 16 & 0xFF) != 0;
}
