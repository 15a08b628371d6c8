namespace AnglerBay.Engine.Widgets.Pointers;

/// <summary>
/// Marks where the on-screen stick is. While a canvas further forward covers this spot, keys and gamepad do not steer,
/// so they reach no further than a finger would.
/// </summary>
public sealed class SteeringSpot : WidgetComponent
{
    private static SteeringSpot? _current;

    internal static bool IsCovered =>
        _current?.Widget is { } spot
        && HitTest.At(spot.ScreenCenter)?.FindAbove<ScreenCanvas>()?.Order > spot.FindAbove<ScreenCanvas>()?.Order;

    protected override void OnEnabled() => _current = this;

    protected override void OnDisabled()
    {
        if (_current == this)
            _current = null;
    }
}
