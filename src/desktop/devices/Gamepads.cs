/*
 * Keeps the plugged-in gamepads open and passes their sticks and buttons to the engine. Handle
 * opens and closes pads as they come and go, and notes in _inUse the one last tilted firmly or
 * pressed on a button with a meaning. ReportSticks and Rumble look that pad up by its number each
 * time instead of holding a pointer, so one that has been closed comes back as null.
 */
using SDL;
using static SDL.SDL3;

namespace AnglerBay.Desktop.Devices;

/// <summary>Opens each gamepad that is plugged in. The one used last moves the sticks and gets the rumble.</summary>
internal sealed unsafe class Gamepads
{
    private const ushort RumbleStrength = ushort.MaxValue / 2;
    private const uint RumbleMilliseconds = 60;

    // The sticks of a pad that lies idle drift, and must not take over from the one being played.
    private const int DeliberateTilt = short.MaxValue / 4;

    /// <summary>
    /// Zero until a pad is used, which SDL gives to no device, so the lookup then finds nothing.
    /// </summary>
    private SDL_JoystickID _inUse;

    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Rumble()
    {
        var pad = SDL_GetGamepadFromID(_inUse);
        if (pad is not null)
            SDL_RumbleGamepad(pad, RumbleStrength, RumbleStrength, RumbleMilliseconds);
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // SDL sends stick and button events only for pads that have been opened.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                // Must follow the closing: the lookup then finds no pad if this was the one in
                // use, and both sticks go to rest instead of staying at their last tilt.
                ReportSticks();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The cast matters, since Math.Abs of a short throws at -32768. The limit is 32767
                // / 4 = 8191, so a tilt of 8192 takes over and 8191 does not.
                if (Math.Abs((int)happening.gaxis.value) > DeliberateTilt)
                    _inUse = happening.gaxis.which;
                // Reported for small movements too, or a stick let go would never be seen to
                // return to its centre. When another pad drifts, this only reads the one in use
                // again.
                ReportSticks();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN when Meaning(happening.gbutton.Button) is { } button:
                _inUse = happening.gbutton.which;
                InputFeed.PadPress(button);
                break;
        }
    }

    /// <summary>A gamepad that has gone reads as at rest.</summary>
    private void ReportSticks()
    {
        var pad = SDL_GetGamepadFromID(_inUse);
        InputFeed.Stick(
            PadStick.Left,
            Tilt(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
        );
        InputFeed.Stick(
            PadStick.Right,
            Tilt(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY)
        );
    }

    /// <summary>
    /// SDL counts down as positive, so the vertical axis is negated. Dividing by 32768 keeps each
    /// axis within -1 to 1: a stick fully up reads -32768 and gives exactly 1, fully right reads
    /// 32767 and gives just under 1.
    /// </summary>
    private static Vector2 Tilt(SDL_Gamepad* pad, SDL_GamepadAxis right, SDL_GamepadAxis down) =>
        pad is null
            ? Vector2.Zero
            : new Vector2(SDL_GetGamepadAxis(pad, right), -SDL_GetGamepadAxis(pad, down)) / -(float)short.MinValue;

    private static PadButton? Meaning(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.Confirm,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.Back,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
            _ => null,
        };
}
