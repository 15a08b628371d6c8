/*
 * Sits between the game and the platform's store, as the customer that the store calls back. On
 * the first frame it looks for a payout handler on its owner, waits for the online services to
 * finish starting, and asks the store to open with the catalog's products. The storefront arrives
 * later in OnStoreOpened, and holding it is what makes the system initialized. Purchase only
 * starts a purchase; the result comes back through OnPurchaseCompleted, which raises
 * ProductPurchased and then hands out the payouts, or through OnPurchaseFailed.
 */
namespace IAP;

public interface IIAPPayoutHandler
{
    /// <summary>
    /// Called once for each payout of a completed purchase, so a product with two payouts gives two
    /// calls with the same product id.
    /// </summary>
    void HandlePayout(string productId, CatalogPayout payout);
}

/// <summary>Opens the store, passes purchases on to it, and tells the game what it answers.</summary>
public sealed class InAppSystem : Singleton<InAppSystem>, IStoreCustomer
{
    private IStorefront? _controller;
    private IIAPPayoutHandler? _iapPayoutHandler;

    public event Action<StoreProduct> ProductPurchased = delegate { };
    public event Action InitializationCompleted = delegate { };

    public required StoreCatalog _catalog { private get; init; }
    public bool IsInitialized => _controller is not null;

    public void Purchase(string productId)
    {
        Log.Info("Requesting purchase: " + productId);
        if (_controller is null)
        {
            Log.Error("IAP is not initialized");
        }
        else if (_controller.Find(productId) is not { } product)
        {
            Log.Error("Couldn't find product with given id: " + productId);
        }
        else if (!product.IsAvailable)
        {
            Log.Error($"Product {productId} is not available for purchase, store id: {product.Item.StoreId}");
        }
        else
        {
            Log.Info($"Initiating purchase of product: {productId}, store id: {product.Item.StoreId}");
            _controller.BeginPurchase(product);
        }
    }

    /// <summary>
    /// The question mark covers two cases: a store that is not open yet, and an id that the store
    /// does not list.
    /// </summary>
    public string GetProductPriceLabel(string productId) => _controller?.Find(productId)?.PriceText ?? "?";

    public StoreProduct? GetProduct(string productId)
    {
        // An empty id or an unopened store is logged; an id that the open store does not know
        // gives null without a log, so callers have to check the result.
        if (_controller is not null && productId.Length > 0)
            return _controller.Find(productId);
        Log.Error("Unknown product " + productId);
        return null;
    }

    public void OnStoreOpened(IStorefront storefront)
    {
        // Set before the event is raised, because listeners such as IAPPriceText test
        // IsInitialized when they are called and would otherwise show no price.
        _controller = storefront;
        Log.Info("IAP initialized");
        InitializationCompleted();
    }

    public void OnStoreFailed(StoreFailure reason, string? message = null) =>
        Log.Error($"IAPManager initialization failed: {reason}{(message is null ? "" : ", " + message)}");

    public void OnPurchaseCompleted(StoreProduct product)
    {
        ProductPurchased(product);
        HandlePayouts(product);
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason, string? message = null) =>
        Log.Error($"Purchase failed. Product: {product.Item.StoreId} Reason: {message ?? reason.ToString()}");

    public void OnPromotionalPurchase(StoreProduct product) =>
        Log.Info("Attempted promotional purchase: " + product.Id);

    protected override void OnFirstFrame()
    {
        _iapPayoutHandler = Owner.Find<IIAPPayoutHandler>();
        // Without a handler the store is never opened, so no purchase can begin whose payouts
        // would have nowhere to go.
        if (_iapPayoutHandler is null)
            Log.Error("IIAPPayoutHandler must be attached to IAPManager object.");
        else
            Run(StartUp());
    }

    private IEnumerator<Wait> StartUp()
    {
        var services = Services.Get<IStoreService>().StartOnlineServices("production");
        yield return Wait.For(services);
        if (!services.IsCompletedSuccessfully)
            Log.Error("failed initialing game services! error: " + services.Exception?.InnerException);
        Initialize();
    }

    private void Initialize()
    {
        if (IsInitialized)
            return;
        Log.Info("Initializing IAP");
        var products = _catalog.Products;
        Services.Get<IStoreService>().Open(products, this);
        Log.Info("Catalog Products:" + string.Concat(products.Select(item => $"\n-{item.Id} - {item.Kind}")));
        Log.Info(
            "Builder products:" + string.Concat(products.Select(item => $"\n-{item.Id} - {item.StoreId} - {item.Kind}"))
        );
    }

    private void HandlePayouts(StoreProduct purchase)
    {
        foreach (var payout in purchase.Item.Payouts)
            _iapPayoutHandler?.HandlePayout(purchase.Id, payout);
    }
}
