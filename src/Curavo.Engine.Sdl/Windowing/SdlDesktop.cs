using static SDL.SDL3;

namespace Curavo.Engine.Sdl.Windowing;

/// <summary>The real clipboard and browser.</summary>
internal sealed class SdlDesktop : IDesktop
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenAddress(string address)
    {
        // Addresses may come from a server, and the desktop would as gladly run a local file.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            EngineLog.Warning($"'{address}' is not a web or mail address, so it was not opened.");
        else if (!SDL_OpenURL(uri.AbsoluteUri))
            EngineLog.Warning($"'{address}' could not be opened: {SDL_GetError()}");
    }
}
