/*
 * Translates SDL's window events into calls on Input, Ui and the two callbacks. HandleNext takes
 * one event from the queue and passes it to Handle, which turns mouse places into layout units
 * and, through KeyOf, keys into the game's own. Then the window follows the state that the event
 * left behind. Events that match no case are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Drovanthe.Desktop;

/// <summary>Hands the window's events to the game one by one and in order, so that no click is lost however quick.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Action quit, Action exposed)
{
    /// <summary>Waits at most that long for an event and handles it. Tells whether there was one.</summary>
    public bool HandleNext(TimeSpan patience)
    {
        SDL_Event next;
        // A negative patience becomes zero, which only polls; SDL would take -1 as waiting without
        // end.
        if (!SDL_WaitEventTimeout(&next, (int)Math.Max(0, Math.Round(patience.TotalMilliseconds))))
            return false;
        Handle(next);
        // Comes after Handle, as the event may have moved the focus.
        window.Follow(typing: Input.Focused is InputField or DropdownList, Engine.KeepScreenAwake);
        return true;
    }

    /// <summary>
    /// Null makes Handle pass over the key. A held Escape counts once, while held arrows or
    /// Backspace repeat. V is Paste only with Ctrl or the GUI key; a plain V is left to the text
    /// input event.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // At a pixel density of 2 and a layout scale of 1.5, 300 becomes 300 * 2 / 1.5 =
                // 400.
                Input.PointerMove(window.ToUnits(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(window.ToUnits(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(window.ToUnits(next.button.x, next.button.y));
                break;
            // Stands after the left button's case, so it takes the release of every other button,
            // the middle one included.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Input.SecondaryClick(window.ToUnits(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(window.ToUnits(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Ui.Resize(window.PixelSize);

                // The mouse's last place was in the old size's units; its next move tells the new one.
                Input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                exposed();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                quit();
                break;
        }
    }
}
