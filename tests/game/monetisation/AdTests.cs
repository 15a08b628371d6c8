/*
 * Plays rides, reward screens and the shop's videos to check when ads appear, what they pay and
 * how they are limited. A test triggers an ad through the interface or GameAdsSystem, then
 * finishes it with WatchAd or abandons it with CloseAd, and compares the purse, the master volume
 * and the reported events. Both currencies start at 100, so the expected sums are 100 plus
 * rewards. SetClock and Connection replace the wall clock and the connectivity check where a test
 * has to control them.
 */
using zendra;

namespace AnglerBay.Game.Tests.Monetisation;

public sealed class AdTests : MonetisationTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void FromTheSecondDayARideEndsInASilentInterstitialUnderItsTimer(int day, bool showsAd)
    {
        Start(new SavedGame { Day = day });
        // The first ride comes too early for an ad on either day. After the wait only the day
        // still decides, and day 0 is the first.
        Assert.False(RideEndsInAd(Stop.Lake));
        Player.Wait(60);

        Assert.Equal(showsAd, RideEndsInAd(Stop.Market));
        if (!showsAd)
        {
            // On the first day rides are not even reported as NotShown.
            Assert.Empty(Reported("ad"));
            return;
        }
        Assert.Equal(0, Mixer.MasterVolume);
        Player.WatchAd();
        Assert.Equal(1, Mixer.MasterVolume);
        // The ad that was just watched starts the timer again, so the ride straight after it has
        // none.
        Assert.False(RideEndsInAd(Stop.Lake));
        Assert.Equal(["NotShown", "Shown", "NotShown"], Reported("ad").Select(ad => ad.Split(' ')[0]));
        Assert.Equal("Shown Interstitial vendorads Interstitial_iOS", Reported("ad")[1]);
    }

    [Fact]
    public void AWatchedVideoPaysTheTaxiAndPutsOffTheInterstitial()
    {
        Start(new SavedGame { Day = 1 });
        // Makes an interstitial due, so its absence at the end shows that the rewarded video put
        // it off.
        Player.Wait(60);
        var start = Player.Position;
        Player.Click("TaxiButton");
        Player.Click($"Stop{(int)Stop.Lake}");

        Player.Click("RideByVideo");
        Player.Click("CloseAd");
        Player.Wait(2);
        // Closing the video early must not move the player; only the one watched to its end buys
        // the ride, and the purse stays at 100 and 100.
        Assert.Equal(start.Level(), Player.Position.Level());

        Player.Click("RideByVideo");
        Player.WatchAd();
        Player.Wait(2);
        Assert.Equal(Stop.Lake, Player.NearestStop);
        Assert.Equal((100, 100), Purse);
        Assert.False(Sight.Shows("AdCard"));
    }

    [Fact]
    public void ASecondRequestDuringAVideoIsDroppedAndLeavesTheGameSilent()
    {
        Start();
        var rewards = 0;
        GameAdsSystem.Instance.ShowRewardedVideo(() => rewards++);
        GameAdsSystem.Instance.ShowRewardedVideo(() => rewards++);
        Player.Wait(1);
        Assert.Equal(0, Mixer.MasterVolume);

        Player.WatchAd();
        // One reward proves the second request was dropped, and the volume of 1 proves it did not
        // leave the game muted.
        Assert.Equal((1, 1f), (rewards, Mixer.MasterVolume));
    }

    /// <summary>
    /// The reward is 50 on top of 100. Boosted by a fifth it is 60, making 160; the plain claim
    /// makes 150.
    /// </summary>
    [Theory]
    [InlineData(true, 160)]
    [InlineData(false, 150)]
    public void ABoostPaysAFifthMoreAndAnAbandonedOneLeavesThePlainClaim(bool watches, int money)
    {
        Start();
        UiManager.Instance.GetRewardScreen().EnableRewardPopup(50);

        Player.Click("ClaimBoosted");
        if (watches)
        {
            Player.WatchAd();
        }
        else
        {
            Player.Click("CloseAd");
            Assert.Equal(1, Mixer.MasterVolume);
            Player.Click("Claim");
        }

        Player.ExpectGone("Reward");
        Assert.Equal(money, Money);
    }

    [Fact]
    public void PremiumVideosAreLimitedToTenInADayFromTheFirstAndMoneyVideosAreNot()
    {
        var clock = new SetClock();
        Start(new PlaythroughOptions { Save = new(), WallClock = clock });
        Player.OpenTab("ShopTab");

        Player.Click("PremiumVideo/Watch");
        // The abandoned video pays nothing but counts as the first of ten and opens the day. Nine
        // watched ones follow at 10 each, hence 190 premium.
        Player.Click("CloseAd");
        clock.Now += TimeSpan.FromHours(23);
        for (var video = 2; video <= 10; video++)
            Watch("PremiumVideo");
        // The relaunch shows that the limit is stored. The eleventh tap is refused and not
        // reported, so the count of events stays at 10.
        Run.Relaunch();
        Player.OpenTab("ShopTab");
        Player.Click("PremiumVideo/Watch");
        Player.ExpectText("Come back tomorrow");
        Player.Click("InfoOk");
        Watch("MoneyVideo");

        Assert.Equal((160, 190), Purse);
        Assert.Equal(10, Reported("design").Count(name => name == "Bank_Ad_Tapped_Premium"));
        Assert.Equal("Bank_Ad_Tapped", Reported("design")[^1]);

        // This completes 24 hours since the first video, though only one since the tenth, so the
        // day runs from the first.
        clock.Now += TimeSpan.FromHours(1);
        Run.Relaunch();
        Player.OpenTab("ShopTab");
        Watch("PremiumVideo");
        Assert.Equal(200, Premium);
    }

    [Fact]
    public void WithoutAConfigurationAPremiumTapPlaysNothingAndStillCounts()
    {
        Prepare(new() { Save = new(), Settings = """{ "zendra": { "cdnHost": "http://content.invalid/none?" } }""" });
        Array.ForEach(
            ["error occurred while downloading", "couldn't download any config", "zendra plugin is not"],
            Run.Errors.Expect
        );
        Run.Start();
        // The tap has to get past the internet check; otherwise it would end at the message tested
        // below and count nothing.
        Services.Provide<IConnectivity>(new Connection(true));
        Player.OpenTab("ShopTab");

        Player.Click("PremiumVideo/Watch");

        Assert.False(Zendra.Initialized || Sight.Shows("AdCard"));
        Assert.Equal(1, GameAdsSystem.Instance.TimesWatchedPremiumOffer);
    }

    [Fact]
    public void WithoutTheInternetTheBankSaysSoAndCountsNothing()
    {
        Start();
        Services.Provide<IConnectivity>(new Connection(false));
        Player.OpenTab("ShopTab");

        Player.Click("PremiumVideo/Watch");

        Player.ExpectText("No internet connection");
        Assert.Equal(0, GameAdsSystem.Instance.TimesWatchedPremiumOffer);
    }

    [Fact]
    public void AnImpossibleSavedDateOpensNoWindow()
    {
        Start(
            new SavedGame
            {
                Values = new()
                {
                    ["FIRST_PREMIUM_WATCH_TIME"] = new SerializableDateTime(2024, 13, 1, 0, 0, 0),
                    ["TIMES_WATCHED_PREMIUM_AD"] = 4,
                },
            }
        );

        // There is no month 13, so the date falls back to MinValue, while the count beside it is
        // kept.
        Assert.Equal(
            (DateTime.MinValue, 4),
            (GameAdsSystem.Instance.FirstPremiumWatchTime, GameAdsSystem.Instance.TimesWatchedPremiumOffer)
        );
    }

    [Fact]
    public void AfterANewGameTheSdkIsNotSetUpAgainAndVideosAndPurchasesStillPay()
    {
        Start();
        var setUps = 0;
        // Subscribed after the first launch, so only a second set-up would be counted.
        Zendra.OnInitializationCompleted += _ => setUps++;

        StartOver();
        var before = Money;
        UiManager.Instance.EnablePowerUpPocketsScreen();
        Watch("MoneyVideo");
        Buy("cashpack");
        Player.Wait(5);

        Assert.Equal(0, setUps);
        // 60 comes from the video and 750 from the purchase, on top of the balance read after the
        // new game began.
        Assert.Equal(before + 60 + 750, Money);
        Assert.Equal(["game", "social"], Reported("start"));
    }

    private void Watch(string offer)
    {
        Player.Click(offer + "/Watch");
        Player.WatchAd();
    }

    /// <summary>
    /// Takes the ride as well as answering, so calling it twice means two rides and may leave an ad
    /// open.
    /// </summary>
    private bool RideEndsInAd(Stop stop)
    {
        Player.BoardBusTo(stop);
        Player.Wait(5);
        return Sight.Shows("AdCard");
    }

    private sealed record Connection(bool IsInternetReachable) : IConnectivity;

    private sealed class SetClock : TimeProvider
    {
        /// <summary>
        /// Time stands still unless a test moves it, which keeps the 23 and 24 hour marks exact.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
