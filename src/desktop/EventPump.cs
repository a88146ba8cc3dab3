/*
 * GameLoop calls Drain once a frame, before the stage steps, so the step sees the input that has
 * arrived by then. Each event wakes the window from its rest and goes to Handle, which turns it
 * into a call on the input, the stage, the app or the window. PhaseOf and KeyOf answer null for
 * what the engine does not take; the case guard then fails and the event is dropped.
 */
namespace Quoxvale.Desktop;

/// <summary>Hands the system's events to the engine. Buttons are taken as events, since a quick click falls between two polls.</summary>
sealed unsafe class EventPump(Window window)
{
    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Done even for events that Handle ignores: it resets the count of still frames, so
            // Refresh checks the picture in every frame again for a while.
            window.Stir();
            Handle(next);
        }
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            // The stage may be unchanged here, and a presenter would then skip the frame; the lost
            // mark makes it draw anyway.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.LosePicture();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToCanvas(next.motion.x, next.motion.y));
                break;
            // A press of another button fails this guard and matches no later case either.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(window.ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(window.ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(new(next.wheel.x, next.wheel.y));
                break;
            // The event is a union, so its finger fields mean something only for finger events,
            // which a phase that is not null proves. Positions arrive as shares of the window: 0.5
            // is its middle.
            case var type when PhaseOf(type) is { } phase:
                Input.Touch(new((long)next.tfinger.fingerID, window.ShareToCanvas(next.tfinger.x, next.tfinger.y), phase));
                break;
            // V without Ctrl or the GUI key yields null here; its letter arrives as a text event,
            // which SDL sends only while the window has text input switched on.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                Input.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
        _ => null,
    };

    // A held Escape must not close one screen after another.
    static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };
}
