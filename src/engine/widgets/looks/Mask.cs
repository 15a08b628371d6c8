namespace AnglerBay.Engine.Widgets.Looks;

/// <summary>Cuts its widget's children to the widget's rectangle, for drawing and for pointers.</summary>
public sealed class Mask : WidgetComponent
{
    public float Radius { get; init; }

    /// <summary>
    /// Shows the text within only by the lines that it holds whole, and drawings only whole, as for a plate that
    /// unrolls: cut across, a line of words would show as a row of slivers with nothing of the plate behind them.
    /// </summary>
    public bool ShowsOnlyWhole { get; init; }

    public static bool IsInvertedFor(Widget child) => child.Find<Picture>() is { InvertsMask: true };
}
