/*
 * Drives the in-app shop inside a running game and checks what a purchase pays, what it leaves in
 * Preferences and what it reports. Some tests buy as a player would, through the shop and the
 * StoreSheet; others call InAppSystem directly to stage moments a player could not time. Credits
 * are checked against a purse that starts at 100 money and 100 premium, so 850 money means exactly
 * one cash pack. Relaunching, killing or quitting the run then shows whether a purchase was kept,
 * lost or paid twice. Errors a test provokes are registered with Run.Errors.Expect before the step
 * that logs them.
 */
using IAP;

namespace AnglerBay.Game.Tests.Monetisation;

public sealed class StoreTests : MonetisationTest
{
    private const string CashPack = Prefix + "cashpack";
    /// <summary>
    /// Preferences key that counts cash packs credited but not yet held by a save: two such
    /// purchases make it 2, and saving removes it.
    /// </summary>
    private const string PendingCashPacks = "IAP_2";

    /// <summary>
    /// Sale is how the business report begins, with the price in cents, so USD 99 belongs to a
    /// $0.99 button. Its trailing space matters because the product id is joined straight onto it.
    /// </summary>
    private static readonly (string Word, int Money, int Premium, int Conversion, string Sale)[] Products =
    [
        ("cashpack", 750, 0, 10, "USD 99 CashPack "),
        ("cashpack2", 2000, 0, 13, "USD 249 CashPack2 "),
        ("cashpackxxl", 5000, 0, 23, "USD 499 CashPack3 "),
        ("premiumcurrencypack", 0, 250, 25, "USD 199 PremiumCurrencyPack "),
        ("premiumcurrencypack2", 0, 700, 29, "USD 399 PremiumCurrencyPack2 "),
        ("premiumcurrencypackxxl", 0, 2000, 39, "USD 999 PremiumCurrencyPack3 "),
        ("startercombo", 1500, 250, 46, "USD 299 StarterPack "),
    ];

    [Fact]
    public void EveryProductShowsItsPricePaysWhatItPromisesAndIsReported()
    {
        Start();
        Player.OpenTab("ShopTab");

        foreach (var (word, money, premium, conversion, sale) in Products)
        {
            var before = Purse;
            // The query is lazy and runs inside the next assertion, so the labels are read before
            // the purchase. A zero amount has no label: cashpack shows only 750, startercombo
            // shows 1500 and then 250.
            var promised = Sight.All($"{Prefix}{word}/Amount").Select(label => int.Parse(Sight.TextOf(label)));
            Assert.Equal(new[] { money, premium }.Where(amount => amount > 0), promised);
            Assert.Matches(@"^\$\d\.\d9$", Player.Read($"{Prefix}{word}/Buy"));

            Buy(word);

            Assert.Equal((before.Money + money, before.Premium + premium), Purse);
            Assert.Equal(conversion, Preferences.ReadInt("PLAYER_CV"));
            Assert.StartsWith($"{sale}{Prefix}{word} INGAME_SHOP {{", Reported("business")[^1]);
        }
        Assert.Equal((7, 7), (Reported("transaction").Count, Reported("purchase").Count));

        // The rows add up to 9250 money and 3200 premium on top of the starting 100 each, so a
        // purchase lost or replayed at launch would change the totals.
        Run.Relaunch();
        Player.Wait(3);
        Assert.Equal((9350, 3300), Purse);
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("es-ES")]
    public void EveryTextOfTheShopTheSheetTheOfferAndTheAdFits(string locale)
    {
        Start(new PlaythroughOptions { Save = new(), Locale = locale });
        // Runs on each frame played from here on, so a text that overflows or shows a raw ui_ key
        // only for a moment still fails.
        Player.FramePlayed += () =>
            Assert.DoesNotContain(
                Sight.Widgets,
                widget => widget.Find<Label>() is { Overflows: true } or { Text: ['u', 'i', '_', ..] }
            );

        Player.OpenTab("ShopTab");
        Buy("premiumcurrencypack");
        Player.Click("MoneyVideo/Watch");
        Player.WatchAd();
        UiManager.Instance.ShowStarterPackPopup();
        Player.Click("NoThanks");
    }

    [Fact]
    public void ACancelledPurchasePaysNothing()
    {
        Start();
        Run.Errors.Expect($"Purchase failed. Product: {CashPack} Reason: Cancelled");
        Player.OpenTab("ShopTab");

        Player.Click(CashPack + "/Buy");
        Assert.Equal("Stack of coins $0.99", Player.Read("StoreSheet/Product"));
        Player.Click("StoreSheet/Cancel");

        Assert.Equal((100, 100), Purse);
        // A pending count left behind could make a later launch pay for the cancelled purchase.
        Assert.False(Sight.Shows("StoreSheet") || Preferences.Has(PendingCashPacks));
    }

