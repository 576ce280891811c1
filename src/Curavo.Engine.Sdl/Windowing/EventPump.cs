using System.Diagnostics;
using System.Numerics;
using Curavo.Engine.Interaction;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Curavo.Engine.Sdl.Windowing;

/// <summary>Passes the window's events on to the engine, every one and in order.</summary>
internal sealed class EventPump(SdlWindow window)
{
    private bool exposed;

    /// <param name="viewport">Where the frame lies in the window, in pixels from the bottom left.</param>
    public unsafe void Run(Area viewport)
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
            Pass(received, viewport);

        // A window destroyed from outside sends no close request; the errors of the calls that still name it tell.
        if (XErrors.TakeWindowLost() && !GameWindow.HasQuit)
            GameWindow.Quit();
    }

    /// <summary>Whether the window has been restored or uncovered since it was last asked, and must be drawn again.</summary>
    public bool TakeExposure()
    {
        var was = exposed;
        exposed = false;
        return was;
    }

    /// <summary>
    /// Passes the events on as they come, for whole milliseconds of the time given, and stops early when the window
    /// has been restored or uncovered and must be drawn again.
    /// </summary>
    /// <returns>Whether it stopped early.</returns>
    public unsafe bool AwaitExposure(TimeSpan longest, Area viewport)
    {
        var until = Stopwatch.GetTimestamp() + (long)(longest.TotalSeconds * Stopwatch.Frequency);
        SDL_Event received;
        while ((int)Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until).TotalMilliseconds is > 0 and var wait
            && SDL_WaitEventTimeout(&received, wait))
        {
            Pass(received, viewport);
            if (exposed)
                return true;
        }

        return false;
    }

    private void Pass(in SDL_Event received, Area viewport)
    {
        switch (received.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(received.motion.x, received.motion.y, viewport);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(received.button.x, received.button.y, viewport);
                Input.PostPointerDown();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when received.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(received.button.x, received.button.y, viewport);
                Input.PostPointerUp();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(new Vector2(received.wheel.x, received.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PostPointerLeft();
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(received.key.key) is not Key.None and var key:
                Input.PostKeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Translate(received.key.key) is not Key.None and var key:
                Input.PostKeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.PostText(received.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                GameWindow.Minimise();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                GameWindow.Restore();
                exposed = true;
                break;

            // A window manager that animates the restore maps the window again after it has said so, and the picture
            // drawn in between is lost.
            case SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_EXPOSED:
                exposed = true;
                break;
            case SDL_EVENT_QUIT:
                GameWindow.Quit();
                break;
        }
    }

    private void MovePointer(float x, float y, Area viewport)
    {
        var pixel = new Vector2(x * window.PixelsPerPoint, window.PixelSize.Y - (y * window.PixelsPerPoint));
        Input.PostPointerMove((pixel - viewport.Min) / viewport.Size * GameWindow.PixelSize);
    }
}
