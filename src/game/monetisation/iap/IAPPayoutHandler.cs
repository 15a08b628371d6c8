/*
 * Turns bought products into game currency and reports the sales. A purchase event maps the
 * product id to a type, raises that type's pending count in Preferences, starts the Credit
 * coroutine and sends the analytics. Credit waits for game data and a player, pays the pack out,
 * asks for a save and lowers the count after it. Counts left from an earlier run are queued at
 * creation and go through the same crediting after a short wait.
 */
using System.Text.Json;

namespace IAP;

/// <summary>
/// Credits purchases. Each is written down as pending first and struck off only when a save that holds its credit is
/// on disk, so that one cut short by a crash is credited at the next launch.
/// </summary>
public sealed class IAPPayoutHandler : Component, IIAPPayoutHandler
{
    public const string StarterPackId = "com.hlv.anglerbay.startercombo";

    private const float SaveDelaySeconds = 1;
    private const float ReplayDelaySeconds = 2;

    // Of each type, so that a damaged count cannot stall the launch. The rest stay pending.
    private const int MostReplaysInARun = 100;

    /// <summary>
    /// Each type named here also needs an entry in Packs, which is indexed without a check.
    /// </summary>
    private static readonly Dictionary<string, IAPType> ProductIdToIAPTypeMap = new()
    {
        [StarterPackId] = IAPType.StarterPack,
        ["com.hlv.anglerbay.cashpack"] = IAPType.CashPack,
        ["com.hlv.anglerbay.cashpack2"] = IAPType.CashPack2,
        ["com.hlv.anglerbay.cashpackxxl"] = IAPType.CashPack3,
        ["com.hlv.anglerbay.premiumcurrencypack"] = IAPType.PremiumCurrencyPack,
        ["com.hlv.anglerbay.premiumcurrencypack2"] = IAPType.PremiumCurrencyPack2,
        ["com.hlv.anglerbay.premiumcurrencypackxxl"] = IAPType.PremiumCurrencyPack3,
    };

    /// <summary>
    /// The conversion value is added to the player's running total. A starter pack bought first,
    /// with 1 stored, gives 9 + 7 = 16, which is the MEDIUM tier.
    /// </summary>
    private static readonly Dictionary<IAPType, Pack> Packs = new()
    {
        [IAPType.StarterPack] = new(ConversionValue: 7, Money: 1500, Premium: 250),
        [IAPType.CashPack] = new(ConversionValue: 1, Money: 750),
        [IAPType.CashPack2] = new(ConversionValue: 3, Money: 2000),
        [IAPType.CashPack3] = new(ConversionValue: 10, Money: 5000),
        [IAPType.PremiumCurrencyPack] = new(ConversionValue: 2, Premium: 250),
        [IAPType.PremiumCurrencyPack2] = new(ConversionValue: 4, Premium: 700),
        [IAPType.PremiumCurrencyPack3] = new(ConversionValue: 10, Premium: 2000),
    };

    // Read once a run, not once a scene: what becomes pending later is being credited already.
    private static Queue<IAPType>? _pendingAtLaunch;

    static IAPPayoutHandler() => GameLoop.Ended += () => _pendingAtLaunch = null;

    /// <summary>
    /// A currency left at 0 is not touched when the pack is credited.
    /// </summary>
    private sealed record Pack(int ConversionValue, int Money = 0, int Premium = 0);

    /// <summary>Does nothing: crediting follows the product's id, not the catalogue's payouts.</summary>
    public void HandlePayout(string productId, CatalogPayout payout) { }

    /// <summary>
    /// A stored count of 2 puts the type in the queue twice. A count of 150 queues 100 and leaves
    /// the other 50 in Preferences for later launches. An empty queue is still not null, so a later
    /// scene does not read the counts again.
    /// </summary>
    protected override void OnCreate() =>
        _pendingAtLaunch ??= new(
            Enum.GetValues<IAPType>()
                .SelectMany(type => Enumerable.Repeat(type, Math.Min(PendingCount(type), MostReplaysInARun)))
        );

    protected override void OnEnabled() => InAppSystem.Instance.ProductPurchased += OnProductPurchased;

    /// <summary>
    /// Without this, disabling and enabling the component would subscribe it twice and credit one
    /// purchase two times.
    /// </summary>
    protected override void OnDisabled() => InAppSystem.Instance.ProductPurchased -= OnProductPurchased;

    protected override void OnFirstFrame() => Run(HandleCachedProductsBuy());

    /// <summary>
    /// The key holds the enum's number, so renumbering IAPType would turn a stored pending purchase
    /// into a different pack.
    /// </summary>
    private static string PendingKey(IAPType type) => $"IAP_{(int)type}";

    /// <summary>
    /// A negative stored count reads as zero, which Enumerable.Repeat needs, as it throws on
    /// negative counts.
    /// </summary>
    private static int PendingCount(IAPType type) => Math.Max(Preferences.ReadInt(PendingKey(type)), 0);

