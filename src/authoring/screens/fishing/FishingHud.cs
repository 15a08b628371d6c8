/*
 * Builds the controls for fishing as one screen: a start button, round cast and pull buttons in a
 * corner, and a tension bar that slides on a masked rail. Build makes the pieces, hands them to
 * one PlayerFishingElementsUI on the root, and then connects the start button to it. Off-screen
 * positions come from constants of that component, so layout and component share the same values.
 * The hint that points at the bar is not handed over but returned as BarPointer, hidden until its
 * user shows it.
 */
using AnglerBay.Authoring.Screens.Hud;

namespace AnglerBay.Authoring.Screens.Fishing;

/// <summary>The fishing button, the cast and pull buttons and the catch bar, each parked off screen at first.</summary>
public sealed record FishingHud(Widget Root, PlayerFishingElementsUI Elements, Widget BarPointer)
{
    private const float TouchButtonSize = 260;
    private const float ChargeRingWidth = 30;
    private const float BarWidth = 720;
    private const float BarHeight = 64;
    private const float BarRim = 9;
    private const float DistanceWidth = 200;

    /// <summary>Between the lowest message and the bar: room for the bite warning, which swells above the bar.</summary>
    private const float BarGap = 56;

    private static readonly Color BrightGreen = Color.Hex("#8CF078");
    private static readonly Color Orange = Color.Hex("#F59E3B");

    public static FishingHud Build()
    {
        var caption = Caption().Localized("ui_start_fishing");
        var fishingButton = PillButton("FishingButton", Theme.Go, caption, "rod")
            .Sized(440, 116)
            .CenteredAt(Anchor.Bottom, 0, PlayerFishingElementsUI.FishingButtonY.Hidden);
        // The cream badge that follows covers the middle of this shape, so what is seen of it is a
        // ring, 30 units less the stroke in width. It fills clockwise from a fullness of 0, so no
        // charge shows at first.
        var charge = Shape(Theme.Capsule).Named("Charge").Stretched(Theme.Stroke);
        (charge.FillStyle, charge.Fullness) = (FillStyle.Clockwise, 0);
        var cast = TouchButton(
            "CastButton",
            "ui_cast",
            charge,
            Shape(Theme.Badge, Theme.Cream).Stretched(ChargeRingWidth),
            Icon("cast", 140).At(Anchor.Center, 0, 10)
        );
        var pull = TouchButton(
            "PullButton",
            "ui_pull",
            Icon("reel", TouchButtonSize - ChargeRingWidth).As(out var reel)
        );

        var gauge = Gauge(out var fill, out var window);
        var distance = Caption(size: Theme.TitleText)
            .Named("Distance")
            .Sized(DistanceWidth, 70)
            .CenteredAt(Anchor.Bottom, 0, -62)
            .Hidden();
        // Kept active but scaled to nothing, so it stays invisible until its scale is raised.
        var warning = Icon("warning", 130).CenteredAt(Anchor.Right, 90, 6).Widget;
        warning.LocalScale = Vector3.Zero;
        var pointer = KeepItGreen();
        // The bar is placed inside the track, whose offset subtracts CatchBarY.Shown again. At
        // Shown the two cancel, leaving the bar's top 56 units below the rail's top. The rail
        // itself starts at NotificationsBar.Reach, 14 + 3 * 200 * 0.52 = 326, so the shown bar
        // begins 382 units below the top of the screen. A change to the scale or number of
        // messages moves it along.
        var bar = Group("CatchBar", gauge, distance, warning, pointer)
            .Sized(BarWidth, BarHeight)
            .At(Anchor.Top, 0, PlayerFishingElementsUI.CatchBarY.Hidden);
        // The bar rests below the most messages that can show, and slides out from under them, cut off at the rail's
        // top edge, so that it never crosses them.
        var rail = Group(
                "CatchBarRail",
                Group("Track", bar).Across(Anchor.Top, 0, -PlayerFishingElementsUI.CatchBarY.Shown - BarGap)
            )
            .Stretched(0, NotificationsBar.Reach, 0, 0)
            .With(new Mask());

        var root = Screen(
            "FishingHud",
            Depth.Hud,
            fishingButton,
            Group("Corner", cast, pull).At(Anchor.BottomRight, -110, 244),
            rail
        );
        // The component refers to these pieces directly, so a piece that is replaced above must be
        // replaced here too. The charge ring's gradient runs from green through the money colour
        // at the half to orange when full.
        var elements = root.Add(
            new PlayerFishingElementsUI
            {
                _fishingButtonRectTransform = fishingButton.Widget,
                _fishingButtonText = caption,
                _pullButton = pull,
                _pullButtonRectTransform = pull.Widget,
                _pullButtonReelTransformParent = reel.Widget,
                _castButton = cast,
                _castButtonRectTransform = cast.Widget,
                _castButtonFillGradient = new Gradient((0, BrightGreen), (0.5f, Theme.Money), (1, Orange)),
                _castButtonFill = charge,
                _castButtonInputTargetScale = new(1.15f),
                _catchBarRectTransform = bar,
                _catchBarGroupRectTransform = gauge,
                _catchBorderRectTransform = window,
                _catchWarningRectTransform = warning,
                _catchBarFill = fill,
                _floatDistanceText = distance,
                _barGreenColor = Theme.Go,
                _barYellowColor = Theme.Money,
                _barRedColor = Theme.Stop,
            }
        );
        fishingButton
            .OnClick(elements.OnFishingButtonClicked)
            .With(new FishingButtonUI { animatedButton = fishingButton });
        return new(root, elements, pointer);
    }

