using System.Numerics;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Interaction;

/// <summary>Finds what lies under a point: a graphic that takes the pointer, or a node with a running pointer handler.</summary>
public static class HitTest
{
    private static readonly List<Canvas> Sorted = [];

    /// <summary>Asked, with a point in canvas units, when no canvas takes it: the way to things in the 3D world.</summary>
    public static Func<Vector2, Node?>? Behind { get; set; }

    public static Node? At(Vector2 point)
    {
        if (!GameWindow.CanvasArea.Contains(point))
        {
            return null;
        }

        LayoutQueue.Flush();
        CanvasStack.Collect(Sorted);
        for (var i = Sorted.Count - 1; i >= 0; i--)
        {
            if (Search(Sorted[i].Node, Sorted[i], takesInput: true, point) is { } hit)
            {
                return hit;
            }
        }

        return Behind?.Invoke(point);
    }

    /// <summary>Whether the pointer could now reach the middle of a node. Keys that stand for a click ask this first.</summary>
    public static bool CanReach(Node node)
    {
        LayoutQueue.Flush();
        return !Input.IsPointerLocked && At(node.CanvasRect.Center) is { } hit && hit.IsWithin(node);
    }

    private static Node? Search(Node node, Canvas top, bool takesInput, Vector2 point)
    {
        var masked = false;
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                case Canvas canvas when canvas != top && (!canvas.Enabled || canvas.OverrideSorting):
                case CanvasGroup { Enabled: true, BlocksPointer: false }:
                    return null;
                case Canvas canvas:
                    takesInput = canvas.TakesInput;
                    break;
                case RectMask { Enabled: true } mask:
                    masked = !mask.CanvasClip.Contains(point);
                    break;
            }
        }

        for (var i = node.ChildList.Count - 1; i >= 0 && !masked; i--)
        {
            if (node.ChildList[i].Active && Search(node.ChildList[i], top, takesInput, point) is { } hit)
            {
                return hit;
            }
        }

        return takesInput && Stops(node, point) ? node : null;
    }

    private static bool Stops(Node node, Vector2 point)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { TakesPointer: true } or IPointerHandler
                && component.IsRunning
                && Matrix3x2.Invert(node.CanvasMatrix, out var toLocal))
            {
                var local = Vector2.Transform(point, toLocal);
                if ((component as Graphic)?.Covers(local) ?? node.Rect.Contains(local))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
