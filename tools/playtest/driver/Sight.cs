using System.Text.RegularExpressions;

namespace AnglerBay.Playtest.Driver;

/// <summary>
/// What is on the screen. A path such as "Settings/Music" ends in the name of a widget; the names before it are those of
/// any of its ancestors, in order.
/// </summary>
public static partial class Sight
{
    private const float FaintestOpacity = 0.05f;

    private static readonly float[] SpotShares = [0.5f, 0.62f, 0.38f, 0.75f, 0.25f, 0.9f, 0.1f];
    private static readonly Vector2[] Spots =
    [
        .. SpotShares.SelectMany(y => SpotShares.Select(x => new Vector2(x, y))),
    ];

    /// <summary>Every widget that is switched on and neither faded out nor shrunk to nothing, from back to front.</summary>
    public static IEnumerable<Widget> Widgets => ScreenCanvas.All.SelectMany(canvas => ShownFrom(canvas.Widget));

    /// <summary>What the labels say, without their tags.</summary>
    public static IEnumerable<string> Texts => Widgets.Select(TextOn).OfType<string>();

    public static bool Shows(string path) => All(path).Any();

    public static bool ShowsText(string fragment) => Texts.Any(text => text.Contains(fragment));

    public static IEnumerable<Widget> All(string path, SceneObject? within = null)
    {
        var names = path.Split('/');
        return Widgets.Where(widget => Matches(widget, names) && (within is null || Lineage(widget).Contains(within)));
    }

    /// <summary>The first widget of that path on which a press would work.</summary>
    public static Widget? Pressable(string path) => All(path).FirstOrDefault(widget => HindranceTo(widget) is null);

    /// <summary>The controls whose caption is exactly this.</summary>
    public static IEnumerable<Widget> Captioned(string caption) =>
        Widgets
            .Where(widget => TextOn(widget) == caption)
            .Select(label => label.FindAbove<Control>()?.Widget)
            .OfType<Widget>();

    /// <summary>What the labels on and below a widget say, joined by blanks.</summary>
    public static string TextOf(Widget widget) => string.Join(' ', ShownFrom(widget).Select(TextOn).OfType<string>());

    /// <summary>Why a press on the widget would do nothing, or null when it would work.</summary>
    public static string? HindranceTo(Widget widget)
    {
        if (!widget.IsActive)
            return "is switched off";
        if (!new Box(Vector2.Zero, Display.Size).Contains(widget.ScreenCenter))
            return "is off screen";
        if (!widget.IsReachable())
            return HitTest.At(widget.ScreenCenter) is { } cover ? $"is covered by '{cover}'" : "takes no presses";
        return widget.Find<Control>() is { IsUsable: false } ? "is not interactable" : null;
    }

    /// <summary>A point of the screen that passes the test, as near its middle as can be found.</summary>
    public static Vector2? SpotWhere(Func<Vector2, bool> isGood) =>
        Spots.Select(spot => (Vector2?)(spot * Display.Size)).FirstOrDefault(point => isGood(point!.Value));

    private static IEnumerable<Widget> ShownFrom(Widget widget) =>
        widget is { IsOn: true, Opacity: > FaintestOpacity, LocalScale: { X: not 0, Y: not 0 } }
            ? widget.Children.OfType<Widget>().SelectMany(ShownFrom).Prepend(widget)
            : [];

    private static string? TextOn(Widget widget) =>
        widget.Find<Label>() is { IsEnabled: true, Text.Length: > 0 } label
            ? label.IsRichText
                ? Tags().Replace(label.Text, "").Trim()
                : label.Text
            : null;

    private static bool Matches(SceneObject widget, string[] names)
    {
        if (widget.Name != names[^1])
            return false;
        var unmatched = names.Length;
        foreach (var node in Lineage(widget))
            if (unmatched > 0 && node.Name == names[unmatched - 1])
                unmatched--;
        return unmatched == 0;
    }

    private static IEnumerable<SceneObject> Lineage(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tags();
}
