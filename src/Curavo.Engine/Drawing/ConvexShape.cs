/*
 * Builds a convex outline and trims it with straight cuts, without allocating on the heap.
 * SetRectangle or SetRounded must come first, as each starts the outline over; Keep and KeepInside
 * then cut it, in any order, and Points gives the result. A cut that leaves nothing makes the
 * outline empty, and later cuts keep it so.
 */
using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>A convex outline, counter-clockwise in a buffer of the caller's, that straight cuts make smaller.</summary>
internal ref struct ConvexShape(Span<Vector2> buffer)
{
    /// <summary>Enough for a rounded rectangle and a dozen cuts.</summary>
    public const int Capacity = (4 * (CornerSegments + 1)) + 12;

    /// <summary>
    /// Gives 13 points a corner and 52 in all. A cut through a convex outline removes at least one
    /// point and adds two, so it needs one more place at most.
    /// </summary>
    private const int CornerSegments = 12;

    private readonly Span<Vector2> buffer = buffer;
    private int count;

    /// <summary>
    /// A view of the buffer, not a copy: the next cut or shape overwrites it.
    /// </summary>
    public readonly ReadOnlySpan<Vector2> Points => buffer[..count];

    public void SetRectangle(Area area)
    {
        buffer[0] = area.Min;
        buffer[1] = new Vector2(area.Right, area.Bottom);
        buffer[2] = area.Max;
        buffer[3] = new Vector2(area.Left, area.Top);
        count = 4;
    }

    public void SetRounded(Area area, float radius)
    {
        // At most half the shorter side, so that the arcs do not overlap: 30 on a 100 by 40 area
        // becomes 20.
        radius = Math.Max(0, Math.Min(radius, Math.Min(area.Width, area.Height) / 2));
        var inner = area.Expanded(-radius);
        ReadOnlySpan<Vector2> centres = [inner.Max, new(inner.Left, inner.Top), inner.Min, new(inner.Right, inner.Bottom)];
        count = 0;
        for (var corner = 0; corner < centres.Length; corner++)
        {
            for (var step = 0; step <= CornerSegments; step++)
            {
                // Each corner turns a quarter circle on from the last, in the order of the
                // centres: corner 1 at step 6 is at 135 degrees.
                var (sin, cos) = MathF.SinCos((corner + ((float)step / CornerSegments)) * MathF.PI / 2);
                buffer[count++] = centres[corner] + (new Vector2(cos, sin) * radius);
            }
        }
    }

    public void KeepInside(Area area)
    {
        Keep(area.Min, Vector2.UnitX);
        Keep(area.Min, Vector2.UnitY);
        Keep(area.Max, -Vector2.UnitX);
        Keep(area.Max, -Vector2.UnitY);
    }

    /// <summary>Cuts along a line through a point, and keeps the side that <paramref name="inward"/> points to.</summary>
    public void Keep(Vector2 through, Vector2 inward)
    {
        // Copied because one edge can write two points, which would overwrite corners not yet
        // read.
        Span<Vector2> before = stackalloc Vector2[count];
        Points.CopyTo(before);
        count = 0;
        for (var i = 0; i < before.Length && count + 2 <= buffer.Length; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % before.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from - through, inward), Vector2.Dot(to - through, inward));
            if (fromDepth >= 0)
                buffer[count++] = from;
            // Depths of 3 and -1 cross at 3 / 4 of the edge. The length of inward cancels out, so
            // it need not be 1. A corner on the line has depth 0 and is kept above, without a
            // second point here.
            if (fromDepth * toDepth < 0)
                buffer[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
    }
}
