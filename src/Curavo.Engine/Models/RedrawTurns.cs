namespace Curavo.Engine.Models;

/// <summary>Shares a few redraws a frame among the views in which figures only idle, longest waiting first.</summary>
public static class RedrawTurns
{
    private static readonly List<ModelView> Waiting = [];
    private static readonly List<ModelView> Asked = [];
    private static readonly List<ModelView> Due = [];
    private static long frame;

    static RedrawTurns() => GameLoop.Resetting += Reset;

    /// <summary>
    /// Low because a software rasteriser spends milliseconds on each figure; the renderer raises it on real hardware.
    /// </summary>
    public static int PerFrame { get; set; } = 2;

    internal static bool Ask(ModelView view)
    {
        if (frame != Time.Frame)
            BeginFrame();

        Asked.Add(view);
        if (!Waiting.Contains(view))
        {
            Waiting.Add(view);
            if (Due.Count < PerFrame)
                Due.Add(view);
        }

        return Due.Contains(view);
    }

    private static void BeginFrame()
    {
        frame = Time.Frame;
        Waiting.RemoveAll(static view => !Asked.Contains(view) || Due.Contains(view));
        foreach (var served in Due)
        {
            if (Asked.Contains(served))
                Waiting.Add(served);
        }

        Asked.Clear();
        Due.Clear();
        for (var place = 0; place < Math.Min(PerFrame, Waiting.Count); place++)
            Due.Add(Waiting[place]);
    }

    private static void Reset()
    {
        Waiting.Clear();
        Asked.Clear();
        Due.Clear();
    }
}
