/*
 * Breaks children into lines by width and places them in one pass per axis. Lines works the breaks
 * out afresh on each call and fills each line until the next child would overrun the horizontal
 * room. Heights rest on those breaks, so the node's width must be settled before the vertical
 * measure and pass, or the lines come out wrong.
 */
using System.Numerics;

namespace Curavo.Engine.Ui;

/// <summary>Sets children at their preferred sizes like words on a page, breaking to a new line when one is full.</summary>
public sealed class FlowLayout : LayoutGroup
{
    public Vector2 Spacing { get; set => Change(ref field, value); }

    protected override LayoutDemand Measure(List<Node> children, Axis axis)
    {
        if (children.Count == 0)
        {
            return default;
        }

        if (axis == Axis.Horizontal)
        {
            var widths = children.ConvertAll(child => Preferred(child, axis));
            // The least width is that of the widest child, the preferred one puts all in one line:
            // widths 40, 50 and 30 with a spacing of 10 give 50 and 140.
            return new LayoutDemand(widths.Max(), widths.Sum() + Spacing.X * (widths.Count - 1), 0);
        }

        var height = Lines(children).Sum(line => HeightOf(line) + Spacing.Y) - Spacing.Y;
        return new LayoutDemand(height, height, 0);
    }

    protected override void Arrange(List<Node> children, Axis axis)
    {
        var top = axis == Axis.Vertical ? Lead(axis, Room(axis) - Measure(children, axis).Preferred) : 0;
        foreach (var line in Lines(children))
        {
            if (axis == Axis.Horizontal)
            {
                ArrangeLine(line);
                continue;
            }

            var lineHeight = HeightOf(line);
            foreach (var child in line)
            {
                var height = Preferred(child, axis);
                Place(child, axis, top + Lead(axis, lineHeight - height), height);
            }

            top += lineHeight + Spacing.Y;
        }
    }

    private static float Preferred(Node child, Axis axis) => LayoutDemand.Of(child, axis).Preferred;

    private static float HeightOf(List<Node> line) => line.Max(child => Preferred(child, Axis.Vertical));

    private float WidthOf(Node child)
    {
        var demand = LayoutDemand.Of(child, Axis.Horizontal);
        // A child wider than the room is narrowed to it, but not below its minimum, so it can
        // still stick out.
        return Math.Max(demand.Min, Math.Min(demand.Preferred, Room(Axis.Horizontal)));
    }

    private void ArrangeLine(List<Node> line)
    {
        var left = Lead(Axis.Horizontal, Room(Axis.Horizontal) - line.Sum(WidthOf) - Spacing.X * (line.Count - 1));
        foreach (var child in line)
        {
            Place(child, Axis.Horizontal, left, WidthOf(child));
            left += child.Width + Spacing.X;
        }
    }

    private List<List<Node>> Lines(List<Node> children)
    {
        var lines = new List<List<Node>>();
        var used = 0f;
        foreach (var child in children)
        {
            var width = WidthOf(child);
            // The spacing after the last child is already in the used width. In a room of 100 with
            // a spacing of 10, widths 40 and 50 share a line (50 + 50), and a 30 after them starts
            // the next.
            if (lines.Count == 0 || used + width > Room(Axis.Horizontal) + Slack)
            {
                lines.Add([]);
                used = 0;
            }

            lines[^1].Add(child);
            used += width + Spacing.X;
        }

        return lines;
    }
}
