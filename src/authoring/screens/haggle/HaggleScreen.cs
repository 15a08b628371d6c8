/*
 * Builds the haggling screen from two panels over a dimmer: the chat with its controls on the
 * right, and the fish card on the left. The controls are two groups in the same strip below the
 * chat, one to accept, decline or negotiate, the other to set an offer with a slider. Build hands
 * the pieces to a NegotiationsScreenUI on the root and connects buttons and slider to it last,
 * while FishCardPanel makes the card together with its own component. Both panels, both groups and
 * the dimmer start hidden.
 */
namespace AnglerBay.Authoring.Screens.Haggle;

/// <summary>The chat with a client or the cook, beside a card of the fish in question.</summary>
public sealed record HaggleScreen(
    Widget Root,
    FishInfoScreenUI FishCard,
    Widget Panel,
    AnimatedButton NegotiateButton,
    AnimatedButton AcceptButton,
    Widget OfferGroup
)
{
    private const float PanelHeight = 856;
    /// <summary>
    /// Must hold the taller group: the offer's rows of 80, 64 and 96 with two spaces of 8 take 256
    /// of these 262 units.
    /// </summary>
    private const float ControlsHeight = 262;
    private const float HalfWidth = 350;
    private const float ButtonHeight = 96;

    // The game puts the chat's pivot 400 units right of the middle; this moves it further, clear of the other side's face.
    private static readonly Vector2 ChatPivot = new(0.335f, 0.5f);

    public static HaggleScreen Build()
    {
        var chat = Chat.Build();
        // Caption and value get their texts at run time. Fitted to their width, they keep the
        // money icon right beside the amount, however long it is.
        var accept = PlateButton(
            "Accept",
            Theme.Go,
            Row(
                    Caption().FittedWidth().As(out var acceptCaption),
                    Caption(size: Theme.TitleText).Named("Value").FittedWidth().As(out var value),
                    Icon("money", 58)
                )
                .Spaced(14)
                .Stretched()
        );
        // This caption is a label without a key, because the screen component sets its text; the
        // other pill buttons here show a fixed key.
        var decline = PillButton("Decline", Theme.Stop, Caption().As(out var declineCaption), "close");
        var negotiate = PillButton("Negotiate", Theme.Aqua, "ui_negotiate", "chat");
        var mainGroup = Controls("MainButtons", accept.Sized(0, 132), ButtonRow(decline, negotiate));

        var slider = SliderBar("OfferSlider", wholeNumbers: true);
        var back = PillButton("OfferBack", Theme.Idle, "ui_back", "back");
        var offer = PillButton("MakeOffer", Theme.Go, "ui_make_offer");
        var facts = Row(
            Fact("Offer", "ui_your_offer", "money", out var offerText),
            Fact("Chance", "ui_success_chance", null, out var chanceText),
            Fact("Cost", "ui_offer_cost", "premium", out var costText)
        );
        // Lies in the same place as the main group, so the two must not be shown together.
        var offerGroup = Controls("OfferButtons", facts.Sized(0, 80), slider.Sized(0, 64), ButtonRow(back, offer))
            .Spaced(8);

        // Ends 8 units above the strip of controls.
        var well = Well("ChatWell", chat.Widget.Stretched(12, 6, 8, 6)).Stretched(0, 0, 0, ControlsHeight + 8);
        var panel = Pieces
            .Panel(
                "Haggle",
                Title("ui_haggle_title"),
                new(804, PanelHeight),
                onClose: null,
                well,
                mainGroup,
                offerGroup
            )
            .Hidden();
        // With the pivot 400 units right of the middle, 0.335 * 804 = 269 units of the panel lie
        // left of it, so it spans from about 131 to 935. A centred pivot would let it begin at -2,
        // in the middle of the screen.
        panel.Pivot = ChatPivot;
        var dimmer = Dimmer().Colored(Color.Black).Hidden();
        // Thinner than the others, so that the face between the two panels and the gems to pay with stay in sight.
        dimmer.Sprite = new Plate(Color.White.WithAlpha(0.55f));
        var fishCard = FishCardPanel();
        // The dimmer comes first, so that both panels are drawn over it. The fish card's component
        // is put on a group around the panel, so hiding the panel does not switch off the
        // component that has to show it again.
        var root = Screen(
            "HaggleScreen",
            Depth.HaggleAndMap,
            dimmer,
            panel,
            Group("FishInfo", fishCard.Panel).With(fishCard.Screen)
        );

        var screen = root.Add(
            new NegotiationsScreenUI
            {
                _messagesPanel = chat.Widget.Get<MessagesPanelUI>(),
                _negotiationsPanel = panel,
                _inputBlockBackgroundImage = dimmer,
                _mainButtonsGroup = mainGroup.Widget,
                _negotiationButtonsGroup = offerGroup.Widget,
                _declineNegotiationsButton = decline,
                _acceptNegotiationsButton = accept,
                _negotiateButton = negotiate,
                _makeAnOfferButton = offer,
                _backButton = back,
                _acceptButtonValueText = value,
                _acceptNegotiationsButtonLabelText = acceptCaption,
                _declineNegotiationsButtonLabelText = declineCaption,
                _negotiationSlider = slider,
                _negotiationPriceText = costText,
                _currentOfferValueText = offerText,
                _successPercentageText = chanceText,
            }
        );
        // The handlers are methods of the component, so they can be connected no earlier than
        // this.
        accept.OnClick(screen.OnAcceptNegotiationsClick);
        decline.OnClick(screen.OnDeclineNegotiationsClick);
        negotiate.OnClick(screen.OnNegotiationsClick);
        back.OnClick(screen.OnBackFromNegotiationsClick);
        offer.OnClick(screen.OnMakeAnOfferClick);
        slider.Changed += screen.UpdateNegotiationElementsValues;
        return new(root, fishCard.Screen, panel, negotiate, accept, offerGroup.Widget);
    }

    /// <summary>
    /// Width comes from the panel, height from the shared strip, and the rows gather at its bottom.
    /// Hidden here, so that neither group shows until the component picks one.
    /// </summary>
    private static StackLayout Controls(string name, params IWidgetPart[] rows) =>
        Column(rows).Named(name).Aligned(Anchor.Bottom).Across(Anchor.Bottom, ControlsHeight).Hidden();

    private static StackLayout ButtonRow(AnimatedButton left, AnimatedButton right) =>
        Row(left.Sized(HalfWidth, ButtonHeight).Growing(), right.Sized(HalfWidth, ButtonHeight).Growing())
            .Sized(0, ButtonHeight);

    /// <summary>
    /// A caption above an amount. The value label is created here and handed out, so that the
    /// caller can pass it on to the screen component.
    /// </summary>
    private static Widget Fact(string name, string captionKey, string? icon, out Label value)
    {
        var amount = Row(value = Text(size: Theme.ButtonText).Heavy().Named(name).FittedWidth())
            .Spaced(8)
            .Across(Anchor.Bottom, 46);
        // Added after the value, so the icon stands to the right of the number. The chance has
        // none, and its row holds the value alone.
        if (icon is not null)
            amount.Holding(Icon(icon, 42));
        return Group(
                "Fact",
                Text(size: Theme.SmallText).Localized(captionKey).Colored(Theme.SoftInk).Across(Anchor.Top, 38),
                amount
            )
            .Sized(0, 80)
            .Growing();
    }

    /// <summary>
    /// Returns the panel and its component separately, as the caller has to put the component on an
    /// outer group.
    /// </summary>
    private static (Widget Panel, FishInfoScreenUI Screen) FishCardPanel()
    {
        // The lower inset is the height of the facts, which is also 96, plus a gap, so stage and
        // facts do not touch. The white face leaves the plate free to be tinted.
        var stage = Shape(Theme.WellPlate with { Face = Color.White })
            .Stretched(0, 0, 0, ButtonHeight + Theme.Gap)
            .With(new Mask { Radius = Theme.WellPlate.Radius })
            .Holding(
                Glow(760, Color.White).As(out var glow),
                Drawing(null, 430).At(Anchor.Center, 0, 24).As(out var icon),
                RarityTag(out var rarity).At(Anchor.Bottom, 0, 16)
            );
        var facts = Row(
                Well("Weight", Text(size: Theme.ButtonText).Heavy().Stretched(8).As(out var weight))
                    .Sized(0, 96)
                    .Growing(),
                Well("Price", Text(size: Theme.ButtonText).Heavy().Stretched(8).As(out var price))
                    .Sized(0, 96)
                    .Growing()
            )
            .Across(Anchor.Bottom, 96);
        // At 660 wide and centred on -605, the card spans from -935 to -275. Its outer edge thus
        // mirrors the chat's at 935, and about 400 units stay free between the panels.
        var panel = Pieces
            .Panel("FishCard", Caption(size: 48).As(out var name), new(660, PanelHeight), onClose: null, stage, facts)
            .At(Anchor.Center, -605)
            .Hidden();
        // Set after the panel has taken the name as its heading, so that these insets are the ones
        // that last.
        name.Stretched(Theme.Margin, 0, Theme.Margin, Theme.Lip);
        return (
            panel,
            new FishInfoScreenUI
            {
                _fishInfoPanelObject = panel,
                _card = new(icon, stage, glow, name, rarity, weight),
                _fishPriceText = price,
            }
        );
    }
}
