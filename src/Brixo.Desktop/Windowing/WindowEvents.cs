/*
 * Translates SDL's events into game input, pauses and resumes, redraw requests and changes of
 * window placement. The game loop calls Pump, which carries out a pending full-screen request,
 * waits, and passes each event to Handle. Handle records whether the event calls for a picture,
 * then acts on its type. The loop afterwards reads the results through TakeTouch, IsCloseAsked and
 * HasKeyboardFocus. Placement is kept up to date along the way, and its full-screen state is
 * mirrored to the controls the game sees.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brixo.Desktop.Windowing;

/// <summary>Hands the window's events to the game, each and in order: the left button is the finger.</summary>
internal sealed unsafe class WindowEvents(
    GameWindow window,
    Runtime runtime,
    WindowPlacement placement,
    WindowControls controls
)
{
    /// <summary>
    /// Once set it stays set, so a close request survives until the loop next checks.
    /// </summary>
    private bool isCloseAsked;

    private bool isTouched;

    public bool IsCloseAsked => isCloseAsked || controls.IsQuitAsked;

    public bool HasKeyboardFocus => SDL_GetKeyboardFocus() == window.Handle;

    /// <summary>
    /// The initial value goes straight to the backing field, past the setter, so the controls take
    /// their starting state from their own constructor.
    /// </summary>
    public WindowPlacement Placement
    {
        get;
        private set => (field, controls.IsFullScreen) = (value, value.IsFullScreen);
    } = placement;

    /// <summary>Input came, or the window was shown anew or got the keyboard, since the last call.</summary>
    public bool TakeTouch()
    {
        var wasTouched = isTouched;
        isTouched = false;
        return wasTouched;
    }

    /// <summary>Waits up to <paramref name="patience"/> for a first event, then takes all that there are.</summary>
    public void Pump(TimeSpan patience)
    {
        SDL_Event next;
        // Done before the wait, so that a toggle the game asked for is not held up by it.
        if (controls.TakeToggle())
            ToggleFullScreen();

        // Rounded up because SDL counts whole milliseconds: 0.4 ms cut to 0 would return at once
        // and make the loop spin until the step is due. Zero patience only polls.
        var hasNext = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(patience.TotalMilliseconds));
        for (; hasNext; hasNext = SDL_PollEvent(&next))
            Handle(next);
    }

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Confirm,
            SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS or SDL_Keycode.SDLK_KP_PLUS => Key.ZoomIn,
            SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS => Key.ZoomOut,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_B => Key.B,
            SDL_Keycode.SDLK_P => Key.P,
            SDL_Keycode.SDLK_S => Key.S,
            SDL_Keycode.SDLK_Q => Key.Q,
            SDL_Keycode.SDLK_W => Key.W,
            SDL_Keycode.SDLK_E => Key.E,
            SDL_Keycode.SDLK_R => Key.R,
            SDL_Keycode.SDLK_A => Key.A,
            _ => null,
        };

    /// <summary>F11, or Alt with Enter.</summary>
    private static bool IsFullScreenToggle(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || (
            key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        );

    /// <summary>Whatever the player does or sees anew wants a picture at once; what the window does alone does not.</summary>
    private static bool IsTouch(SDL_EventType type) =>
        type
            is SDL_EVENT_MOUSE_MOTION
                or SDL_EVENT_MOUSE_BUTTON_DOWN
                or SDL_EVENT_MOUSE_BUTTON_UP
                or SDL_EVENT_MOUSE_WHEEL
                or SDL_EVENT_KEY_DOWN
                or SDL_EVENT_KEY_UP
                or SDL_EVENT_WINDOW_FOCUS_GAINED
                or SDL_EVENT_WINDOW_EXPOSED
                or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EVENT_WINDOW_RESTORED
                or SDL_EVENT_WINDOW_SHOWN;

    private void Handle(in SDL_Event happened)
    {
        // Accumulates over the events of a pump, so a later event that is no touch cannot erase an
        // earlier one.
        isTouched |= IsTouch(happened.Type);
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isCloseAsked = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                // The game loop sees the pause and naps instead of stepping, until a later event
                // resumes the runtime.
                runtime.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_MAXIMIZED:
                // Without this the next picture could be left out as equal to the last, though the
                // window no longer shows it.
                window.Expose();
                runtime.Resume();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Expose();
                break;
            // While the runtime is paused, moves and sizes are ignored, so those of a minimised
            // window do not replace the placement.
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED when !runtime.IsPaused:
                Placement = Placement.Following(window.Handle);
                WindowPlacement.KeepFitting(window.Handle);
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                // Covers changes made by the desktop too; after the game's own toggle it merely
                // confirms the value already stored.
                Placement = Placement with { IsFullScreen = happened.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN };
                break;
            // Must stand before the general key case, or Alt with Enter would also press Confirm.
            // When that chord is held, its repeats fail this guard and are dropped below, since
            // Confirm does not repeat.
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat && IsFullScreenToggle(happened.key):
                ToggleFullScreen();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                runtime.Input.Leave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                runtime.Input.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Input.Down(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Input.Up(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Wheel(ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key && (!happened.key.repeat || Repeats(key)):
                runtime.Input.Press(key);
                break;
        }
    }

    /// <summary>A held key moves or zooms the view on at the system's rate of repeat.</summary>
    private static bool Repeats(Key key) =>
        key is Key.ZoomIn or Key.ZoomOut or Key.Left or Key.Right or Key.Up or Key.Down;

    private void ToggleFullScreen()
    {
        // The choice is kept as asked: a desktop without a window manager never confirms it.
        Placement = Placement with
        {
            IsFullScreen = !Placement.IsFullScreen,
        };
        // Placement already holds the new choice here, so a second toggle flips back even if the
        // window has not changed yet.
        SDL_SetWindowFullscreen(window.Handle, Placement.IsFullScreen);
    }

    /// <summary>
    /// SDL gives window coordinates with y growing downwards; the game takes pixels with y growing
    /// upwards. At density 2 and 1600 pixels of height, (50, 100) becomes (100, 1400).
    /// </summary>
    private Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, window.PixelSize.Height - y * density);
    }
}
