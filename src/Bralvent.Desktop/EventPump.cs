/*
 * Drains SDL's event queue and posts what the game understands to its input state, in the order it
 * happened. Host calls Pump on every turn of its loop, ahead of any steps due, and Wait to idle
 * while the window is minimised. Translate turns one event into the game's form, with pointer
 * positions converted to stage coordinates, and gives null for what is ignored.
 */
using SDL;
using static SDL.SDL3;

namespace Bralvent.Desktop;

/// <summary>Turns the system's events into the game's. It reads the queue, since polling the buttons misses quick clicks.</summary>
internal sealed unsafe class EventPump(Window window, InputState input)
{
    /// <summary>Posts everything that has happened; false once the player has closed the window.</summary>
    public bool Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Events queued behind the quit stay unread.
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            if (Translate(happened) is { } translated)
                input.Post(translated);
        }
        return true;
    }

    /// <summary>Sleeps until an event arrives or the time is up, leaving the event for <see cref="Pump"/>.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>
    /// The arms are tried in order: paste must precede the general key arm, which would also match
    /// V. Ctrl+V thus posts the clipboard as text and no KeyDown, though releasing V still posts
    /// KeyUp. Repeats of a held key are not filtered and post further KeyDowns.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerDown(window.ToStage(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerUp(window.ToStage(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(window.ToStage(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(window.ToStage(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN
            when e.key.key == SDL_Keycode.SDLK_V && (e.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
            new InputEvent.Text(SDL_GetClipboardText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key => new InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key => new InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Text(e.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// Letters are mapped by distance, so Key must keep A to Z consecutive: SDLK_D lies 3 past
    /// SDLK_A and gives Key.A + 3. Codes outside the list, digits among them, give null and post no
    /// key event; what they type can still arrive as text.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
