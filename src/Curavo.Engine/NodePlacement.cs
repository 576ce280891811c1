using System.Numerics;
using Curavo.Engine.Ui;

namespace Curavo.Engine;

/// <summary>Short ways to place a node while building a tree; each returns the node.</summary>
public static class NodePlacement
{
    /// <summary>Gives a size, which a layout respects too. An axis left out stays as it is.</summary>
    public static Node Sized(this Node node, float? width = null, float? height = null)
    {
        if (width is { } x)
        {
            node.Width = x;
        }

        if (height is { } y)
        {
            node.Height = y;
        }

        return node;
    }

    /// <summary>Puts the anchors and the pivot on one point, and the node at an offset from there; y runs upwards.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Fills the parent, less an inset on every side.</summary>
    public static Node Stretched(this Node node, float inset = 0) => node.Stretched(inset, inset, inset, inset);

    public static Node Stretched(this Node node, float left, float top, float right, float bottom)
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    /// <summary>A band as wide as the parent at its top, middle or bottom, moved up by <paramref name="y"/>.</summary>
    public static Node AcrossAt(this Node node, Vector2 anchor, float height, float y = 0, float inset = 0)
    {
        node.At(anchor with { X = 0.5f }, 0, y);
        node.AnchorMin = anchor with { X = 0 };
        node.AnchorMax = anchor with { X = 1 };
        node.SizeDelta = new Vector2(-2 * inset, height);
        return node;
    }

    /// <summary>A band as high as the parent at its left, middle or right, moved right by <paramref name="x"/>.</summary>
    public static Node DownAt(this Node node, Vector2 anchor, float width, float x = 0, float inset = 0)
    {
        node.At(anchor with { Y = 0.5f }, x);
        node.AnchorMin = anchor with { Y = 0 };
        node.AnchorMax = anchor with { Y = 1 };
        node.SizeDelta = new Vector2(width, -2 * inset);
        return node;
    }

    /// <summary>Takes a share of the room that a row or column has left over.</summary>
    public static Node Flexible(this Node node, float width = -1, float height = -1)
    {
        var element = node.GetOrAdd<LayoutElement>();
        element.FlexibleWidth = width;
        element.FlexibleHeight = height;
        return node;
    }

    /// <summary>Keeps its own anchors although its parent has a layout.</summary>
    public static Node OutOfLayout(this Node node)
    {
        node.GetOrAdd<LayoutElement>().IgnoreLayout = true;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node WithChildren(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            node.AddChild(child);
        }

        return node;
    }

    /// <summary>Hands the node out of the middle of an expression.</summary>
    public static Node As(this Node node, out Node same) => same = node;
}
