namespace Curavo.Game.Ui.Layouts;

/// <summary>Keeps its node as tall as some content, but never taller than a frame.</summary>
public sealed class ZKLayoutElement : Component
{
    private const float LeastChange = 2;

    private float lastHeight;

    public Node? FitInRect { get; set; }

    public Node? ContentRect { get; set; }

    /// <summary>How many seconds a change takes.</summary>
    public float Speed { get; set; }

    public void Resize()
    {
        if (FitInRect is null || ContentRect is null)
            return;

        var size = Node.SizeDelta with { Y = Math.Min(ContentRect.Height, FitInRect.Height) };
        if (Speed == 0)
            Node.SizeDelta = size;
        else
            Node.TweenSizeDelta(size, Speed);
    }

    /// <summary>Resizes once more when the layout has settled.</summary>
    public IEnumerator NiceUpdate()
    {
        yield return null;
        Resize();
    }

    protected override void OnFrame()
    {
        if (FitInRect is null || ContentRect is null || Math.Abs(MathF.Round(lastHeight) - MathF.Round(ContentRect.Height)) < LeastChange)
            return;

        Run(NiceUpdate());
        Resize();
        lastHeight = ContentRect.Height;
    }
}
