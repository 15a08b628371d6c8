/*
 * Builds the starter offer as a hidden dimmed popup with the product's picture, description,
 * contents and purchase button. It is switched off by the panel's close control, by the refusal
 * button or by the purchase itself.
 */
namespace AnglerBay.Authoring.Screens.Shop;

public static class StarterPackPopup
{
    public static Widget Build()
    {
        var item = Offers.StarterPack;
        // Made before the panel because Close captures it; the panel is added at the end.
        var popup = Dimmer().Named("StarterPack").Hidden().With(new StarterPackPopupUI()).Widget;
        var panel = Panel(
            "StarterOffer",
            Title(item.TitleKey),
            new(1100, 720),
            Close,
            Offers.Showcase(item).At(Anchor.TopLeft).Sized(420, 420),
            Column(
                    Text(size: 38).Localized("ui_starter_pack_desc").Sized(0, 150),
                    Well("Contents", Column([.. Offers.Amounts(item, 68)]).Spaced(0).Aligned(Anchor.Center).Stretched())
                        .Growing()
                )
                .Stretched(450, 0, 0, Theme.ButtonHeight + Theme.Margin),
            Row(PillButton("NoThanks", Theme.Idle, "ui_no_thanks").OnClick(Close), Offers.BuyButton(item))
                .Across(Anchor.Bottom, Theme.ButtonHeight)
        );
        return popup.Holding(panel).GoneOnceBought(item);

        void Close() => popup.IsOn = false;
    }
}
