/*
 * Wraps Tween.Of for the properties of widgets, looks, pictures and scroll lists. The object a
 * method is called on is the tween's target, so stopping a widget's tweens leaves those on its
 * look running.
 */
namespace AnglerBay.Engine.Widgets;

/// <summary>The tweens of the interface. Each belongs to the widget or component that it is called on.</summary>
public static class WidgetTweening
{
    /// <summary>
    /// Reads the offset afresh at each step and replaces only X, so it can run beside SlideYTo.
    /// </summary>
    public static Tween SlideXTo(this Widget widget, float x, float seconds) =>
        Tween.Of(
            widget,
            () => widget.AnchorOffset.X,
            value => widget.AnchorOffset = widget.AnchorOffset with { X = value },
            x,
            seconds
        );

    public static Tween SlideYTo(this Widget widget, float y, float seconds) =>
        Tween.Of(
            widget,
            () => widget.AnchorOffset.Y,
            value => widget.AnchorOffset = widget.AnchorOffset with { Y = value },
            y,
            seconds
        );

    /// <summary>
    /// The end is an extra size, not a full one: zero makes the widget exactly fill the space
    /// between its anchors.
    /// </summary>
    public static Tween ResizeTo(this Widget widget, Vector2 extraSize, float seconds) =>
        Tween.Of(widget, () => widget.ExtraSize, value => widget.ExtraSize = value, extraSize, seconds);

    public static Tween FadeTo(this Widget widget, float opacity, float seconds) =>
        Tween.Of(widget, () => widget.Opacity, value => widget.Opacity = value, opacity, seconds);

    /// <summary>
    /// Replaces only the alpha of the current color. TintTo writes the whole color, alpha included,
    /// so when both run on one look the later started has the last word on alpha.
    /// </summary>
    public static Tween FadeTo(this Look look, float alpha, float seconds) =>
        Tween.Of(look, () => look.Color.A, value => look.Color = look.Color.WithAlpha(value), alpha, seconds);

    public static Tween TintTo(this Look look, Color color, float seconds) =>
        Tween.Of(look, () => look.Color, value => look.Color = value, color, seconds);

    public static Tween FillTo(this Picture picture, float amount, float seconds) =>
        Tween.Of(picture, () => picture.Fullness, value => picture.Fullness = value, amount, seconds);

    public static Tween ScrollTo(this ScrollList list, float position, float seconds) =>
        Tween.Of(list, () => list.VerticalPosition, value => list.VerticalPosition = value, position, seconds);
}
