namespace Curavo.Engine.Models;

/// <summary>Shares a few redraws a frame among the views in which figures only idle, longest waiting first.</summary>
public static class RedrawTurns
{
    private static readonly List<(ModelView View, long AskedIn)> Waiting = [];
    private static long frame;
    private static int granted;

    static RedrawTurns() => GameLoop.Resetting += Waiting.Clear;

    /// <summary>
    /// Low because a software rasteriser spends milliseconds on each figure; the renderer raises it on real hardware.
    /// </summary>
    public static int PerFrame { get; set; } = 2;

    internal static bool Ask(ModelView view)
    {
        if (frame != Time.Frame)
        {
            (frame, granted) = (Time.Frame, 0);
            Waiting.RemoveAll(static entry => entry.AskedIn != frame - 1);
        }

        var place = 0;
        while (place < Waiting.Count && Waiting[place].View != view)
            place++;
        if (place < Waiting.Count)
            Waiting.RemoveAt(place);

        var isDue = place < PerFrame - granted;
        granted += isDue ? 1 : 0;
        Waiting.Insert(isDue ? Waiting.Count : place, (view, frame));
        return isDue;
    }
}
