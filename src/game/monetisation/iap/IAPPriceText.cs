/*
 * Listens for the store's opening while enabled and also draws once straight away, because the
 * store may have opened earlier and the event is not repeated for late subscribers; until it
 * opens, the label stays empty.
 */
namespace IAP;

/// <summary>Shows a product's price, as soon as the store has told it.</summary>
public sealed class IAPPriceText : Component
{
    public required string _productId { private get; init; }
    public required Label _priceText { private get; init; }

    protected override void OnEnabled()
    {
        InAppSystem.Instance.InitializationCompleted += ShowPrice;
        ShowPrice();
    }

    protected override void OnDisabled() => InAppSystem.Instance.InitializationCompleted -= ShowPrice;

    private void ShowPrice() =>
        _priceText.Text = InAppSystem.Instance.IsInitialized
            ? InAppSystem.Instance.GetProductPriceLabel(_productId)
            : "";
}
