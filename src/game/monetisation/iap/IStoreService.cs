namespace IAP;

/// <summary>The platform's store. It answers through the listener, on the main thread, on a later frame.</summary>
public interface IStoreService
{
    /// <summary>Starts the online layer that the store stands on.</summary>
    Task StartOnlineServices(string environment);

    void Open(IReadOnlyList<CatalogItem> products, IStoreCustomer listener);
}

/// <summary>An open store.</summary>
public interface IStorefront
{
    StoreProduct? Find(string productId);
    void BeginPurchase(StoreProduct product);
}

public interface IStoreCustomer
{
    void OnStoreOpened(IStorefront storefront);
    void OnStoreFailed(StoreFailure reason, string? message = null);

    /// <summary>Returning tells the store that the purchase is processed.</summary>
    void OnPurchaseCompleted(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason, string? message = null);
    void OnPromotionalPurchase(StoreProduct product);
}

public enum StoreFailure
{
    NothingToSell,
    Busy,
    Cancelled,
}

/// <summary>A product as the store sells it to this player. A completed purchase adds its receipt.</summary>
public sealed record StoreProduct(CatalogItem Item, decimal Price, string CurrencyCode, string PriceText)
{
    public string Id => Item.Id;
    public bool IsAvailable { get; init; } = true;
    public string Receipt { get; init; } = "";
    public string TransactionId { get; init; } = "";
}
