/*
 * Builds a panel with an icon and a description, a row of two links and a row of two buttons. The
 * constructor fixes names, sizes and places, while the labels start without text and are exposed,
 * so whoever creates a Notice has to fill them and attach the clicks of Manage and Accept. The
 * links need no such wiring, as they open their pages themselves.
 */
using Halvern.GDPR;

namespace AnglerBay.Authoring.Screens.Consent;

/// <summary>What the game records, the links to its terms, and the ways to accept or to choose.</summary>
internal sealed class Notice
{
    private const float ButtonWidth = 520;
    private const float LinkHeight = 80;

    /// <summary>
    /// Property initialisers run before this body, so the captions and labels placed here already
    /// exist.
    /// </summary>
    public Notice()
    {
        Manage = PillButton("ManageData", Theme.Aqua, ManageCaption).Sized(ButtonWidth, Theme.ButtonHeight);
        Accept = PillButton("AcceptTerms", Theme.Go, AcceptCaption).Sized(ButtonWidth, Theme.ButtonHeight);
        var body = Column(
            Row(Icon("privacy", 190), Description.Sized(0, 290).Growing()).Spaced(Theme.Margin).Growing(),
            Row(Link("PrivacyPolicy", Policy, "links.privacyPolicy"), Link("Terms", Terms, "links.terms"))
                .Sized(0, LinkHeight),
            Row(Manage, Accept).Sized(0, Theme.ButtonHeight)
        );
        Root = Panel("Notice", Heading, new(1300, 740), onClose: null, body.Stretched());
    }

    public Widget Root { get; }
    public AnimatedButton Manage { get; }
    public AnimatedButton Accept { get; }
    public Label Heading { get; } = Caption(size: Theme.TitleText);
    public Label Description { get; } = Text(size: 38).Aligned(Anchor.Left);
    public Label Policy { get; } = Text();
    public Label Terms { get; } = Text();
    public Label ManageCaption { get; } = Caption();
    public Label AcceptCaption { get; } = Caption();

    /// <summary>
    /// The address is looked up when the link is clicked, not when the panel is built.
    /// </summary>
    private static AnimatedButton Link(string name, Label caption, string setting) =>
        PlateButton(name, Theme.Sand, caption.Colored(Theme.Teal).Stretched())
            .Sized(ButtonWidth, LinkHeight)
            .OnClick(() => GDPRUI.OpenUrl(Settings.Text(setting)));
}
