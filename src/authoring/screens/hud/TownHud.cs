/*
 * Builds the town's screen from the top bar, the quest panel, two corner buttons, a hint to
 * interact and a fade for drowning. The two actions passed to Build become the clicks of menu and
 * taxi. The fade is listed first, so the rest is drawn over it. The taxi button starts hidden, and
 * the handler for its visibility sits on the root, where hiding the button does not affect it.
 */
namespace AnglerBay.Authoring.Screens.Hud;

/// <summary>What stays at the edges of the screen while the player is in town.</summary>
public sealed record TownHud(Widget Root, TopBarUI Bar, AnimatedButton MenuButton)
{
    public const float ButtonSize = 132;

    private const float Inset = TopBar.Inset;

    public static TownHud Build(Action onMenu, Action onTaxi)
    {
        var topBar = TopBar.Build();
        var menu = CornerButton("MenuButton", Theme.Aqua, "menu", "ui_menu", row: 0).OnClick(onMenu);
        // Or a click during the tutorial's pause would open the menu later, in the middle of the fight.
        menu.IgnoresPause = true;
        var taxi = CornerButton("TaxiButton", Theme.Money, "taxi", "ui_taxi", row: 1).OnClick(onTaxi).Hidden();
        var root = Screen(
                "Hud",
                Depth.Hud,
                DrowningFade(),
                InteractionHint(),
                topBar,
                menu,
                taxi,
                (Widget)QuestPanel.Build().Owner
            )
            .With(new TaxiButtonVisibilityHandlerUI { _taxiButton = taxi.Widget });
        return new(root, topBar, menu);
    }

    /// <summary>
    /// The position is that of the centre, hence the half sizes. Row 0 has its top edge level with
    /// the bag's, one row step below the inset, and row 1 follows one gap beneath it.
    /// </summary>
    private static AnimatedButton CornerButton(string name, Color color, string icon, string captionKey, int row) =>
        PlateButton(
                name,
                color,
                Icon(icon, 80).At(Anchor.Top, 0, -2),
                Caption(size: Theme.SmallText).Localized(captionKey).Across(Anchor.Bottom, 40)
            )
            .Sized(ButtonSize, ButtonSize)
            .CenteredAt(
                Anchor.TopRight,
                -Inset - ButtonSize / 2,
                -Inset - TopBar.RowStep - ButtonSize / 2 - row * (ButtonSize + Theme.Gap)
            );

    private static Widget InteractionHint()
    {
        // The width of 0 gives way to the content: 28 + 56 + 12 + 28 = 124 units plus the width of
        // the text.
        var hint = Shape(Theme.PillPlate with { Face = Theme.Teal.WithAlpha(0.9f) })
            .Named("Hint")
            .At(Anchor.Center, 0, -120)
            .Hidden()
            .Holding(Icon("tap", 56), Caption(size: Theme.BodyText).Localized("ui_interact").FittedWidth())
            .Sized(0, Theme.PillHeight)
            .With(
                new StackLayout
                {
                    Spacing = 12,
                    Padding = new(28, 0),
                    FitsContent = true,
                }
            );
        // The component sits on the group around the hint, so it stays active while the hint is
        // hidden.
        return Group("Interaction", hint).With(new InteractionInfoUI { panel = hint.Widget });
    }

    private static Widget DrowningFade()
    {
        // Picture and component share one widget, so fading its canvas group fades the whole
        // coloured area.
        var fade = Group("Drowning").Stretched().With(new Picture { Color = Color.Hex("#0F3F5C") });
        return fade.With(new DrowningFadeScreenUI { _drowningFadeCanvasGroup = fade, unfadeTime = 1.5f });
    }
}
