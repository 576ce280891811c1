using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

/// <summary>A smooth-edged line, solid or dotted, through points of the node's own space.</summary>
public sealed class Line : Graphic
{
    private const int CurveSegments = 24;
    private const float LongestMitre = 3;

    private readonly List<Vector2> points = [];

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set => SetPoints([.. value]);
    }

    public float Width { get; set; } = 4;

    /// <summary>The distance from dot to dot; 0 makes a solid line.</summary>
    public float DotSpacing { get; set; }

    /// <summary>The colour that the line has turned into at its last point, if not its own.</summary>
    public Color? EndColor { get; set; }

    /// <summary>How much of the length is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public BlendMode Blend { get; set; }

    protected internal override Area? DrawBounds => null;

    public void SetPoints(params ReadOnlySpan<Vector2> through)
    {
        points.Clear();
        foreach (var point in through)
        {
            if (points.Count == 0 || points[^1] != point)
                points.Add(point);
        }
    }

    /// <summary>A curve that leaves towards the first handle and arrives from the second.</summary>
    public void SetCurve(Vector2 from, Vector2 fromHandle, Vector2 toHandle, Vector2 to)
    {
        Span<Vector2> curve = stackalloc Vector2[CurveSegments + 1];
        for (var i = 0; i <= CurveSegments; i++)
        {
            var t = (float)i / CurveSegments;
            var u = 1 - t;
            curve[i] = (u * u * u * from) + (3 * u * u * t * fromHandle) + (3 * u * t * t * toHandle) + (t * t * t * to);
        }

        SetPoints(curve);
    }

    /// <summary>An S-shaped curve that leaves and arrives level.</summary>
    public void SetCurve(Vector2 start, Vector2 end)
    {
        var middle = (start.X + end.X) / 2;
        SetCurve(start, start with { X = middle }, end with { X = middle }, end);
    }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        if (length <= 0 || Fill <= 0 || context.Scale <= 0)
            return;

        if (DotSpacing > 0)
            DrawDots(list, context, length);
        else
            DrawSolid(list, context, length);
    }

    private Color ColorAt(float fraction) => EndColor is { } end ? Color.Lerp(Color, end, fraction) : Color;

    private void DrawDots(DrawList list, in DrawContext context, float length)
    {
        var dot = Sprite.Disc.Resolve(context.RasterScale * Width / Sprite.Disc.Size.X);
        var (walked, next) = (0f, 0f);
        for (var i = 1; i < points.Count; i++)
        {
            var step = Vector2.Distance(points[i - 1], points[i]);
            for (; next <= Math.Min(walked + step, length * Fill); next += DotSpacing)
            {
                var centre = Vector2.Lerp(points[i - 1], points[i], (next - walked) / step);
                var area = Area.Around(centre, new Vector2(Width));
                list.AddQuad(context, dot.Texture, area, dot.Uv, ColorAt(next / length), Blend);
            }

            walked += step;
        }
    }

    private void DrawSolid(DrawList list, in DrawContext context, float length)
    {
        // Each joint has four corners across the line: clear, solid, solid, clear.
        ReadOnlySpan<int> strips = [0, 4, 5, 0, 5, 1, 1, 5, 6, 1, 6, 2, 2, 6, 7, 2, 7, 3];
        Span<Vertex> corners = stackalloc Vertex[8];
        var white = Sprite.White.Resolve(1);
        var walked = 0f;
        WriteJoint(corners[4..], context, white, points[0], Across(0), 0);
        for (var i = 1; i < points.Count && walked < length * Fill; i++)
        {
            var step = Vector2.Distance(points[i - 1], points[i]);
            var part = Math.Min(1, ((length * Fill) - walked) / step);
            var across = part < 1 ? Normal(i) : Across(i);
            walked += step;
            corners[4..].CopyTo(corners);
            WriteJoint(corners[4..], context, white, Vector2.Lerp(points[i - 1], points[i], part), across, walked / length);
            list.AddTriangles(white.Texture, context.Clip, corners, strips);
        }
    }

    private void WriteJoint(
        Span<Vertex> joint, in DrawContext context, TextureRegion white, Vector2 at, Vector2 across, float along)
    {
        var pixel = 1 / context.Scale;
        var solid = Math.Max(0, Width - pixel) / 2;
        var tint = Vertex.Pack(ColorAt(along).Faded(context.Alpha), Blend);
        ReadOnlySpan<float> offsets = [-solid - pixel, -solid, solid, solid + pixel];
        for (var i = 0; i < offsets.Length; i++)
        {
            var position = Vector2.Transform(at + (across * offsets[i]), context.ToScreen);
            joint[i] = new Vertex(position, white.Uv.Center, i is 1 or 2 ? tint : 0);
        }
    }

    /// <summary>The unit normal of the segment that ends at a point.</summary>
    private Vector2 Normal(int end)
    {
        var direction = Vector2.Normalize(points[end] - points[end - 1]);
        return new Vector2(-direction.Y, direction.X);
    }

    /// <summary>The mitre at a point, lengthened so that the line keeps its width around the bend.</summary>
    private Vector2 Across(int index)
    {
        var middle = (Normal(Math.Max(index, 1)) + Normal(Math.Min(index + 1, points.Count - 1))) / 2;
        return middle / Math.Max(middle.LengthSquared(), 1 / (LongestMitre * LongestMitre));
    }
}
