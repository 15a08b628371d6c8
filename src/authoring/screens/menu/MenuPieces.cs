namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>What the tabs of the game menu have in common.</summary>
internal static class MenuPieces
{
    public const float SwitchHeight = 80;
    public const float TileRadius = 18;
    public const float CardPadding = 16;

    public static readonly Color Mist = Color.Hex("#CDEAF3");
    public static readonly Color Peach = Color.Hex("#FBD9CF");
    public static readonly Color Mint = Color.Hex("#D7EDC8");

    public static readonly Plate ChosenSwitch = Theme.Badge with
    {
        Face = Color.Hex("#FFD45E"),
        Lip = 6,
        Gloss = 0.16f,
    };
    public static readonly Plate IdleSwitch = Theme.Capsule with
    {
        Face = Theme.Sand,
        Outline = Theme.CardPlate.Outline,
        OutlineWidth = 4,
    };

    /// <summary>One of a few buttons that choose what a tab lists.</summary>
    public static AnimatedButton Switch(string name, string icon, string captionKey)
    {
        var face = Shape(IdleSwitch)
            .Named(name)
            .Sized(320, SwitchHeight)
            .Holding(
                Icon(icon, 54).CenteredAt(Anchor.Left, 48, 2),
                Text(size: 32).Heavy().Localized(captionKey).Stretched(78, 0, Theme.Gap, 4)
            );
        return face.Widget.Add(new AnimatedButton { Face = face });
    }

    public static StackLayout SwitchRow(params IWidgetPart[] switches) =>
        Row(switches).Spaced(14).Aligned(Anchor.Left).Across(Anchor.Top, SwitchHeight);

    /// <summary>A page of two parts: the first at its own width, the second in the room that is left.</summary>
    public static Widget SideBySide(string name, IWidgetPart first, IWidgetPart second) =>
        Row(first, second.Growing()).Filled().Spaced(Theme.Margin).Named(name).Stretched().Widget;

    public static Label Heading(float size = Theme.ButtonText) => Text(size: size).Heavy();

    public static Label Hint(string key) => Text(size: Theme.SmallText).Localized(key).Colored(Theme.SoftInk);

    /// <summary>The coloured ground of a card's picture.</summary>
    public static Picture Tile(Color color, params IWidgetPart[] picture) =>
        Shape(new Plate(Color.White, TileRadius), color).Named("Tile").Holding(picture);

    /// <summary>A picture on a disc.</summary>
    public static Picture Medallion(Picture picture) =>
        Shape(Theme.Capsule, Theme.Cream).Named("Medallion").Sized(260, 260).Holding(picture.Sized(190, 190));

    /// <summary>A question that fills a tab, and the two answers to it.</summary>
    public static Widget Question(Picture subject, Label question, out AnimatedButton yes, out AnimatedButton no)
    {
        var answers = Row(
            PillButton("No", Theme.Aqua, "ui_no").As(out no),
            PillButton("Yes", Theme.Stop, "ui_yes").As(out yes)
        );
        var page = Well(
            "Confirmation",
            Medallion(subject).At(Anchor.Top, 0, -56),
            question.At(Anchor.Center, 0, -70).Sized(1180, 190),
            answers.Spaced(2 * Theme.Gap).Across(Anchor.Bottom, Theme.ButtonHeight, 70)
        );
        return page.Widget.Stretched().Hidden();
    }
}
