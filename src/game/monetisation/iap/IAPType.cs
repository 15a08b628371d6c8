namespace IAP;

/// <summary>Pending purchases are stored under these numbers.</summary>
public enum IAPType
{
    StarterPack = 1,
    CashPack = 2,
    PremiumCurrencyPack = 3,
    CashPack2 = 4,
    PremiumCurrencyPack2 = 5,
    CashPack3 = 6,
    PremiumCurrencyPack3 = 7,
}
