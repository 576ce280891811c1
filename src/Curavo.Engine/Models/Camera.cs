using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>A viewpoint for a <see cref="ModelView"/>. It looks along its node's z axis, as <c>Node.LookAt</c> aims it.</summary>
public sealed class Camera : Component
{
    /// <summary>The angle from the bottom to the top of the view, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    /// <summary>The height that the view shows without perspective; null for perspective.</summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 100;

    /// <summary>Where the camera's view draws, at the texture's size, instead of on the screen; null for the screen.</summary>
    public Drawing.RenderTexture? TargetTexture { get; set; }

    public Matrix4x4 Projection(float aspect) => OrthographicHeight is { } height
        ? Matrix4x4.CreateOrthographic(height * aspect, height, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    /// <summary>From the space of a node above the camera to the eye's, which looks down negative z.</summary>
    public Matrix4x4 ViewFrom(Node ancestor)
    {
        Matrix4x4.Invert(Matrix4x4.CreateRotationY(MathF.PI) * Node.MatrixIn(ancestor), out var view);
        return view;
    }
}
