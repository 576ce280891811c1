using System.Numerics;

namespace Curavo.Engine.Models;

// Between the space of the models and the flat picture.
public sealed partial class ModelView
{
    /// <summary>How far the eye of a view without a camera is from z = 0, in heights of the view: a long lens.</summary>
    private const float EyeDistance = 3.4f;

    /// <summary>A camera on a node below this one, for scenes with a viewpoint of their own; it fills the rectangle.</summary>
    public Camera? Camera { get; set; }

    private float EyeDepth => EyeDistance * Node.Height * MathF.Max(1, Zoom);

    private Matrix4x4 ViewMatrix =>
        Camera?.ViewFrom(Node) ?? Matrix4x4.CreateTranslation(-new Vector3(Node.Rect.Center, EyeDepth));

    /// <summary>Where a point in the space of a node below the view appears, in canvas units.</summary>
    public Vector2 ToCanvas(Node node, Vector3 point = default)
    {
        if (Node.Rect.IsEmpty)
            return Node.CanvasRect.Center;

        var clip = Vector4.Transform(point, node.MatrixIn(Node) * ViewMatrix * ProjectionOnto(Node.Rect));
        return Vector2.Transform(Node.Rect.At((clip.AsVector2() / clip.W + Vector2.One) / 2), Node.CanvasMatrix);
    }

    /// <summary>The nearest enabled box below the view that lies under a point in canvas units.</summary>
    public BoxVolume? Pick(Vector2 canvasPoint)
    {
        if (Node.Rect.IsEmpty || !Matrix3x2.Invert(Node.CanvasMatrix, out var toLocal))
            return null;

        var spot = (Vector2.Transform(canvasPoint, toLocal) - Node.Rect.Center) / Node.Rect.Size * 2;
        return Node.GetAllInChildren<BoxVolume>().Where(box => box.Enabled)
            .Select(box => (Box: box, Depth: DepthOf(box, spot))).Where(hit => hit.Depth is not null)
            .OrderBy(hit => hit.Depth).FirstOrDefault().Box;
    }

    private float? DepthOf(BoxVolume box, Vector2 spot)
    {
        if (!Matrix4x4.Invert(box.Node.MatrixIn(Node) * ViewMatrix * ProjectionOnto(Node.Rect), out var fromClip))
            return null;

        var near = Vector4.Transform(new Vector3(spot, 0), fromClip);
        var far = Vector4.Transform(new Vector3(spot, 1), fromClip);
        return box.LocalBounds.Entry(near.AsVector3() / near.W, far.AsVector3() / far.W);
    }

    /// <summary>The projection that just fills an area about the rectangle's middle.</summary>
    private Matrix4x4 ProjectionOnto(Area area)
    {
        const float NearShare = 0.25f;
        return Camera?.Projection(area.Width / area.Height)
            ?? Matrix4x4.CreatePerspective(area.Width * NearShare, area.Height * NearShare, EyeDepth * NearShare, EyeDepth * 2);
    }
}
