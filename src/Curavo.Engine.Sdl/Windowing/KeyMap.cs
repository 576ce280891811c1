/*
 * Maps SDL key codes to engine keys with one stateless switch.
 */
using Curavo.Engine.Interaction;
using SDL;
using static SDL.SDL_Keycode;

namespace Curavo.Engine.Sdl.Windowing;

/// <summary>From SDL's keys to the engine's.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The three ranges carry over the distance from their first key, so SDLK_C, two after SDLK_A,
    /// becomes Key.A + 2; this needs the engine's letters, digits and function keys to stand in
    /// unbroken order. A code not listed gives Key.None, for which EventPump posts nothing.
    /// </summary>
    public static Key Translate(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN => Key.Enter,
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_LGUI => Key.LeftCommand,
        SDLK_RGUI => Key.RightCommand,
        SDLK_MINUS => Key.Minus,
        SDLK_EQUALS => Key.Equals,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        _ => Key.None,
    };
}
