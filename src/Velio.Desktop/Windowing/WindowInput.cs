/*
 * Translates SDL's events into calls on the game's Pointer and Keyboard, and carries the game's
 * wishes back to SDL. GameLoop passes Handle the events it does not deal with itself, and calls
 * FollowGame after each tick, when the hovered control and the wish for text are up to date. The
 * cursor and text input last set are remembered, so SDL is called only on a change.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_SystemCursor;

namespace Velio.Desktop;

/// <summary>Passes the window's pointer and keys to the game, and keeps the cursor and text input in step with it.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>
    /// Filled on first use, so each shape is created once and then used again.
    /// </summary>
    private readonly Dictionary<SDL_SystemCursor, nint> _cursors = [];
    /// <summary>
    /// Starts at zero, which is SDL's default cursor, so nothing is set until another shape is
    /// needed.
    /// </summary>
    private SDL_SystemCursor _cursor;
    private bool _isTakingText;

    /// <summary>Touch arrives here too: SDL reports the first finger as a mouse.</summary>
    public void Handle(in SDL_Event message)
    {
        var pointer = Pointer.Current;
        switch (message.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                pointer.Move(OnCanvas(message.motion.x, message.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.button == SDL_BUTTON_LEFT:
                // The pointer moves first, so that the press lands at the event's own position
                // even if no motion came before it.
                pointer.Move(OnCanvas(message.button.x, message.button.y));
                pointer.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when message.button.button == SDL_BUTTON_LEFT:
                pointer.Release();
                // A lifted finger no longer points at anything, unlike a mouse whose button is
                // released.
                if (message.button.which == SDL_TOUCH_MOUSEID)
                    pointer.Leave();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(new Vector2(message.wheel.x, message.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                pointer.Leave();
                break;
            // Keys that KeyOf does not know are dropped. A held Backspace presses again with each
            // repeat, a held Enter only once.
            case SDL_EVENT_KEY_DOWN when KeyOf(message.key.key) is { } key && (!message.key.repeat || Repeats(key)):
                Keyboard.Current.Press(key, ModifiersOf(message.key.mod));
                break;
            // Typed characters come from this event and not from key codes, so the keyboard layout
            // is respected.
            case SDL_EVENT_TEXT_INPUT when message.text.GetText() is { } text:
                Keyboard.Current.Type(text);
                break;
        }
    }

    public void FollowGame()
    {
        // The order matters: a usable TextInput would match the second pattern too. No control, or
        // one that is not usable, gets the default cursor.
        ShowCursor(Pointer.Current.HoveredControl switch
        {
            TextInput { IsUsable: true } => SDL_SYSTEM_CURSOR_TEXT,
            { IsUsable: true } => SDL_SYSTEM_CURSOR_POINTER,
            _ => SDL_SYSTEM_CURSOR_DEFAULT,
        });

        if (_isTakingText == Keyboard.Current.WantsText)
            return;
        // The two values differ here, so flipping this one makes them equal.
        _isTakingText = !_isTakingText;
        _ = _isTakingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>A held key must not press a button, or leave one screen after another.</summary>
    private static bool Repeats(Key key) => key is not (Key.Enter or Key.Space or Key.Escape);

    /// <summary>
    /// Null makes Handle ignore the key. Keys with the same meaning are merged, such as Return and
    /// the keypad's Enter.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_TAB or SDL_Keycode.SDLK_LEFT_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Shortcuts use the Command key on macOS and Ctrl elsewhere. Each mask covers the left and
        // the right key, so one shared bit is enough.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
            | ((held & command) != 0 ? KeyModifiers.Command : 0);
    }

    /// <summary>
    /// SDL reports points, while the stage converts from pixels: at density 2, the point (100, 50)
    /// is the pixel (200, 100).
    /// </summary>
    private Vector2 OnCanvas(float x, float y) => Stage.Current.PixelToCanvas(new Vector2(x, y) * window.PixelDensity);

    private void ShowCursor(SDL_SystemCursor shape)
    {
        if (shape == _cursor)
            return;
        _cursor = shape;
        if (!_cursors.TryGetValue(shape, out var cursor))
            _cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(shape);
        SDL_SetCursor((SDL_Cursor*)cursor);
    }
}
