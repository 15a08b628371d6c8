/*
 * Builds the shop as a row: the starter card on the left, and on the right one shelf for money
 * above one for premium. Shelf puts a video card first and then the catalogue packs that pay out
 * in its currency. VideoCard and PackCard both go through OfferCard, so they share one look and
 * differ in picture, payout and button. The starter card has its own layout and switches itself
 * off once its product is bought.
 */
using IAP;

namespace AnglerBay.Authoring.Screens.Shop;

/// <summary>The premium shop: the starter pack, then a shelf for each currency with its video offer and its packs.</summary>
public static class ShopTab
{
    private const int MoneyPerVideo = 60;
    private const int PremiumPerVideo = 10;
    private const float Padding = 14;
    private const float ButtonHeight = 80;

    public static Widget Build()
    {
        var starter = StarterCard(Offers.StarterPack);
        var shelves = Column(Shelf(CurrencyType.Money, MoneyPerVideo), Shelf(CurrencyType.Premium, PremiumPerVideo));
        // The same starter widget is placed in the row and given to StarterPackShelfUI, so that
        // component controls the very card on display.
        return Row(starter.Growing(), shelves.Growing(3.7f))
            .Filled()
            .Stretched()
            .With(new StarterPackShelfUI { _offer = starter })
            .Widget;
    }

    private static StackLayout Shelf(CurrencyType currency, int perVideo)
    {
        // The pattern accepts only products with exactly one payout, so a bundle of money and
        // premium lands on neither shelf. The query runs when the row below spreads it.
        var packs = StoreCatalog.Read().Products.Where(item => item.Payouts is [var only] && only.Currency == currency);
        return Row([VideoCard(currency, perVideo), .. packs.Select(PackCard)]).Filled().Growing();
    }

    private static Widget VideoCard(CurrencyType currency, int amount)
    {
        var watch = PillButton("Watch", Theme.Aqua, "ui_free");
        // The amount goes both to the printed payout and to the reward component, so what the card
        // promises and what it is set to grant cannot differ.
        return OfferCard($"{currency}Video", "icons/video", new(currency, amount), watch)
            .With(
                new RewardedVideoButtonUI
                {
                    _currencyRewardType = currency,
                    _rewardAmount = amount,
                    _offerButton = watch,
                }
            );
    }

    /// <summary>
    /// Payouts[0] exists because Shelf lets through only products with a single payout.
    /// </summary>
    private static Widget PackCard(CatalogItem item) =>
        OfferCard(item.Id, item.Icon, item.Payouts[0], Offers.BuyButton(item));

    private static Widget OfferCard(string name, string icon, CatalogPayout payout, AnimatedButton button)
    {
        var tint = payout.Currency == CurrencyType.Money ? Theme.Money : Theme.Premium;
        // A fifth of the way from white to the tint: a channel of 0.5 becomes 0.9, which keeps the
        // picture readable on it.
        var ground = Shape(new Plate(Color.Lerp(Color.White, tint, 0.2f), 18)).Holding(Drawing(icon, 0).Stretched(8));
        var content = Column(ground.Growing(), Offers.Amount(payout), button.Sized(0, ButtonHeight)).Spaced(4);
        return Card(name, content.Stretched(Padding)).Growing().Widget;
    }

    private static Widget StarterCard(CatalogItem item) =>
        Shape(Theme.CardPlate with { Face = Color.Hex("#FFEBB5"), Outline = Theme.Money, OutlineWidth = 6 })
            .Named(item.Id)
            .Holding(
                Column([
                        Text().Heavy().Localized(item.TitleKey),
                        Offers.Showcase(item).Growing(),
                        .. Offers.Amounts(item, 48),
                        Text(size: Theme.SmallText).Localized("ui_starter_pack_desc").Sized(0, 160),
                        Offers.BuyButton(item).Sized(0, ButtonHeight),
                    ])
                    .Spaced(2)
                    .Stretched(Padding, Theme.Gap, Padding, Padding)
            )
            .Widget.GoneOnceBought(item);
}
