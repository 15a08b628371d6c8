namespace AnglerBay.Engine.Input;

/// <summary>
/// Where a window or a scripted player reports what the devices did; it takes effect in the next frame.
/// Positions are screen pixels from the bottom left corner.
/// </summary>
public static class InputFeed
{
    /// <summary>The pointer id of the mouse. Touches take any other.</summary>
    public const int Mouse = -1;

    internal static List<InputEvent> Pending { get; } = [];

    /// <summary>
    /// The longest time from one press to the next for the two to make a double click. A host that can ask the
    /// system sets it; half a second is the usual setting.
    /// </summary>
    public static float DoubleClickSeconds { get; set; } = 0.5f;

    public static void PointerDown(Vector2 position, int id = Mouse) =>
        Pending.Add(new(InputKind.PointerDown, id, position));

    public static void PointerMove(Vector2 position, int id = Mouse) =>
        Pending.Add(new(InputKind.PointerMove, id, position));

    public static void PointerUp(Vector2 position, int id = Mouse) =>
        Pending.Add(new(InputKind.PointerUp, id, position));

    /// <param name="notches">Positive away from the player, which scrolls a list towards its top.</param>
    public static void Wheel(float notches) => Pending.Add(new(InputKind.Wheel, Value: new(0, notches)));

    /// <summary>Report the repeats of a held key too: a text field uses them.</summary>
    public static void KeyDown(Key key) => Pending.Add(new(InputKind.KeyDown, (int)key));

    public static void KeyUp(Key key) => Pending.Add(new(InputKind.KeyUp, (int)key));

    public static void Text(string text) => Pending.Add(new(InputKind.Text, Text: text));

    /// <param name="tilt">From -1 to 1 on each axis, +Y up, with no dead zone applied.</param>
    public static void Stick(PadStick stick, Vector2 tilt) => Pending.Add(new(InputKind.Stick, (int)stick, tilt));

    public static void PadPress(PadButton button) => Pending.Add(new(InputKind.PadDown, (int)button));

    /// <summary>Lets go of every key, stick and pointer, without that counting as a tap.</summary>
    public static void CancelAll() => Pending.Add(new(InputKind.CancelAll));
}
