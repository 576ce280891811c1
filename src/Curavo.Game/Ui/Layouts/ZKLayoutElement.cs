namespace Curavo.Game.Ui.Layouts;

/// <summary>Keeps its node as tall as some content, but never taller than a frame.</summary>
public sealed class ZKLayoutElement : Component
{
    private const float LeastChange = 2;

    private float lastHeight;

    public Node? FitInRect { get; set; }

    public Node? ContentRect { get; set; }

    /// <summary>The node that is resized; its own unless set.</summary>
    public Node? LayoutRect { get; set; }

    /// <summary>How many seconds a change takes.</summary>
    public float Speed { get; set; }

    public void Resize()
    {
        if (FitInRect is null || ContentRect is null)
            return;

        // The sizes that the screens set on the rectangles, not those a layout gave them.
        var resized = LayoutRect ??= Node;
        var size = resized.SizeDelta with { Y = Math.Min(ContentRect.SizeDelta.Y, FitInRect.SizeDelta.Y) };
        if (Speed == 0)
            resized.SizeDelta = size;
        else
            resized.TweenSizeDelta(size, Speed);
    }

    /// <summary>Resizes once more when the layout has settled.</summary>
    public IEnumerator NiceUpdate()
    {
        yield return null;
        Resize();
    }

    protected override void OnFrame()
    {
        if (FitInRect is null || ContentRect is null || Math.Abs(MathF.Round(lastHeight) - MathF.Round(ContentRect.SizeDelta.Y)) < LeastChange)
            return;

        Run(NiceUpdate());
        Resize();
        lastHeight = ContentRect.SizeDelta.Y;
    }
}
