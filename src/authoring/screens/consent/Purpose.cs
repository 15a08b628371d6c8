/*
 * Builds two separate widgets for one consent choice, a card with a toggle and a column of
 * partners, which the owner places where it needs them. The labels start without text, and the
 * column holds just its heading until partners are added.
 */
namespace AnglerBay.Authoring.Screens.Consent;

/// <summary>One thing the player is asked to consent to: a card with its switch, and the list of its partners.</summary>
internal sealed class Purpose
{
    private const float WordWidth = 100;

    public Purpose(string name, string icon)
    {
        Toggle = Pieces.Toggle(name + "Toggle", out var on, out var off);
        // Each word is a child of its side of the toggle, so it appears and vanishes with that
        // side.
        Sides = (on.Holding(OnWord), off.Holding(OffWord));
        Switch = Card(
                name,
                Icon(icon, 130).At(Anchor.Left, Theme.Margin),
                SwitchHeading.Stretched(200, Theme.Margin, Theme.Gap, 170),
                Toggle.CenteredAt(Anchor.Left, 275, -45)
            )
            .Growing()
            .Widget;
        PartnerList = Column(ListHeading).Spaced(0).Fitted().Named(name + "Partners").Widget;
    }

    public Widget Switch { get; }
    public AnimatedButton Toggle { get; }
    public (SceneObject On, SceneObject Off) Sides { get; }
    public Widget PartnerList { get; }
    public Label SwitchHeading { get; } = Text(size: Theme.ButtonText).Heavy().Aligned(Anchor.BottomLeft);
    public Label ListHeading { get; } = Text().Heavy().Colored(Theme.Teal).Aligned(Anchor.Left);
    public Label OnWord { get; } = Word();
    public Label OffWord { get; } = Word();

    /// <summary>
    /// Anchored by its right edge and moved out by its own width plus the gap, the word begins one
    /// gap to the right of its side.
    /// </summary>
    private static Label Word() =>
        Text().Aligned(Anchor.Left).At(Anchor.Right, WordWidth + Theme.Gap).Sized(WordWidth, 50);
}
