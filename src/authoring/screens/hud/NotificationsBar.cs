namespace AnglerBay.Authoring.Screens.Hud;

/// <summary>The messages at the top of the screen.</summary>
public static class NotificationsBar
{
    /// <summary>The most messages shown at once.</summary>
    public const int MostShown = 3;

    // The bar spaces its messages 200 units apart. At this scale, three stay in the upper third.
    private const float Scale = 0.52f;
    private const float Slot = 200;
    private const float Inset = 14;

    /// <summary>Units from the top of the screen to the lowest edge that messages reach.</summary>
    public const float Reach = Inset + MostShown * Slot * Scale;

    private static readonly Vector2 MessageSize = new(900, 98);
    private static readonly Color Highlight = Color.Hex("#FFDD7A");

    public static Widget Build()
    {
        var bar = Group("NotificationsBar")
            .At(Anchor.Top, 0, -Inset)
            .With(
                new NotificationsBarUI
                {
                    _hideableNotificationElementTemplate = () => Message(Theme.Cream, "info", closesOnTap: true),
                    _nonHideableNotificationElementTemplate = () => Message(Highlight, "quest", closesOnTap: false),
                }
            );
        bar.LocalScale = new(Scale);
        return Screen("Notifications", Depth.Notifications, bar);
    }

    private static NotificationElementUI Message(Color face, string icon, bool closesOnTap)
    {
        var text = Text(size: 32);
        var plate = Shape(
                Theme.PanelPlate with
                {
                    Face = face,
                    Radius = 30,
                    Lip = 6,
                    Shadow = 0,
                    OutlineWidth = Theme.Stroke,
                }
            )
            .At(Anchor.Top)
            .Sized(MessageSize.X, MessageSize.Y)
            .Holding(Icon(icon, 64).At(Anchor.Left, 16, 2), text.Stretched(88, 2, Theme.Gap, 8));
        plate.Widget.LocalScale = new(1 / Scale);
        // A slot of the bar, which shows as much of the message as the bar has unrolled of it.
        var message = Group("Notification", plate)
            .At(Anchor.Top)
            .Sized((MessageSize.X + 2 * Theme.Stroke) / Scale, Slot)
            .With(new Mask { ShowsOnlyWhole = true })
            .Add(new NotificationElementUI { _notificationText = text });
        if (closesOnTap)
            plate.Widget.Add(new Button()).OnClick(message.OnDisableNotificationClick);
        return message;
    }
}
