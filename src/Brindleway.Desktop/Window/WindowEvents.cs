/*
 * Drains SDL's event queue and hands what it finds to the engine and to Input. Pump takes events
 * one at a time and gives them to Handle, which sorts them by type and leaves keys to HandleKey.
 * Two fields carry state from one event to the next: whether the left button is down, and where a
 * touch made with the space bar began. Mouse positions go through OnScreen, which turns window
 * coordinates into the game's own.
 */
using SDL;
using static SDL.SDL3;

namespace Brindleway.Desktop;

/// <summary>
/// Turns the window's events into a phone's: the left button is the finger (SDL reports a touch screen as that too),
/// Escape is the back key, and minimising pauses.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, Engine engine)
{
    private bool _isButtonDown;
    private Vector2? _spaceTouch;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Passes on everything that has happened, in order.</summary>
    public void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                engine.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                engine.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The guard covers both the press and the release, so other mouse buttons fall through
            // the switch without effect.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isButtonDown = happening.button.down;
                Input.ReportTouch(
                    _isButtonDown ? TouchPhase.Began : TouchPhase.Ended,
                    OnScreen(happening.button.x, happening.button.y));
                break;
            // Motion counts as a finger's movement while the left button is held; hovering reports
            // nothing.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _isButtonDown:
                Input.ReportTouch(TouchPhase.Moved, OnScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(happening.wheel.y, OnScreen(happening.wheel.mouse_x, happening.wheel.mouse_y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.ReportText(happening.text.GetText() ?? "");
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        // A repeated space fails this test and then gets null from KeyFor, so holding the bar
        // gives one touch and no key reports.
        if (key.key == SDL_Keycode.SDLK_SPACE && !key.repeat)
        {
            TouchWithSpace(key.down);
        }
        else if (key.down && KeyFor(key) is { } pressed)
        {
            Input.ReportKey(pressed);
        }
    }

    /// <summary>
    /// The order of the arms matters: Backspace stands before the repeat test, so holding it keeps
    /// deleting, while other keys count once per press.
    /// </summary>
    private static Key? KeyFor(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when key.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_N when Device.Current.IsDeveloperMode => Key.N,
        SDL_Keycode.SDLK_M when Device.Current.IsDeveloperMode => Key.M,
        _ => null,
    };

    private void TouchWithSpace(bool isDown)
    {
        // The release reuses the place of the press, because the open spot may have moved or gone
        // by then. Without a place nothing is reported.
        Vector2? place = isDown ? UiRay.FindOpenSpot() : _spaceTouch;
        if (place is not null && !_isButtonDown)
        {
            Input.ReportTouch(isDown ? TouchPhase.Began : TouchPhase.Ended, place.Value);
        }

        _spaceTouch = isDown ? place : null;
    }

    /// <summary>A point of the window, as the game's screen inside the letterbox has it.</summary>
    private Vector2 OnScreen(float x, float y)
    {
        (int width, int height) = window.SizeInPixels;
        var viewport = Viewport.Letterboxed(Screen.Size, width, height);
        // SDL gives mouse positions in window units but the viewport is in pixels; at a density of
        // 2, x = 300 becomes 600.
        Vector2 pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
        // Window y grows downwards and the result grows upwards. With a height of 1000, a viewport
        // Y of 100 and a viewport height of 800, pixel y 100 gives 800, the top edge. Points on
        // the bars are not clamped and land outside the screen's range.
        var inViewport = new Vector2(pixel.X - viewport.X, height - pixel.Y - viewport.Y);
        return inViewport / new Vector2(viewport.Width, viewport.Height) * Screen.Size;
    }
}
