namespace AnglerBay.Engine.Widgets.Controls;

/// <summary>An on-screen stick, which stands in for one of the gamepad's while it is held.</summary>
public sealed class ScreenStick : WidgetComponent, IPressListener, IDragListener
{
    public required PadStick Stick { get; init; }

    /// <summary>A child, centred at rest.</summary>
    public required Widget Knob { get; init; }

    /// <summary>How far the knob goes for a full tilt.</summary>
    public required float Travel { get; init; }

    public void OnPressed(Pointer pointer) => OnDragged(pointer);

    public void OnReleased(Pointer pointer) => Tilt(Vector2.Zero);

    public void OnDragStarted(Pointer pointer) { }

    public void OnDragged(Pointer pointer)
    {
        var tilt = (Widget.FromScreen(pointer.Position) - Widget.Bounds.Center) / Travel;
        Tilt(tilt / Math.Max(tilt.Length(), 1));
    }

    public void OnDragEnded(Pointer pointer) { }

    protected override void OnDisabled() => Tilt(Vector2.Zero);

    private void Tilt(Vector2 tilt)
    {
        Knob.AnchorOffset = tilt * Travel;
        InputState.TiltScreenStick(Stick, tilt);
    }
}
