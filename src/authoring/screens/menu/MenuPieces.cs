namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>What the tabs of the game menu have in common.</summary>
internal static class MenuPieces
{
    public const float SwitchHeight = 80;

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
    public static AnimatedButton Switch(string name, string icon, string captionKey, float width)
    {
        var face = Shape(IdleSwitch)
            .Named(name)
            .Sized(width, SwitchHeight)
            .Holding(
                Icon(icon, 54).CenteredAt(Anchor.Left, 48, 2),
                Text(size: 32).Heavy().Localized(captionKey).Stretched(78, 0, Theme.Gap, 4)
            );
        return face.Widget.Add(new AnimatedButton { Face = face });
    }

    public static Label Heading(float size = Theme.ButtonText) => Text(size: size).Heavy();

    public static Label Hint(string key) => Text(size: Theme.SmallText).Localized(key).Colored(Theme.SoftInk);

    /// <summary>An icon on a coloured disc.</summary>
    public static Picture Medallion(string icon, float size, Color color) =>
        Shape(Theme.Capsule, color).Named("Medallion").Sized(size, size).Holding(Icon(icon, size * 0.76f));

    /// <summary>A question that fills a tab, and the two answers to it.</summary>
    public static Widget Question(string name, string icon, Label question, AnimatedButton yes, AnimatedButton no) =>
        Well(
                name,
                Medallion(icon, 200, Theme.Cream).At(Anchor.Top, 0, -50),
                question.At(Anchor.Center, 0, -30).Sized(1060, 180),
                Row(no, yes).Spaced(2 * Theme.Gap).Across(Anchor.Bottom, Theme.ButtonHeight, 70)
            )
            .Stretched()
            .Hidden()
            .Widget;
}
