/*
 * Goes through the widgets in sight and yields one sentence for each enabled, non-empty label with
 * a fault, naming only the first fault that applies; the search runs anew whenever the result is
 * enumerated.
 */
using System.Text.RegularExpressions;
using AnglerBay.Authoring.Screens.Kit;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>Finds the labels on the screen that a player could not read.</summary>
public static partial class Proofreader
{
    private const float SizeTolerance = 0.05f;

    public static IEnumerable<string> Faults() =>
        from widget in Sight.Widgets
        let label = widget.Find<Label>()
        where label is { IsEnabled: true, Text.Length: > 0 }
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.Text}\" on '{widget}' {fault}";

    private static string? FaultOf(Label label) =>
        label.IsRichText && RawKeyOrPlaceholder().IsMatch(label.Text) ? "shows a raw key or placeholder"
        : label.Overflows ? "overflows"
        : SizeOnCanvas(label) < Theme.SmallText - SizeTolerance ? $"is only {SizeOnCanvas(label):0.#} units high"
        : null;

    /// <summary>
    /// Maps two points one font size apart through the screen into the canvas, so any scaling
    /// between label and canvas counts. The label must have a ScreenCanvas above it.
    /// </summary>
    private static float SizeOnCanvas(Label label)
    {
        var (widget, canvas) = (label.Widget, label.Widget.FindAbove<ScreenCanvas>()!.Widget);
        return Vector2.Distance(
            canvas.FromScreen(widget.ToScreen(Vector2.Zero)),
            canvas.FromScreen(widget.ToScreen(Vector2.UnitY * label.Layout.FontSize))
        );
    }

    /// <summary>
    /// Matches "fish_name" or "{0", but neither a lone underscore nor an empty pair of braces.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z0-9]_[A-Za-z0-9]|\{\d")]
    private static partial Regex RawKeyOrPlaceholder();
}
