/*
 * Narrows InAppSystem's event, which is raised for each completed purchase, down to the one
 * product id held here; a purchase completed while the component is disabled is not reported to it
 * later.
 */
namespace IAP;

/// <summary>Reacts, while it is enabled, to the purchase of one product.</summary>
public sealed class IAPProductPurchasedEventListener : Component
{
    public required string _productId { private get; init; }
    public required Action Purchased { private get; init; }

    protected override void OnEnabled() => InAppSystem.Instance.ProductPurchased += OnProductPurchased;

    protected override void OnDisabled() => InAppSystem.Instance.ProductPurchased -= OnProductPurchased;

    private void OnProductPurchased(StoreProduct product)
    {
        if (product.Id == _productId)
            Purchased();
    }
}
