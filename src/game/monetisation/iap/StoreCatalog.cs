namespace IAP;

public sealed record StoreCatalog(CatalogItem[] Products)
{
    public static StoreCatalog Read() => AssetLibrary.ReadTable<StoreCatalog>("ScriptableObjects/StoreCatalog");
}

/// <param name="StoreId">What the store itself calls the product.</param>
/// <param name="ListPrice">In US dollars. The player pays what the store says.</param>
/// <param name="Payouts">What the shop promises; <see cref="IAPPayoutHandler"/> decides what is credited.</param>
public sealed record CatalogItem(
    string Id,
    string StoreId,
    ProductKind Kind,
    decimal ListPrice,
    string TitleKey,
    string Icon,
    CatalogPayout[] Payouts
);

public sealed record CatalogPayout(CurrencyType Currency, int Amount);

public enum ProductKind
{
    Consumable,
    Lasting,
}
