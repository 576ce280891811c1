/*
 * Paints the canvases in one recursive walk each. The public Paint sets the matrix that the
 * drawing shares, then the walk passes down an alpha that groups multiply and a clip area that
 * masks shrink. A node's own graphics are drawn before its children, which therefore lie on top.
 */
using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

/// <summary>Walks the canvases back to front and has each visible graphic draw itself.</summary>
internal static class CanvasPainter
{
    /// <summary>Outlines, glows and shadows reach this far beyond a graphic's bounds.</summary>
    private const float CullMargin = 48;

    private static readonly List<Canvas> Sorted = [];
    private static Matrix3x2 canvasToScreen;

    public static void Paint(DrawList list)
    {
        // Puts the canvas origin in the middle of the window: at 2 pixels per unit in a window
        // 1920 wide, x = 100 lands at 100 * 2 + 960 = 1160.
        canvasToScreen = Matrix3x2.CreateScale(GameWindow.PixelsPerUnit) * Matrix3x2.CreateTranslation(GameWindow.PixelSize / 2);
        CanvasStack.Collect(Sorted);
        foreach (var canvas in Sorted)
        {
            var window = new Area(Vector2.Zero, GameWindow.PixelSize);
            // Starts from the parent's alpha, because the walk multiplies in the group on the
            // canvas's own node.
            Paint(list, canvas.Node, canvas, CanvasGroup.AlphaAt(canvas.Node.Parent), window);
        }
    }

    private static void Paint(DrawList list, Node node, Canvas top, float alpha, Area clip)
    {
        // A mask cuts only the children; graphics on its own node keep the incoming clip.
        var childClip = clip;
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                // Skips the subtree of a nested canvas that is off or sorted on its own, but lets
                // the walk enter the canvas it began at.
                case Canvas canvas when canvas != top && (!canvas.Enabled || canvas.OverrideSorting):
                    return;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case RectMask { Enabled: true } mask:
                    childClip = clip.Intersect(mask.CanvasClip.Transformed(canvasToScreen));
                    break;
            }
        }

        if (alpha <= 0)
        {
            return;
        }

        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is Graphic { IsRunning: true } graphic)
            {
                Paint(list, graphic, alpha, clip);
            }
        }

        for (var i = 0; i < node.ChildList.Count && !childClip.IsEmpty; i++)
        {
            if (node.ChildList[i].Active)
            {
                Paint(list, node.ChildList[i], top, alpha, childClip);
            }
        }
    }

    private static void Paint(DrawList list, Graphic graphic, float alpha, Area clip)
    {
        var node = graphic.Node;
        var context = new DrawContext(node.CanvasMatrix * canvasToScreen, node.Rect, alpha, clip, GameWindow.PixelsPerUnit);
        try
        {
            // A graphic without bounds is drawn unconditionally, as a backdrop that covers the
            // screen needs.
            if (graphic.DrawBounds is not { } bounds || context.Shows(bounds.Expanded(CullMargin)))
            {
                graphic.Draw(list, context);
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
