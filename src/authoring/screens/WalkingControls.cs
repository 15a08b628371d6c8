namespace AnglerBay.Authoring.Screens;

/// <summary>The look area, the two sets of sticks and the crosshair.</summary>
public sealed record WalkingControls(Widget Root, Widget StandardGroup, Widget AlternativeGroup, Widget Crosshair)
{
    // With the usual sensitivity of 80, a pixel of drag turns the view by a fifth of a degree at 60 frames a second.
    private const float LookSensitivity = 15;
    internal const float StickSize = 250;
    private const float StickTravel = 90;
    internal const float StickInset = 210;

    // No taller than the 500 units by which it slides away in fishing mode.
    private static readonly Vector2 JoystickArea = new(600, 480);

    public static WalkingControls Build()
    {
        var look = TouchArea("LookArea")
            .Stretched()
            .With(new PlayerRotationAreaUI { mouseSensitivity = LookSensitivity });
        var standard = Group("StandardControls", FloatingJoystick()).Stretched();
        var alternative = Group(
                "AlternativeControls",
                Stick("MoveStick", PadStick.Right).Solid().CenteredAt(Anchor.BottomLeft, StickInset, StickInset),
                Stick("LookStick", PadStick.Left, "look")
                    .Solid()
                    .CenteredAt(Anchor.BottomRight, -StickInset, StickInset)
            )
            .Stretched()
            .Hidden();
        var crosshair = Shape(Theme.Capsule with { Outline = Theme.Ink.WithAlpha(0.6f), OutlineWidth = 3 })
            .Named("Crosshair")
            .Sized(16, 16);
        var spot = Group("SteeringSpot").At(Anchor.BottomLeft, StickInset, StickInset).With(new SteeringSpot());
        return new(
            Screen("WalkingControls", Depth.TouchAreas, look, standard, alternative, crosshair, spot),
            standard,
            alternative,
            crosshair.Widget
        );
    }

    /// <summary>Not tagged as interface, so that a tap on it reaches the town.</summary>
    private static Widget TouchArea(string name) => new(name) { Tag = null, CatchesPointer = true };

    private static Widget FloatingJoystick()
    {
        var joystick = Group("Joystick", Stick("Stick", PadStick.Right)).At(Anchor.BottomLeft, StickInset, StickInset);
        return TouchArea("JoystickArea")
            .At(Anchor.BottomLeft)
            .Sized(JoystickArea.X, JoystickArea.Y)
            .Holding(joystick)
            .With(new JoystickControllerUI { _mainJoystickObject = joystick });
    }

    private static ScreenStick Stick(string name, PadStick stick, string? icon = null)
    {
        var knob = Shape(Theme.Badge with { Lip = 7 }, Theme.Cream).Named("Knob").Sized(112, 112);
        if (icon is not null)
            knob.Holding(Icon(icon, 68).At(Anchor.Center, 0, 4));
        return Drawing("controls/stick", StickSize)
            .Named(name)
            .Holding(knob)
            .Widget.Add(
                new ScreenStick
                {
                    Stick = stick,
                    Knob = knob.Widget,
                    Travel = StickTravel,
                }
            );
    }
}
