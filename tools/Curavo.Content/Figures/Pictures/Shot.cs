using System.Numerics;
using Curavo.Content.Figures.Fields;
using Curavo.Content.Figures.Recipes;

namespace Curavo.Content.Figures.Pictures;

/// <summary>How a figure is pictured.</summary>
/// <param name="Subject">What must fit into the picture.</param>
public sealed record Shot(int Width, int Height, Bounds Subject)
{
    /// <summary>From here a doctor looks towards the right of the picture.</summary>
    public const float ThreeQuarter = -0.22f;

    private const float Distance = 7;
    private const float Elevation = 0.55f;

    /// <summary>How far the camera has walked around the figure, in radians.</summary>
    public float Yaw { get; init; } = ThreeQuarter;

    public ClipDesign? Clip { get; init; }

    /// <summary>The moment of the clip, from 0 to 1.</summary>
    public float Moment { get; init; }

    /// <summary>A morph to show complete.</summary>
    public string? Morph { get; init; }

    /// <summary>Picks the meshes to show by name; all when null.</summary>
    public IReadOnlyCollection<string>? Meshes { get; init; }

    public Matrix4x4 View => Matrix4x4.CreateLookAt(
        Subject.Centre + new Vector3(MathF.Sin(Yaw) * Distance, Elevation, MathF.Cos(Yaw) * Distance),
        Subject.Centre,
        Vector3.UnitY);

    /// <summary>Pixels that one metre covers at a depth of one metre.</summary>
    public float FocalLength => Distance * MathF.Min(Width / Subject.Size.X, Height / Subject.Size.Y);
}
