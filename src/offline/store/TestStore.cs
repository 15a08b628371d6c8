/*
 * Runs purchases against a test screen in place of a real shop. Open prices the catalogue and
 * hands the listener a Storefront, which finds products and shows the screen for a purchase. The
 * player's answer comes back to that same listener, as a completed purchase with a made-up receipt
 * or as a Cancelled failure.
 */
using System.Globalization;
using System.Text.Json;
using IAP;

namespace AnglerBay.Offline.Store;

/// <summary>Stands in for the platform's store. It sells at the list price and charges nothing.</summary>
public sealed class TestStore(ITestStoreScreen screen) : IStoreService
{
    private const string CurrencyCode = "USD";

    public Task StartOnlineServices(string environment) => Task.CompletedTask;

    public void Open(IReadOnlyList<CatalogItem> products, IStoreCustomer listener) =>
        MainThread.Later(() =>
        {
            if (products.Count == 0)
                listener.OnStoreFailed(StoreFailure.NothingToSell);
            else
                listener.OnStoreOpened(new Storefront([.. products.Select(Priced)], listener, screen));
        });

    private static StoreProduct Priced(CatalogItem item)
    {
        // CurrentInfo is read-only, so a copy takes the dollar sign. Separators and the sign's
        // place stay those of the current culture: 4.99 becomes $4.99 in US English and 4,99 $ in
        // German.
        var dollars = (NumberFormatInfo)NumberFormatInfo.CurrentInfo.Clone();
        dollars.CurrencySymbol = "$";
        return new(item, item.ListPrice, CurrencyCode, item.ListPrice.ToString("C2", dollars));
    }

    private static StoreProduct WithReceipt(StoreProduct product)
    {
        // Each purchase gets a new order id, which serves as the transaction id and also appears
        // inside the receipt.
        var order = $"test-{Guid.NewGuid():N}";
        var json = JsonSerializer.Serialize(new { order, product = product.Item.StoreId });
        // The receipt is JSON within JSON within JSON: Payload is a string to be parsed again, and
        // so is its json member.
        var payload = JsonSerializer.Serialize(new { json, signature = "unsigned" });
        return product with { TransactionId = order, Receipt = JsonSerializer.Serialize(new { Payload = payload }) };
    }

    private sealed class Storefront(List<StoreProduct> products, IStoreCustomer customer, ITestStoreScreen screen)
        : IStorefront
    {
        public StoreProduct? Find(string productId) => products.Find(product => product.Id == productId);

        public void BeginPurchase(StoreProduct product)
        {
            if (screen.IsShowing)
            {
                MainThread.Later(() => customer.OnPurchaseFailed(product, StoreFailure.Busy));
                return;
            }
            screen.Show(
                product,
                isBought =>
                {
                    if (isBought)
                        customer.OnPurchaseCompleted(WithReceipt(product));
                    else
                        customer.OnPurchaseFailed(product, StoreFailure.Cancelled);
                }
            );
        }
    }
}
