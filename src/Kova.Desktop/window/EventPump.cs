/*
 * Drains SDL's queue once per call, on behalf of the window loop. Each event is first checked for
 * its effect on the window, the focus or quitting, and is then translated into at most one input
 * event, which is queued for the engine. Events without a translation give null and go no further.
 */
using SDL;
using static SDL.SDL3;

namespace Kova.Desktop;

/// <summary>Hands SDL's events to the engine.</summary>
internal sealed unsafe class EventPump(GlWindow window)
{
    public void Pump()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            // Runs before the translation, so a resize has updated Screen.Height by the time later
            // pointer events are flipped against it.
            HandleWindow(received.Type);
            if (ToInput(received) is { } input)
                Input.Queue(input);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.ReportSizes();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                GameLoop.NotifyFocus(true);
                Services.Lifecycle.OnReturned();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.NotifyFocus(false);
                break;
        }
    }

    private InputEvent? ToInput(in SDL_Event received) =>
        received.Type switch
        {
            SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => ToInput(received.key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(received.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(
                ToScreen(received.motion.x, received.motion.y)
            ),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => ToInput(
                received.button
            ),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(received.wheel.x, received.wheel.y)),
            _ => null,
        };

    private InputEvent? ToInput(in SDL_KeyboardEvent press)
    {
        var key = KeyMap.ToKey(press.key);
        bool togglesFullscreen = key == Key.F11 || (key == Key.Enter && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
        if (togglesFullscreen && press.down)
        {
            // A held key repeats, and XOR with false keeps the mode as it is, so one press toggles
            // once. Returning null hides the press from the game, though the release still arrives
            // as KeyUp.
            window.IsFullscreen ^= !press.repeat;
            return null;
        }
        // Pasting arrives as typed text in place of the V press, and repeats while held. An
        // unreadable clipboard gives an empty string.
        if (key == Key.V && press.down && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            return InputEvent.Typed(SDL_GetClipboardText() ?? "");
        return key == Key.None ? null
            : !press.down ? InputEvent.KeyUp(key)
            : press.repeat ? InputEvent.KeyRepeat(key)
            : InputEvent.KeyDown(key);
    }

    private InputEvent? ToInput(in SDL_MouseButtonEvent click) =>
        click.Button != SDLButton.SDL_BUTTON_LEFT ? null
        : click.down ? InputEvent.PointerDown(ToScreen(click.x, click.y))
        : InputEvent.PointerUp(ToScreen(click.x, click.y));

    /// <summary>
    /// SDL measures from the top left in window units, the engine from the bottom left in pixels.
    /// At density 2 and height 1080, a y of 100 becomes 1080 - 200 = 880.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);
}