    private static void HandleIAPCache(IAPType type) => Preferences.Write(PendingKey(type), PendingCount(type) + 1);

    private static void HandleIAPCacheRemove(IAPType type)
    {
        // Takes off one purchase, not all: 2 becomes 1, and 1 removes the key.
        if (PendingCount(type) > 1)
            Preferences.Write(PendingKey(type), PendingCount(type) - 1);
        else
            Preferences.Remove(PendingKey(type));
    }

    private static bool CheckIfCanBuyIap() => GameDataSystem.Instance.IsDataLoaded && PlayerManager.Exists;

    private static IEnumerator<Wait> Credit(IAPType type)
    {
        while (!CheckIfCanBuyIap())
            yield return Wait.NextFrame;

        // Fetched after the wait, since the player manager may not exist when the coroutine
        // starts.
        var (player, pack) = (PlayerManager.Instance, Packs[type]);
        if (type == IAPType.StarterPack)
        {
            // A starter pack the player already has adds neither currency nor conversion value.
            if (player.HasPlayerStarterPackBought())
                yield break;
            AnalyticsSystem.Instance.UpdateConversionValue(pack.ConversionValue);
        }
        if (pack.Money > 0)
            player.ChangePlayerCurrency(CurrencyType.Money, pack.Money, false);
        if (pack.Premium > 0)
            player.ChangePlayerCurrency(CurrencyType.Premium, pack.Premium, false);
        // No yield stands between the currency and this flag, so both are set in the same step and
        // a later save holds them together.
        if (type == IAPType.StarterPack)
            player.HandleStarterPack(true);
        GameDataSystem.Instance.HandleSaveWithDelay(SaveDelaySeconds);
        // Until that save the credit is only in memory. A crash before it loses the credit but
        // leaves the count, and the next launch pays again.
        GameDataSystem.Instance.AfterNextSave(() => HandleIAPCacheRemove(type));
    }

    private static void SendAnalyticsEvents(StoreProduct product, IAPType type)
    {
        // Without a readable receipt none of the three services hears of the sale. The credit does
        // not depend on this, as it has already been started.
        if (ReadReceipt(product.Receipt) is not var (json, signature))
            return;
        var (price, currency) = (product.Price, product.CurrencyCode);
        // The amount is in hundredths and the cast drops what is left over: 4.99 becomes 499.
        Services
            .Get<IGameAnalytics>()
            .ReportBusiness(
                new(currency, (int)(price * 100), type.ToString(), product.Id, "INGAME_SHOP", json, signature)
            );
        // The client is null until consent is answered, and then only this report is left out.
        AnalyticsSystem.Instance.AttributionInstance?.ReportTransaction(
            new(product.Id, currency, Quantity: 1, (double)price, product.TransactionId, json, signature)
        );
        Services.Get<ISocialAnalytics>().ReportPurchase(price, currency);
    }

    private static (string Json, string Signature)? ReadReceipt(string receipt)
    {
        try
        {
            // The receipt is JSON whose Payload is a string holding JSON of its own, so it is
            // parsed twice, as in {"Payload":"{\"json\":\"a\",\"signature\":\"b\"}"}.
            var payload = JsonElement.Parse(TextOf(JsonElement.Parse(receipt), "Payload"));
            return (TextOf(payload, "json"), TextOf(payload, "signature"));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }

        // A JSON null becomes an empty string. For Payload that then fails to parse, so the whole
        // receipt counts as unreadable.
        static string TextOf(JsonElement record, string member) => record.GetProperty(member).GetString() ?? "";
    }

    private void OnProductPurchased(StoreProduct product)
    {
        // An unknown id stops here, before anything is marked pending, credited or reported.
        if (!ProductIdToIAPTypeMap.TryGetValue(product.Id, out var type))
        {
            Log.Error("Couldn't find IAPType using given product id: " + product.Id);
            return;
        }
        // Written before the crediting starts, because Credit may wait for many frames and the
        // game could close meanwhile.
        HandleIAPCache(type);
        HandleIAPBuy(type);
        SendAnalyticsEvents(product, type);
    }

    private void HandleIAPBuy(IAPType type)
    {
        // The starter pack counts only when it is credited, which happens once in a game.
        if (type != IAPType.StarterPack)
            AnalyticsSystem.Instance.UpdateConversionValue(Packs[type].ConversionValue);
        Run(Credit(type));
    }

    private IEnumerator<Wait> HandleCachedProductsBuy()
    {
        yield return Wait.Until(CheckIfCanBuyIap);
        yield return Wait.Seconds(ReplayDelaySeconds);
        // The count in Preferences is not raised again, since these purchases are already in it.
        // Each type leaves the static queue as its credit starts, so another scene's handler does
        // not repeat it.
        while (_pendingAtLaunch!.TryDequeue(out var type))
            HandleIAPBuy(type);
    }
}
