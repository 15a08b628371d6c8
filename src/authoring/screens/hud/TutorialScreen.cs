namespace AnglerBay.Authoring.Screens.Hud;

/// <summary>The tutorial's hand, and its two windows on looking and walking.</summary>
public sealed record TutorialScreen(Widget Root, TutorialHandUI Hand, Widget LookWindow, Widget WalkWindow)
{
    private const float HandSize = 124;
    private const float HandTilt = 62;

    private const float WindowWidth = 400;

    public static TutorialScreen Build()
    {
        // Low beside the sticks, below the stand: the walking window shows as soon as the stand comes into view, which
        // may be anywhere across the middle of the screen.
        const float FromSide = WalkingControls.StickInset + WalkingControls.StickSize / 2 + Theme.Gap + WindowWidth / 2;
        const float Height = WalkingControls.StickInset;
        var look = Window("LookWindow", "mouse_drag", "ui_tutorial_look")
            .CenteredAt(Anchor.BottomRight, -FromSide, Height);
        var walk = Window("WalkWindow", "keys_wasd", "ui_tutorial_move")
            .CenteredAt(Anchor.BottomLeft, FromSide, Height);
        var hand = PointingHand();
        return new(Screen("Tutorial", Depth.Hud, look, walk, hand), hand, look, walk);
    }

    private static Widget Window(string name, string icon, string textKey) =>
        Shape(Theme.PanelPlate with { Radius = 36 })
            .Named(name)
            .Sized(WindowWidth, 350)
            .Hidden()
            .Holding(
                Icon(icon, 180).CenteredAt(Anchor.Top, 0, -116).Pulsing(),
                Text().Heavy().Localized(textKey).Stretched(Theme.Gap, 216, Theme.Gap, 28)
            )
            .Widget;

    private static TutorialHandUI PointingHand()
    {
        // Swelling from its fingertip, it never leaves the spot that it points at.
        var drawing = Icon("hand", HandSize).At(Anchor.Top).Pulsing(1.15f, 0.45f);
        var tilted = Group("Tilt", drawing);
        tilted.LocalRotation = Rotations.FromAngles(0, 0, HandTilt);
        var hand = Group("TutorialHand", tilted).Hidden();
        hand.IsOnTop = hand.IgnoresLayout = true;
        return hand.Add(new TutorialHandUI());
    }
}
