namespace IAP;

/// <summary>Makes the button on its object buy a product.</summary>
public sealed class PurchaserIAP : Component
{
    public required string _productId { get; init; }

    protected override void OnCreate() => Owner.Get<Button>().Clicked += Buy;

    private void Buy() => InAppSystem.Instance.Purchase(_productId);
}
