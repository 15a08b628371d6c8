/*
 * Translates SDL events, one at a time, into calls on the engine's input feed. Positions become
 * display pixels with y growing upwards, and keys are told by their place on the keyboard. An
 * event that no case takes, such as a right click or a key without a mapping, goes to Gamepads,
 * which ignores what it does not know.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace AnglerBay.Desktop.Devices;

/// <summary>Passes what the mouse, fingers, keys and gamepads do on to the engine.</summary>
internal sealed class Controls(Window window)
{
    /// <summary>
    /// Created along with Controls, and its constructor starts SDL's gamepad subsystem.
    /// </summary>
    public Gamepads Gamepads { get; } = new();

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(MousePoint(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.PointerDown(MousePoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.PointerUp(MousePoint(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                InputFeed.PointerDown(FingerPoint(happening.tfinger), FingerId(happening.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputFeed.PointerMove(FingerPoint(happening.tfinger), FingerId(happening.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                InputFeed.PointerUp(FingerPoint(happening.tfinger), FingerId(happening.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                InputFeed.CancelAll();
                break;
            // The pattern both drops keys that KeyAt does not map and unwraps the ones it does.
            case SDL_EVENT_KEY_DOWN when KeyAt(happening.key.scancode) is { } key:
                InputFeed.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key:
                InputFeed.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                InputFeed.Text(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.LoseFocus();
                break;
            default:
                Gamepads.Handle(happening);
                break;
        }
    }

    /// <summary>
    /// SDL counts window units from the top, so both axes are scaled to pixels first and y is then
    /// taken from the height. With a density of 2 and a height of 1440, (300, 100) becomes (600,
    /// 1240).
    /// </summary>
    private Vector2 MousePoint(float x, float y) =>
        new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);

    /// <summary>
    /// SDL gives fingers as fractions of the window, so no pixel density comes into it. On a
    /// display of 1920 by 1080, (0.25, 0.25) becomes (480, 810).
    /// </summary>
    private static Vector2 FingerPoint(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1 - finger.y) * Display.Size;

    /// <summary>
    /// SDL's finger numbers have 64 bits. Keeping the low 31 makes an int that is never negative:
    /// 0x100000005 becomes 5.
    /// </summary>
    private static int FingerId(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// Scancodes name places, not printed letters: on a French keyboard the key that types A gives
    /// Key.Q. The two ranges count on Key listing its letters, and its digits 1 to 9, in unbroken
    /// order, so the scancode two after A gives Key.A + 2. Zero has its own case because SDL puts
    /// it after 9.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            _ => null,
        };
}
