using System.Numerics;

namespace Curavo.Content.Figures.Recipes;

/// <summary>Where parts are being put: in which frame, on which bones, in which mesh and how finely meshed.</summary>
public sealed record Mount(Matrix4x4 Frame, string[] Bones, string? Mesh, float Detail)
{
    public static readonly Mount Ground = new(Matrix4x4.Identity, [], null, 1);
}
