/*
 * Turns the events queued in InputFeed into one frame's view of fingers, keys, sticks and mouse
 * travel. BeginFrame takes the whole queue, drops what belonged to the last frame alone, then
 * applies the events in order, so events reported later go unseen until its next call. Held keys
 * and stick tilts carry over between frames, while pressed keys and mouse travel start again from
 * nothing. The state is static, and Reset empties it.
 */
using System.Runtime.InteropServices;

namespace AnglerBay.Engine.Input;

/// <summary>What the devices are doing in this frame.</summary>
public static class InputState
{
    private const float StickDeadZone = 0.15f;
    private const float MouseAxisPerPixel = 0.1f;

    private static readonly List<InputEvent> _events = [];
    private static readonly List<Finger> _fingers = [];
    private static readonly HashSet<Key> _heldKeys = [];
    private static readonly HashSet<Key> _pressedKeys = [];
    private static readonly Vector2[] _padSticks = new Vector2[2];
    private static readonly Vector2[] _screenSticks = new Vector2[2];
    /// <summary>
    /// Null until the mouse first reports a position, so that its first event counts as no travel
    /// instead of a jump from the corner.
    /// </summary>
    private static Vector2? _mousePosition;
    private static Vector2 _mouseTravel;

    /// <summary>A press and release within one frame is listed twice: as begun, then as ended.</summary>
    public static ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(_fingers);

    /// <summary>Where the mouse or the latest touch is, in screen pixels from the bottom left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>A text field has the keyboard, so the window should deliver text.</summary>
    public static bool IsTyping { get; internal set; }

    /// <summary>The on-screen stick is covered, so keys and gamepad must not stand in for it.</summary>
    internal static bool IsSteeringCovered { get; set; }

    internal static bool CanSteer => !IsTyping && !IsSteeringCovered;

    internal static bool IsAnyControlHeld =>
        _heldKeys.Count > 0 || _padSticks[0] != Vector2.Zero || _padSticks[1] != Vector2.Zero;

