using Curavo.Engine.Drawing;
using Curavo.Engine.Interaction;
using Curavo.Engine.Timing;
using Curavo.Engine.Ui;

namespace Curavo.Engine;

/// <summary>The order of a frame. A host, with or without a window, steps it with the time that has passed.</summary>
public static class GameLoop
{
    private static readonly DrawList List = new();

    /// <summary>Raised before the canvases are drawn, for what lies behind them. Listeners survive a reset.</summary>
    public static event Action<DrawList>? Drawing;

    /// <summary>Raised at the end of a reset, for other holders of static state. Listeners survive it.</summary>
    public static event Action? Resetting;

    /// <summary>Runs one frame. After the quit step only the clock moves: what the game held is saved and closed.</summary>
    /// <param name="seconds">Real time since the last frame.</param>
    /// <param name="present">Takes the picture before the end-of-frame waits resume. With null, nothing is drawn.</param>
    public static void Step(float seconds, Action<DrawList>? present = null)
    {
        Time.Advance(seconds, suspended: GameWindow.IsMinimised);

        // The quit step may come from posted work, a click or a routine; the rest of that frame must not run either,
        // or a routine or a late reply would read the game data that the quit step has closed.
        MainThread.Drain();
        if (GameWindow.HasQuit)
        {
            return;
        }

        Lifecycle.RunStarts();
        Input.Dispatch();
        if (GameWindow.HasQuit)
        {
            return;
        }

        Lifecycle.RunFrames(late: false);
        RoutineRunner.RunFrame();
        Tweens.Advance();
        if (GameWindow.HasQuit)
        {
            return;
        }

        Lifecycle.RunFrames(late: true);
        Lifecycle.RunStarts();
        Lifecycle.RunDestructions();
        if (GameWindow.HasQuit)
        {
            return;
        }

        LayoutQueue.Flush();
        present?.Invoke(Draw());
        RoutineRunner.RunEndOfFrame();
        Lifecycle.RunDestructions();
    }

    /// <summary>Draws the present state without stepping. The list is reused by the next drawing.</summary>
    public static DrawList Draw()
    {
        LayoutQueue.Flush();
        List.Clear();
        List.Size = GameWindow.PixelSize;
        EngineLog.Guard(List, Drawing);
        CanvasPainter.Paint(List);
        return List;
    }

    /// <summary>Destroys every node and returns the engine to the state of a new process.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Lifecycle.Reset();
        RoutineRunner.Reset();
        Tweens.Reset();
        LayoutQueue.Reset();
        CanvasStack.Reset();
        Input.Reset();
        MainThread.Reset();
        GameWindow.Reset();
        Time.Reset();
        Resetting?.Invoke();
    }
}