    [Fact]
    public void TheStarterOfferComesWithEveryFifthShortfallUntilItIsBought()
    {
        Start();
        Assert.Equal([false, false, false, false, true], FallShortFiveTimes());

        Player.Click("StarterOffer/Buy");
        Player.Click("StoreSheet/Confirm");

        Assert.False(Sight.Shows("StarterOffer") || Sight.Shows(IAPPayoutHandler.StarterPackId));
        Run.Relaunch();
        Assert.DoesNotContain(true, FallShortFiveTimes());
        // The cash pack on show proves that the shop is open, so the starter pack is missing
        // because it was bought.
        Assert.True(Sight.Shows(CashPack) && !Sight.Shows(IAPPayoutHandler.StarterPackId));

        // The spread fills the list at once, so each entry tells whether the offer was up right
        // after its own refusal. The price stays out of reach even with the 1500 from the starter
        // pack.
        List<bool> FallShortFiveTimes() =>
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(_ =>
                        !PlayerManager.Instance.CheckIfCanBuy(CurrencyType.Money, 99999) && Sight.Shows("StarterOffer")
                    ),
            ];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashRightAfterAPurchaseCreditsItExactlyOnce(bool wasSaved)
    {
        Start();
        Complete(CashPack);
        Assert.Equal(850, Money);
        // Without this wait the credit may have to come back from the pending count; with it, from
        // the save alone. After the restart 100 would mean a lost purchase and 1600 a doubled one.
        if (wasSaved)
            Player.WaitUntil(() => !Preferences.Has(PendingCashPacks));

        Run.Kill();
        Run.Start();
        Player.Wait(3);

        Assert.Equal(850, Money);
        Run.Quit();
        Assert.False(Preferences.Has(PendingCashPacks));
    }

    [Fact]
    public void PurchasesThatNoSaveHoldsStayPendingAndAreNotReplayedInTheSameRun()
    {
        Prepare(new() { Save = new() }).Launch();
        GameDataSystem.Instance._disableSaving = true;
        Player.WaitUntil(() => InAppSystem.Instance.IsInitialized);
        // The case needs the store to be ready before the game data is loaded, so this guards the
        // setup itself.
        Assert.False(GameDataSystem.Instance.IsDataLoaded);

        Complete(CashPack);
        Complete(CashPack);
        Player.Wait(10);

        // This is 100 + 2 * 750 even after the wait: the count of 2 is kept for the next launch
        // but not paid out again during this run.
        Assert.Equal((1600, 2), (Money, Preferences.ReadInt(PendingCashPacks)));
        Run.Relaunch();
        Player.Wait(3);
        Assert.Equal(1600, Money);
    }

    [Fact]
    public void APurchaseBeforeTheConsentAnswersSkipsOnlyTheAttributionReports()
    {
        Start(new PlaythroughOptions { Save = new(), HasConsented = false });

        InAppSystem.Instance.Purchase(CashPack);
        Player.Click("StoreSheet/Confirm");

        // The credit does not wait for consent, but PLAYER_CV is 1 here, where the same pack gives
        // 10 in the table above.
        Assert.Equal((850, 1), (Money, Preferences.ReadInt("PLAYER_CV")));
        Assert.Equal(
            [0, 0, 1, 1],
            new[] { "conversion", "transaction", "business", "purchase" }.Select(call => Reported(call).Count)
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "Payload": 3 }""")]
    [InlineData("""{ "Payload": "{}" }""")]
    public void AnUnreadableReceiptIsCreditedButNotReported(string receipt)
    {
        Start();

        Complete(CashPack, receipt);

        Assert.Equal(850, Money);
        Assert.Empty(Reported("business"));
    }

    [Fact]
    public void BeforeTheStoreIsReadyPricesAreBlankAndPurchasesAreRefused()
    {
        // Launch returns before loading has ended, which leaves a moment in which the store is not
        // yet initialised.
        Prepare(new() { Save = new() }).Launch();
        Run.Errors.Expect("IAP is not initialized");
        UiManager.Instance.EnablePowerUpPocketsScreen();

        Assert.Equal("", Player.Read(CashPack + "/Buy"));
        InAppSystem.Instance.Purchase(CashPack);
        Run.WaitUntilLoaded();

        // The label fills in on the screen that is already open, while the refused purchase is
        // dropped and not made up for later.
        Assert.Equal("$0.99", Player.Read(CashPack + "/Buy"));
        Assert.False(Sight.Shows("StoreSheet"));
    }

    [Fact]
    public void WhatTheStoreOrTheHandlerDoesNotKnowIsLoggedAndPaysNothing()
    {
        Start();
        var store = InAppSystem.Instance;
        var pack = store.GetProduct(CashPack)!;
        Run.Errors.Expect("Couldn't find product with given id: boat");
        Run.Errors.Expect("Couldn't find IAPType using given product id: boat");
        Run.Errors.Expect("IAPManager initialization failed: Busy, later");

        store.Purchase("boat");
        // Only the id of the copied product differs, so the purchase is well formed apart from an
        // id that maps to no payout.
        store.OnPurchaseCompleted(pack with { Item = pack.Item with { Id = "boat" } });
        store.OnPromotionalPurchase(pack);
        store.OnStoreFailed(StoreFailure.Busy, "later");

        Assert.Equal((100, 100), Purse);
        Assert.False(Sight.Shows("StoreSheet"));
    }

    [Fact]
    public void AnAbsurdPendingCountDoesNotStallTheLaunch()
    {
        Start();
        Preferences.Write("IAP_1", int.MaxValue);

        Run.Relaunch();
        Player.Wait(3);

        // This is 100 + 1500 and 100 + 250, so the huge count pays for one starter pack only.
        Assert.Equal((1600, 350), Purse);
    }

    /// <summary>The store reports a purchase, as a real one may at any moment.</summary>
    private static void Complete(string productId, string receipt = "") =>
        InAppSystem.Instance.OnPurchaseCompleted(
            InAppSystem.Instance.GetProduct(productId)! with
            {
                Receipt = receipt,
            }
        );
}
