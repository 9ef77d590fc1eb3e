/*
 * Translates SDL keycodes, which follow the keyboard layout and not the key's position, into the
 * engine's Key values for EventPump. Letters, digits and function keys are mapped by their offset
 * within a range, the others one by one. A key that is not listed becomes Key.None, which
 * EventPump drops.
 */
using SDL;

namespace Kova.Desktop;

/// <summary>Names SDL's keys as the engine does, by their labels, which is how the screen shows them.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges need Key to list A to Z, Digit0 to Digit9 and F1 to F12 without gaps, in SDL's
    /// order: SDLK_C lies 2 past SDLK_A, so it gives Key.A + 2. Both Enter keys share Key.Enter.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
            >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
            SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
            SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
            SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
            SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
            SDL_Keycode.SDLK_RCTRL => Key.RightControl,
            SDL_Keycode.SDLK_LALT => Key.LeftAlt,
            SDL_Keycode.SDLK_RALT => Key.RightAlt,
            SDL_Keycode.SDLK_GRAVE => Key.Backquote,
            _ => Key.None,
        };
}
