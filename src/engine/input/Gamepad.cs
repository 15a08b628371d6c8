/*
 * Names gamepad controls; PadStick's values, 0 and 1, index InputState's stick arrays.
 */
namespace AnglerBay.Engine.Input;

public enum PadStick
{
    Left,
    Right,
}

public enum PadButton
{
    Confirm,
    Back,
    Up,
    Down,
    Left,
    Right,
}
