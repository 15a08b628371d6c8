/*
 * Builds the page where a fish is priced: its portrait on the left, and the slider, prices and
 * buttons on the right. Portrait hands back an ItemCard, the set of pictures and labels that the
 * view component needs to show a given fish. Build adds that component to the hidden page and
 * connects the slider and the sell button to it. The back button is returned unwired, for the bag
 * tab to connect.
 */
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>A fish's portrait beside the slider that sets its price.</summary>
internal static class SaleView
{
    private const float PortraitWidth = 480;

    public static (FishSaleViewUI View, AnimatedButton Sell, AnimatedButton Back) Build()
    {
        var portrait = Portrait(out var card);
        var slider = SliderBar("PriceSlider");
        var sell = PillButton("Sell", Theme.Go, "ui_put_on_sale", "stand").Sized(470, Theme.ButtonHeight);
        var back = PillButton("Back", Theme.Aqua, "ui_back").Sized(0, Theme.ButtonHeight).Growing();
        var perKilogram = Heading(44).Named("PricePerKg").Aligned(Anchor.Right);
        // The fixed width of 70 keeps the slider the same length whatever number stands beside it.
        var highest = Heading(32).Named("HighestPrice").Colored(Theme.SoftInk).Sized(70, 42);
        var total = Heading(68).Named("TotalPrice").Aligned(Anchor.Right);
        var rate = Column(
            Row(Text().Localized("ui_price_per_kg").Aligned(Anchor.Left).Growing(), perKilogram).Growing(),
            Row(slider.Growing(), highest).Spaced(0).Growing()
        );
        var sum = Row(Heading().Localized("ui_asking_price").Aligned(Anchor.Left).Growing(), total);
        // The rate card, the total and the buttons have fixed heights, and the hint takes what is
        // left, so it is the first to lose room if one of them grows.
        var pricing = Column(
            Heading(48).Localized("ui_set_price"),
            Card("Rate", rate.Stretched(Theme.Margin)).Sized(0, 220),
            Well("Total", sum.Stretched(Theme.Margin)).Sized(0, 150),
            Hint("ui_sale_hint").Growing(),
            Row(back, sell).Sized(0, Theme.ButtonHeight)
        );

        var view = SideBySide("Sale", portrait, pricing)
            .Hidden()
            .Add(
                new FishSaleViewUI
                {
                    _card = card,
                    _salePriceSlider = slider,
                    _sliderMaxValueText = highest,
                    _fishSaleValueText = perKilogram,
                    _fishTotalSaleValueText = total,
                }
            );
        // Connected once the view exists, since the handler is its method. Every move of the
        // slider is then reported to the view.
        slider.Changed += view.OnSliderUpdate;
        return (view, sell.OnClick(view.OnSellClicked), back);
    }

    private static Widget Portrait(out ItemCard card)
    {
        // The width inside the card, with a gap taken off on both sides. The glow is one gap
        // smaller still, so it stays within the tile.
        const float PictureSize = PortraitWidth - 2 * Theme.Gap;
        var tag = RarityTag(out var rarity);
        card = new(
            Icon: Drawing(null, 340),
            Background: Tile(Color.White),
            Glow: Glow(PictureSize - Theme.Gap, Color.White),
            Name: Heading(44).Named("Name"),
            Rarity: rarity,
            Weight: Heading(36).Named("Weight").FittedWidth()
        );
        // The card's pieces are placed here after the record was made, and they are the same
        // objects, so what the view sets on the record appears in this layout.
        var column = Column(
            card.Background.Growing().Holding(card.Glow, card.Icon),
            card.Name,
            Row(tag).Sized(0, 46),
            Row(Icon("weight", 52), card.Weight).Spaced(10).Sized(0, 56)
        );
        return Card("Fish", column.Spaced(8).Stretched(Theme.Gap)).Sized(PortraitWidth, 0).Widget;
    }
}
