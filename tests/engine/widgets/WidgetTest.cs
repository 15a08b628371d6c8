/*
 * Gives widget tests a root canvas, helpers that place widgets on it, and input helpers that queue
 * events and then play a frame, so that results can be checked as soon as a helper returns.
 */
namespace AnglerBay.Engine.Tests.Widgets;

/// <summary>A canvas on the 1280 by 720 test screen, where a unit is two thirds of a pixel.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Root = AddCanvas(order: 0);

    protected Widget Root { get; }

    protected static Widget AddCanvas(int order)
    {
        var root = new Widget("Canvas");
        root.Add(new ScreenCanvas { Order = order });
        return World.Add(root);
    }

    /// <summary>
    /// The extra size is the full size while both anchors coincide; between spread anchors it is
    /// added to the span, so it may be negative.
    /// </summary>
    protected static Widget Place(Widget parent, float width, float height, float x = 0, float y = 0) =>
        parent.AddChild(new Widget("Widget") { ExtraSize = new(width, height), AnchorOffset = new(x, y) });

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Press and release arrive in the same frame, with no movement between them.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.PointerDown(from);
        InputFeed.PointerUp(to);
        Step();
    }

    protected void Tap(Widget widget) => Drag(widget.ScreenCenter, widget.ScreenCenter);

    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            InputFeed.KeyDown(key);
            InputFeed.KeyUp(key);
            // A step per key lets the next key meet the focus that the previous one left.
            Step();
        }
    }
}
