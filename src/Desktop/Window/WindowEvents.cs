/*
 * Drains the SDL event queue into the runtime in two steps per event. Window matters such as
 * closing, size and focus are handled first, then pointer, wheel, key and text events are queued
 * as input, but only while the runtime has focus. The two steps share the display's height, which
 * a resize updates and which pointer positions are flipped against, so events must be taken in the
 * order they arrive. The last accepted button event is kept to recognise a repeated click.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace FenwaDrift.Desktop;

/// <summary>Turns the window's events into the engine's input. A finger arrives as the left button.</summary>
internal sealed unsafe class WindowEvents
{
    /// <summary>
    /// SDL stamps events in nanoseconds, so this is 40 ms. A press at the same spot 30 ms after the
    /// release is dropped, one exactly 40 ms after it counts.
    /// </summary>
    private const ulong EchoNanoseconds = 40_000_000;

    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    /// <summary>
    /// Starts zeroed. SDL numbers buttons from 1, so the first press can't match it and pass for an
    /// echo.
    /// </summary>
    private SDL_MouseButtonEvent _lastButton;

    public WindowEvents(GameWindow window, Runtime runtime)
    {
        (_window, _runtime) = (window, runtime);
        // The size event only reports later changes, so the display gets its first size here.
        Resize();
    }

    /// <summary>
    /// Once set it stays set; Pump still handles the rest of the queue.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>Handles all waiting events, after waiting a while for a first one. Returns whether the picture is stale.</summary>
    public bool Pump(int waitMilliseconds)
    {
        var isStale = false;
        SDL_Event next;
        // Only the first wait may block. After one event the wait drops to 0, so the loop ends as
        // soon as the queue is empty.
        for (var wait = waitMilliseconds; SDL3.SDL_WaitEventTimeout(&next, wait); wait = 0)
        {
            isStale |= next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            // Must come before the focus check, so that the click which brings the focus back is
            // judged by the new state.
            Handle(next);
            if (_runtime.HasFocus)
                HandleInput(next, _runtime.Input);
        }
        return isStale;
    }

    /// <summary>
    /// Letters and digits are mapped by offset: SDLK_C lies 2 past SDLK_A and gives Key.A + 2. Key
    /// must therefore keep A to Z, and Digit0 to Digit9, in unbroken order.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_SPACE => Key.Space,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
            SDLK_LALT or SDLK_RALT => Key.Alt,
            SDLK_F1 => Key.F1,
            _ => Key.None,
        };

    private static Key KeyOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Key.Pointer,
            SDLButton.SDL_BUTTON_RIGHT => Key.RightButton,
            SDLButton.SDL_BUTTON_MIDDLE => Key.MiddleButton,
            _ => Key.None,
        };

    private static void Queue(InputState input, Key key, bool isDown)
    {
        // Keys and buttons without a mapping end here.
        if (key == Key.None)
            return;
        if (isDown)
            input.QueuePress(key);
        else
            input.QueueRelease(key);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Resize();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                _runtime.SetFocus(false);
                break;

            // Without a window manager nobody hands the focus back, so a click counts as returning too.
            case SDL_EVENT_WINDOW_FOCUS_GAINED
            or SDL_EVENT_MOUSE_BUTTON_DOWN:
                _runtime.SetFocus(true);
                break;
        }
    }

    private void HandleInput(in SDL_Event next, InputState input)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when !IsEcho(next.button):
                _lastButton = next.button;
                // A press may come with no motion before it, as from a finger, so the move is
                // queued ahead of the press.
                if (ToScreen(next.button.x, next.button.y) is var point && point != input.PointerPosition)
                    input.QueueMove(point);
                Queue(input, KeyOf(next.button.Button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat || Repeats(KeyOf(next.key.key)):
                Queue(input, KeyOf(next.key.key), next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.QueueText(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Under an X11 window manager, a click that is over before the manager has passed it on arrives twice. No hand
    /// presses the same spot again so soon after letting go.
    /// </summary>
    private bool IsEcho(in SDL_MouseButtonEvent next) =>
        next.down
        && !_lastButton.down
        && (next.Button, next.x, next.y) == (_lastButton.Button, _lastButton.x, _lastButton.y)
        && next.timestamp - _lastButton.timestamp < EchoNanoseconds;

    /// <summary>A held key repeats only to edit text; a held Escape must not close one screen after another.</summary>
    private bool Repeats(Key key) =>
        _runtime.Ui.Focus is not null && key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    /// <summary>
    /// SDL counts points down from the top, the engine pixels up from the bottom. With density 2
    /// and height 1920, (100, 60) becomes (200, 1800).
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        new(x * _window.PixelDensity, _runtime.Display.Height - y * _window.PixelDensity);

    private void Resize()
    {
        var (width, height) = _window.SizeInPixels;
        _runtime.Display.Resize(width, height);
    }
}
