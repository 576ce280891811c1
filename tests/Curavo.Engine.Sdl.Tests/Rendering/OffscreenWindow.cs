using SDL;
using static SDL.SDL3;

namespace Curavo.Engine.Sdl.Tests.Rendering;

/// <summary>A small window of the offscreen driver, which needs no display.</summary>
internal static class OffscreenWindow
{
    public static DesktopHost Open(string title)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new DesktopHost(new WindowOptions(title, 160, 90) { FixedSize = true, PlaysSound = false });
    }
}
