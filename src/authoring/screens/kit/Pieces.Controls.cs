/*
 * Builds the buttons, switch, slider and text field of the interface as small trees of plates,
 * icons and labels, with the behaviour component added last to the outermost widget. The button
 * helpers stack up: CloseButton goes through IconButton, and IconButton and PillButton both end in
 * PlateButton. Each builder returns the component, not the widget, so a caller can go on to size,
 * place and wire it in the same expression.
 */
namespace AnglerBay.Authoring.Screens.Kit;

public static partial class Pieces
{
    private const float KnobSize = 64;

    /// <summary>A button around any content, which is placed on the face above the lip.</summary>
    public static AnimatedButton PlateButton(string name, Color color, params IWidgetPart[] content)
    {
        var face = Shape(Theme.ButtonPlate, color).Named(name).Sized(Theme.ButtonWidth, Theme.ButtonHeight);
        // The bottom inset is 5 + 9 = 14 against 5 on the other sides, so the content centres on
        // the visible face and not on the whole plate.
        face.Holding(
            Group("Face", content).Stretched(Theme.Stroke, Theme.Stroke, Theme.Stroke, Theme.Stroke + Theme.Lip)
        );
        return face.Widget.Add(new AnimatedButton { Face = face });
    }

    /// <summary>A button with a localized caption, after an icon if it has one.</summary>
    public static AnimatedButton PillButton(string name, Color color, string captionKey, string? icon = null) =>
        PillButton(name, color, Caption().Localized(captionKey), icon);

    public static AnimatedButton PillButton(string name, Color color, Label caption, string? icon = null)
    {
        var row = Row().Spaced(Theme.Gap / 2).Stretched(Theme.Gap, 0, Theme.Gap, 0);
        row.StretchesChildren = true;
        // Held before the caption, because a row lays out its children from left to right. The
        // growing caption then takes the width that is left.
        if (icon is not null)
            row.Holding(Icon(icon, 68));
        return PlateButton(name, color, row.Holding(caption.Growing()));
    }

    /// <summary>A square button.</summary>
    public static AnimatedButton IconButton(string name, Color color, string icon, float size = Theme.ButtonHeight)
    {
        // Stretched replaces the icon's size of 0 with a margin of size / 12, which is 7 for a
        // close button of 84. Sized then overrides the 340 by 104 set by PlateButton.
        var button = PlateButton(name, color, Icon(icon, 0).Stretched(size / 12)).Sized(size, size);
        // Corners in proportion to the size, 25.2 for 84. The copy leaves the shared ButtonPlate
        // as it is, and the tint survives because it is the picture's Color, not part of the
        // plate.
        button.Face!.Sprite = Theme.ButtonPlate with { Radius = size * 0.3f };
        return button;
    }

    /// <summary>The red cross, which Escape presses too.</summary>
    public static AnimatedButton CloseButton(string name, Action onClose)
    {
        var button = IconButton(name, Theme.Stop, "close", CloseButtonSize).OnClick(onClose);
        button.AnswersBack = true;
        return button;
    }

    /// <summary>A switch whose owner shows exactly one of <paramref name="on"/> and <paramref name="off"/>.</summary>
    public static AnimatedButton Toggle(string name, out Widget on, out Widget off)
    {
        // Both sides cover the whole switch and carry their own knob, so switching means showing
        // one and hiding the other. It starts as on, and a click changes nothing until the owner
        // adds a handler.
        on = Side("On", Theme.Go, Anchor.Right, -Theme.Stroke * 2);
        off = Side("Off", Theme.Idle, Anchor.Left, Theme.Stroke * 2).Hidden();
        return Group(name, on, off).Sized(150, 76).Add(new AnimatedButton());

        static Widget Side(string name, Color color, Vector2 anchor, float inset) =>
            Shape(Theme.Badge, color).Named(name).Stretched().Holding(Knob().At(anchor, inset).Sized(58, 58)).Widget;
    }

    public static Slider SliderBar(string name, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var handle = Knob().Sized(KnobSize, KnobSize);
        // Inset by half a knob at both ends, so a knob centred on either end of the rail stays
        // within the 560 of the slider and travels 496.
        var rail = ProgressBar(Theme.Money, out var fill).Stretched(KnobSize / 2, 20, KnobSize / 2, 20).Holding(handle);
        return Group(name, rail)
            .Sized(560, 76)
            .Add(
                new Slider
                {
                    Handle = handle.Widget,
                    Fill = fill,
                    Face = handle,
                    Min = min,
                    Max = max,
                    SnapsToIntegers = wholeNumbers,
                }
            );
    }

    public static TextField Field(string name, string placeholderKey, int maxLength)
    {
        var caret = Shape(Theme.Capsule, Theme.Aqua).Named("Caret").Sized(5, 52);
        var label = Text(size: Theme.ButtonText)
            .Heavy()
            .Aligned(Anchor.Left)
            .Stretched(Theme.Margin, 0, Theme.Margin, 0);
        var placeholder = Text(size: Theme.ButtonText)
            .Localized(placeholderKey)
            .Colored(Theme.Idle)
            .Aligned(Anchor.Left)
            .Stretched(Theme.Gap / 2, 0, 0, 0);
        // The placeholder and the caret are children of the label, so they share its margins and
        // move with it.
        return Shape(Theme.CardPlate with { Outline = Theme.Ink, OutlineWidth = Theme.Stroke })
            .Named(name)
            .Sized(720, Theme.ButtonHeight)
            .Holding(label.Holding(placeholder, caret))
            .Widget.Add(
                new TextField
                {
                    Label = label,
                    Caret = caret.Widget,
                    Placeholder = placeholder.Widget,
                    MaxLength = maxLength,
                }
            );
    }

    /// <summary>
    /// Adds to the handlers already there and does not replace them, so calling it twice runs both
    /// actions. T keeps the button's own type for further chaining.
    /// </summary>
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Lets every button of a screen answer while the game is paused.</summary>
    public static Widget IgnoringPause(this Widget screen)
    {
        // Reaches only the buttons that exist now, so call it once the screen's tree is complete.
        foreach (var button in screen.AllBelow<AnimatedButton>())
            button.IgnoresPause = true;
        return screen;
    }

    /// <summary>
    /// Has no size of its own; the switch gives it 58 and the slider 64.
    /// </summary>
    private static Picture Knob() => Shape(Theme.Badge with { Face = Theme.Cream, Lip = 5 }).Named("Knob");
}
