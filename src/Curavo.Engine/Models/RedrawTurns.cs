namespace Curavo.Engine.Models;

/// <summary>Shares a few redraws a frame among the views in which figures only idle, longest waiting first.</summary>
public static class RedrawTurns
{
    private static readonly List<ModelView> Waiting = [];
    private static readonly List<ModelView> Asked = [];
    private static readonly List<ModelView> Due = [];
    private static readonly List<ModelView> Served = [];
    private static long frame;

    static RedrawTurns() => GameLoop.Resetting += Reset;

    /// <summary>
    /// Low because a software rasteriser spends milliseconds on each figure; the renderer raises it on real hardware.
    /// </summary>
    public static int PerFrame { get; set; } = 2;

    /// <summary>
    /// Whether a view that had a turn waits at least one frame before its next. An idle figure at half the window's rate
    /// still moves smoothly, and a software rasteriser spends on it more than on all the rest of a screen; the renderer
    /// turns this off on real hardware.
    /// </summary>
    public static bool RestAfterTurn { get; set; } = true;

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
        Served.Clear();
        foreach (var served in Due)
        {
            if (!Asked.Contains(served))
                continue;

            Waiting.Add(served);
            Served.Add(served);
        }

        Asked.Clear();
        Due.Clear();
        foreach (var view in Waiting)
        {
            if (Due.Count == PerFrame)
                break;
            if (!RestAfterTurn || !Served.Contains(view))
                Due.Add(view);
        }
    }

    private static void Reset()
    {
        Waiting.Clear();
        Asked.Clear();
        Due.Clear();
        Served.Clear();
    }
}
