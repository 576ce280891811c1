/*
 * Turns one cell of an image into triangle fans. DrawCell cuts the cell to what may be seen, then
 * picks a path: wedges for a round fill, DrawRounded for a rounded picture held in a single cell,
 * DrawPiece for the rest. Both drawing methods build convex outlines on the stack and pass each
 * point to Corner, which finds its texture place, colour and screen position. Cutting an outline
 * therefore crops the picture and does not squeeze it.
 */
using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

// Cuts each cell to the fill and the rounded corners, and turns it into triangles.
public sealed partial class Image
{
    private const float HalfTurn = 180;

    private bool FillsRound => FillMode is FillMode.Clockwise or FillMode.CounterClockwise;

    private void DrawCell(DrawList list, in DrawContext context, in Cell cell)
    {
        var visible = cell.Crops ? cell.Area.Intersect(cell.Frame) : cell.Area;
        if (Fill < 1 && !FillsRound)
            visible = visible.Intersect(FilledArea(cell.Frame));
        if (visible.IsEmpty || !context.Shows(visible))
            return;

        if (Fill < 1 && FillsRound)
        {
            // In two halves, because only a wedge of up to half a turn is convex.
            var sweep = Fill * 2 * HalfTurn;
            // Wedges run clockwise, so a counter-clockwise fill starts its wedge early enough to
            // end at the start angle.
            var start = FillMode == FillMode.Clockwise ? FillStartAngle : FillStartAngle - sweep;
            // A fill of 0.75 sweeps 270 degrees: this piece takes the first 180 and the next one
            // the remaining 90.
            DrawPiece(list, context, cell, visible, (start, start + Math.Min(sweep, HalfTurn)));
            if (sweep > HalfTurn)
                DrawPiece(list, context, cell, visible, (start + HalfTurn, start + sweep));
        }
        else if (CornerRadius > 0 && cell.Area.Contains(cell.Frame.Expanded(-1 / context.Scale)))
        {
            // What is filled is rounded as a whole, so a bar keeps a round end.
            DrawRounded(list, context, cell, visible.Intersect(cell.Frame));
        }
        else
        {
            DrawPiece(list, context, cell, visible, null);
        }
    }

    private Area FilledArea(Area frame)
    {
        var all = Area.Everything;
        // One edge is moved and the other three stay unbounded, so the bleed outside the frame
        // survives on those sides. A frame 200 wide, filled to 0.25 from the left, is cut 50 from
        // its left edge.
        var reach = frame.Size * Fill;
        return FillMode switch
        {
            FillMode.FromLeft => all with { Max = new Vector2(frame.Left + reach.X, all.Top) },
            FillMode.FromRight => all with { Min = new Vector2(frame.Right - reach.X, all.Bottom) },
            FillMode.FromBottom => all with { Max = new Vector2(all.Right, frame.Bottom + reach.Y) },
            _ => all with { Min = new Vector2(all.Left, frame.Top - reach.Y) },
        };
    }

    private void DrawPiece(DrawList list, in DrawContext context, in Cell cell, Area visible, (float From, float To)? wedge)
    {
        var shape = new ConvexShape(stackalloc Vector2[ConvexShape.Capacity]);
        if (CornerRadius > 0)
        {
            // The outline comes from the whole frame and is then cut to this cell, so that several
            // cells together form one rounded shape.
            shape.SetRounded(cell.Frame, CornerRadius);
            shape.KeepInside(visible);
        }
        else
        {
            shape.SetRectangle(visible);
        }

        if (wedge is var (from, to))
        {
            // Each call keeps one side of a line through the middle. From 0 to 90 degrees, the
            // first keeps the right half and the second the upper half, which leaves the top right
            // quarter.
            shape.Keep(cell.Frame.Center, ClockwiseOf(from));
            shape.Keep(cell.Frame.Center, -ClockwiseOf(to));
        }

        Span<Vertex> corners = stackalloc Vertex[shape.Points.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Corner(context, cell, shape.Points[i]);
        list.AddFan(cell.Region.Texture, context.Clip, corners, Effect);
    }

    /// <summary>A rounded shape, with a rim one pixel wide that fades out so that the curve looks smooth.</summary>
    private void DrawRounded(DrawList list, in DrawContext context, in Cell cell, Area area)
    {
        // The cap at half the shorter side keeps the inner shape from turning inside out when the
        // area is under a pixel thick.
        var halfPixel = Math.Min(0.5f / context.Scale, Math.Min(area.Width, area.Height) / 2);
        var inner = new ConvexShape(stackalloc Vector2[ConvexShape.Capacity]);
        var outer = new ConvexShape(stackalloc Vector2[ConvexShape.Capacity]);
        inner.SetRounded(area.Expanded(-halfPixel), CornerRadius - halfPixel);
        outer.SetRounded(area.Expanded(halfPixel), CornerRadius + halfPixel);

        Span<Vertex> solid = stackalloc Vertex[inner.Points.Length];
        Span<Vertex> faded = stackalloc Vertex[inner.Points.Length];
        for (var i = 0; i < solid.Length; i++)
        {
            solid[i] = Corner(context, cell, inner.Points[i]);
            // Points are paired by index, so both outlines must have equally many, in the same
            // order. The outer point keeps the inner one's texture place, and its zero tint makes
            // the rim fade out.
            faded[i] = solid[i] with { Position = Vector2.Transform(outer.Points[i], context.ToScreen), Tint = 0 };
        }

        list.AddFan(cell.Region.Texture, context.Clip, solid, Effect);
        // Starting with the last point as the previous one closes the ring.
        for (int i = 0, previous = solid.Length - 1; i < solid.Length; previous = i++)
            list.AddFan(cell.Region.Texture, context.Clip, [solid[previous], faded[previous], faded[i], solid[i]], Effect);
    }

    private Vertex Corner(in DrawContext context, in Cell cell, Vector2 point)
    {
        // Measured on the uncut cell, so a cropped point still shows its own spot of the picture.
        // DrawCell has already left out empty cells, which would divide by zero here.
        var place = cell.Part.At((point - cell.Area.Min) / cell.Area.Size);
        var flipped = new Vector2(FlipX ? 1 - place.X : place.X, FlipY ? 1 - place.Y : place.Y);
        var color = Gradient is { } gradient ? Color * gradient.At(point, cell.Frame) : Color;
        var tint = Vertex.Pack(color.Faded(context.Alpha), Blend);
        return new Vertex(Vector2.Transform(point, context.ToScreen), cell.Region.Uv.At(flipped), tint);
    }

    /// <summary>The direction in which a clock's hand moves at this angle.</summary>
    private static Vector2 ClockwiseOf(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, -sin);
    }

    /// <summary>
    /// Shows <c>Part</c> of the picture in <c>Area</c>. Fills, corners and gradients are measured on <c>Frame</c>.
    /// </summary>
    private readonly record struct Cell(TextureRegion Region, Area Area, Area Part, Area Frame, bool Crops);
}
