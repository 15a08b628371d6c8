namespace AnglerBay.Engine.Widgets;

/// <summary>For a widget that is opaque and fills the screen: while it is on, nothing behind its canvas is drawn.</summary>
public sealed class Curtain : Visual<Curtain>
{
    public static bool IsClosed => Main is not null;

    public static bool Hides(ScreenCanvas canvas) => canvas.Order < Main?.Owner.FindAbove<ScreenCanvas>()?.Order;
}
