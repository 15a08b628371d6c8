namespace AnglerBay.Engine.Input;

internal enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    Stick,
    PadDown,
    CancelAll,
}

/// <param name="Code">The pointer's id, or the number of the key, stick or button.</param>
internal readonly record struct InputEvent(InputKind Kind, int Code = 0, Vector2 Value = default, string Text = "");
