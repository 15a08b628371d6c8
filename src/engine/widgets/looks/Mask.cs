namespace AnglerBay.Engine.Widgets.Looks;

/// <summary>Cuts its widget's children to the widget's rectangle, for drawing and for pointers.</summary>
public sealed class Mask : WidgetComponent
{
    public float Radius { get; init; }

    public static bool IsInvertedFor(Widget child) => child.Find<Picture>() is { InvertsMask: true };
}