    internal static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);

    public static bool IsHeld(Key key) => !IsTyping && _heldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => !IsTyping && WentDown(key);

    /// <summary>
    /// Keys are summed, then clamped: A and Left together give -1, not -2, and A with D gives 0.
    /// Mouse axes are this frame's travel, so 20 pixels to the right reads as 2, with no upper
    /// limit.
    /// </summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Math.Clamp(KeyAxis(Key.A, Key.D) + KeyAxis(Key.Left, Key.Right), -1, 1),
            "Vertical" => Math.Clamp(KeyAxis(Key.S, Key.W) + KeyAxis(Key.Down, Key.Up), -1, 1),
            "Mouse X" => _mouseTravel.X * MouseAxisPerPixel,
            "Mouse Y" => _mouseTravel.Y * MouseAxisPerPixel,
            _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
        };

    /// <summary>
    /// Unlike WasPressed, this also answers while a text field has the keyboard.
    /// </summary>
    internal static bool WentDown(Key key) => _pressedKeys.Contains(key);

    /// <summary>The on-screen stick while it is tilted, otherwise the gamepad's.</summary>
    internal static Vector2 Tilt(PadStick stick) =>
        _screenSticks[(int)stick] != Vector2.Zero ? _screenSticks[(int)stick]
        : CanSteer ? _padSticks[(int)stick]
        : Vector2.Zero;

    internal static void TiltScreenStick(PadStick stick, Vector2 tilt) =>
        _screenSticks[(int)stick] = WithoutDeadZone(tilt);

    internal static void BeginFrame()
    {
        _events.Clear();
        _events.AddRange(InputFeed.Pending);
        InputFeed.Pending.Clear();
        _pressedKeys.Clear();
        _mouseTravel = Vector2.Zero;
        // Ageing comes before the new events, or a finger that begins in this frame would turn to
        // Held before anyone saw it as Began.
        AgeFingers();
        foreach (var input in Events)
            Apply(input);
    }

    internal static void Reset()
    {
        InputFeed.Pending.Clear();
        // This only marks fingers as cancelled, so the list is cleared as well. BeginFrame then
        // finds an empty queue and wipes the events, pressed keys and mouse travel.
        ReleaseEverything();
        _fingers.Clear();
        BeginFrame();
        _mousePosition = null;
        PointerPosition = Vector2.Zero;
        IsTyping = IsSteeringCovered = false;
    }

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                MovePointer(input.Code, input.Value);
                // A second press from a pointer that is already down adds no second finger.
                if (FindFinger(input.Code) < 0)
                    _fingers.Add(new(input.Code, input.Value, FingerPhase.Began));
                break;
            case InputKind.PointerMove:
                MovePointer(input.Code, input.Value);
                break;
            case InputKind.PointerUp:
                MovePointer(input.Code, input.Value);
                LiftFinger(input.Code, input.Value);
                break;
            // Add returns false for a key already held, so its repeats do not count as new
            // presses, though they stay in Events. A key that goes down and up within one frame
            // still counts as pressed, but not as held.
            case InputKind.KeyDown when _heldKeys.Add((Key)input.Code):
                _pressedKeys.Add((Key)input.Code);
                break;
            case InputKind.KeyUp:
                _heldKeys.Remove((Key)input.Code);
                break;
            case InputKind.Stick:
                _padSticks[input.Code] = WithoutDeadZone(input.Value);
                break;
            case InputKind.CancelAll:
                ReleaseEverything();
                break;
        }
    }

    private static void MovePointer(int id, Vector2 position)
    {
        PointerPosition = position;
        if (id == InputFeed.Mouse)
        {
            _mouseTravel += position - (_mousePosition ?? position);
            _mousePosition = position;
        }

        // A finger that has just begun keeps the place where it came down.
        if (FindFinger(id) is >= 0 and var index && _fingers[index].Phase == FingerPhase.Held)
            _fingers[index] = _fingers[index] with { Position = position };
    }

    private static void LiftFinger(int id, Vector2 position)
    {
        var index = FindFinger(id);
        if (index < 0)
            return;
        // A held finger's entry gives way to the ended one. One that began in this frame stays, so
        // that a quick tap shows both its phases.
        if (_fingers[index].Phase == FingerPhase.Held)
            _fingers.RemoveAt(index);
        _fingers.Add(new(id, position, FingerPhase.Ended));
    }

    /// <summary>The index of that finger's latest entry while it is down, otherwise -1.</summary>
    private static int FindFinger(int id)
    {
        for (var i = _fingers.Count - 1; i >= 0; i--)
            if (_fingers[i].Id == id)
                return _fingers[i].Phase is FingerPhase.Began or FingerPhase.Held ? i : -1;
        return -1;
    }

    /// <summary>
    /// Keeps a finger's latest entry if it is still down, and drops the rest. After a press,
    /// release and press in one frame, the list holds Began, Ended, Began; the first two go and the
    /// third becomes Held. Stepping i back after a removal keeps the next entry from being skipped.
    /// </summary>
    private static void AgeFingers()
    {
        for (var i = 0; i < _fingers.Count; i++)
            if (FindFinger(_fingers[i].Id) == i)
                _fingers[i] = _fingers[i] with { Phase = FingerPhase.Held };
            else
                _fingers.RemoveAt(i--);
    }

    private static void ReleaseEverything()
    {
        // Cancelled entries stay listed for the rest of this frame and go at the next ageing.
        // FindFinger no longer counts them as down, so a late release adds no Ended entry.
        for (var i = 0; i < _fingers.Count; i++)
            _fingers[i] = _fingers[i] with { Phase = FingerPhase.Cancelled };
        _heldKeys.Clear();
        Array.Clear(_padSticks);
        Array.Clear(_screenSticks);
    }

    private static float KeyAxis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    /// <summary>
    /// Rescales what lies beyond the dead zone so that tilt grows smoothly from zero: a length of
    /// 0.575 becomes (0.575 - 0.15) / 0.85 = 0.5. The early zero also avoids dividing by a length
    /// of nothing.
    /// </summary>
    private static Vector2 WithoutDeadZone(Vector2 tilt)
    {
        var length = tilt.Length();
        return length <= StickDeadZone
            ? Vector2.Zero
            : tilt / length * Math.Min(1, (length - StickDeadZone) / (1 - StickDeadZone));
    }
}