    /// <summary>
    /// The face is added before the caption's pill, so the pill is drawn over it where they meet at
    /// the lower edge. The new component is returned rather than the shape, since it is what the
    /// click and hold logic refers to.
    /// </summary>
    private static TouchButtonUI TouchButton(string name, string captionKey, params IWidgetPart[] face) =>
        Shape(Theme.Badge with { Shadow = 10 }, Theme.Teal)
            .Named(name)
            .Sized(TouchButtonSize, TouchButtonSize)
            .CenteredAt(Anchor.Center, PlayerFishingElementsUI.TouchButtonX.Hidden)
            .Holding(face)
            .Holding(
                Shape(Theme.PillPlate)
                    .Sized(200, 64)
                    .CenteredAt(Anchor.Bottom, 0, -24)
                    .Holding(Caption(size: Theme.BodyText).Localized(captionKey).Stretched(Theme.Stroke))
            )
            .Widget.Add(new TouchButtonUI());

    /// <summary>To the left of the distance: below the bar's middle, it would hide the float of a long cast.</summary>
    private static Widget KeepItGreen()
    {
        // The plate's right edge lies one gap to the left of the distance label: its centre is
        // moved by half the label, the gap and half its own width, 100 + 280 plus the gap.
        const float Width = 560;
        // Stands 150 units right of the plate's middle (560 / 2 - 130) and is turned by -90
        // degrees, which makes the left arrow point up at the bar.
        var arrow = Icon("arrow_left", 96).CenteredAt(Anchor.Top, Width / 2 - 130, 56).Pulsing(1.2f, 0.45f);
        arrow.Widget.LocalRotation = Rotations.FromAngles(0, 0, -90);
        return Shape(Theme.PillPlate with { Face = Theme.Go })
            .Named("BarPointer")
            .Sized(Width, Theme.PillHeight)
            .CenteredAt(Anchor.Bottom, -(DistanceWidth / 2 + Theme.Gap + Width / 2), -150)
            .Hidden()
            .Holding(arrow, Caption().Localized("ui_tutorial_keep_green").Stretched(Theme.Gap, 0, Theme.Gap, 0))
            .Widget;
    }

    /// <summary>
    /// The gauge reaches 9 units beyond the bar on every side. The dark well is inset by the same 9
    /// plus the stroke, so its edges end up one stroke inside the bar.
    /// </summary>
    private static Widget Gauge(out Picture fill, out Widget window)
    {
        fill = Shape(new Plate(Color.White, 14) { Gloss = 0.25f }).Named("Tension").Stretched();
        fill.Fullness = 0;
        var frame = new Plate(Theme.Go.WithAlpha(0.25f), 16) { Outline = BrightGreen, OutlineWidth = 8 };
        // The frame juts out 30 units above and below the well, so that it stays visible around
        // the fill. The window starts hidden and as wide as the well; the component receives it to
        // narrow and move.
        window = Group("PullWindow", Shape(frame).Stretched(-4, -30, -4, -30)).Stretched().Hidden();
        return Shape(Theme.PillPlate with { Radius = 22, Face = Theme.Cream, Shadow = 8 })
            .Named("Gauge")
            .Stretched(-BarRim)
            .Holding(
                Shape(new Plate(Theme.Ink, 14)).Stretched(BarRim + Theme.Stroke).Holding(fill, window),
                Icon("fish", 110).CenteredAt(Anchor.Left, -50)
            )
            .Widget;
    }
}
