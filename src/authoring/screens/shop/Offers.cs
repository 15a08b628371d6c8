/*
 * Supplies the product widgets used by both the shop tab and the starter popup, all built from a
 * catalogue item. The item's id ties the price text, the purchase and the hiding after purchase to
 * the same product.
 */
using IAP;

namespace AnglerBay.Authoring.Screens.Shop;

/// <summary>The pieces that the shop and the starter offer share.</summary>
internal static class Offers
{
    /// <summary>
    /// Reads the catalogue on each access, and Single throws unless exactly one product has the
    /// starter id.
    /// </summary>
    public static CatalogItem StarterPack =>
        StoreCatalog.Read().Products.Single(item => item.Id == IAPPayoutHandler.StarterPackId);

    /// <summary>
    /// Any currency other than Money gets the premium sprite.
    /// </summary>
    public static Label Amount(CatalogPayout payout, float size = Theme.ButtonText) =>
        Text(
                $"{payout.Amount} {(payout.Currency == CurrencyType.Money ? Texts.MoneySprite : Texts.PremiumSprite)}",
                size
            )
            .Heavy()
            .Named("Amount");

    /// <summary>
    /// Lazy: each enumeration makes new labels, so spread the result just once per layout.
    /// </summary>
    public static IEnumerable<Label> Amounts(CatalogItem item, float size) =>
        item.Payouts.Select(payout => Amount(payout, size));

    public static AnimatedButton BuyButton(CatalogItem item) =>
        PillButton("Buy", Theme.Go, Caption().As(out var price))
            .With(new IAPPriceText { _productId = item.Id, _priceText = price })
            .With(new PurchaserIAP { _productId = item.Id });

    /// <summary>The product's picture, before rays that fill the room it is given.</summary>
    public static Widget Showcase(CatalogItem item) =>
        Group("Showcase", Glow(0, Theme.Money).Stretched(), Drawing(item.Icon, 0).Stretched(Theme.Gap));

    public static Widget GoneOnceBought(this Widget offer, CatalogItem item) =>
        offer.With(new IAPProductPurchasedEventListener { _productId = item.Id, Purchased = () => offer.IsOn = false });
}
