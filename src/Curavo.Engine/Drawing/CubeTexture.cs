using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>What can be seen all around one point: six square render textures, one for each way along the axes.</summary>
public sealed class CubeTexture : Texture
{
    /// <summary>
    /// The way each face looks and its up, in face order: +x, -x, +y, -y, +z, -z. Each face is upright, so that the
    /// faces unfold around -z, where an eye looks by default, into a cross whose edges meet.
    /// </summary>
    public static readonly (Vector3 Forward, Vector3 Up)[] Directions =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitY, -Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
    ];

    public CubeTexture(int edge, bool mipmaps = false)
        : base(edge, edge)
    {
        HasMipmaps = mipmaps;
        Faces = [.. Directions.Select(_ => new RenderTexture(edge, edge) { HasMipmaps = mipmaps })];
    }

    public IReadOnlyList<RenderTexture> Faces { get; }

    /// <summary>Whether every face has been drawn into since the cube was asked to be filled.</summary>
    public bool IsFilled { get; internal set; }

    public override Area UprightUv => Area.Unit;

    /// <summary>Frees the faces with the cube.</summary>
    public void Release()
    {
        foreach (var face in Faces)
            face.Dispose();
        Dispose();
    }
}
