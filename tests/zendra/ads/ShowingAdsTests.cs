/*
 * Checks the ads manager from a request to its outcome: timers, the choice of adapter, retries,
 * failures and the banner. Tests launch with a document that names the networks, ask for an ad
 * through ShowVideo or ShowInterstitial, and play the viewer's part by closing Screen. The
 * callbacks write to _outcomes, so a test sees both what the request returned and what was
 * reported, in order.
 */
using zendra.Ads;
using zendra.Ads.Networks;
using zendra.Ads.Networks.MediationSdk;

namespace zendra.Tests.Ads;

public sealed class ShowingAdsTests : SdkTest
{
    private readonly List<string> _outcomes = [];

    [Theory]
    [InlineData("", 60, 60)]
    [InlineData("interstitial_first_boot=5 interstitial_delay=20", 5, 20)]
    [InlineData("interstitial_first_boot=5 interstitial_delay=20 interstitial_gameover_delay=9", 5, 9)]
    public void InterstitialsWaitForTheFirstBootTimeAndThenForTheirDelay(string meta, int first, int delay)
    {
        Launch(Serving("mediation_sdk", meta));

        // One second before the time is up the request is refused, and that alone reports
        // "failed"; 1.1 seconds later it passes. The third case waits 9 seconds instead of 20, as
        // a request without a location counts as gameover.
        foreach (var wait in new[] { first, delay })
        {
            Play(wait - 1);
            Assert.False(ShowInterstitial());
            Assert.Equal(1, ZendraAdsManager.GetInterstitialTimeLeftToShow(), 0.1);
            Play(1.1f);
            Assert.True(ZendraAdsManager.HasInterstitial());
            Assert.True(ShowInterstitial());
            Screen.Close();
        }
        Assert.Equal(["failed", "completed", "failed", "completed"], _outcomes);
    }

    [Fact]
    public void ANegativeDelayDisablesOnlyItsLocation()
    {
        Launch(Serving("mediation_sdk", "interstitial_first_boot=0 interstitial_gameover_delay=-1"));

        // The -1 switches off the default location, while "menu" has no delay of its own set and
        // still shows.
        Assert.False(ShowInterstitial());
        Assert.True(ZendraAdsManager.ShowInterstitial(location: "menu"));
    }

    [Theory]
    [InlineData("mediation_sdk", true, "completed")]
    [InlineData("mediation_sdk", false, "failed")]
    [InlineData("vendor_ads", false, "completed")]
    [InlineData("zendra.Ads.Networks.MediationSdk.AdsNetworkMediationSdk", true, "completed")]
    public void AVideoReportsOneOutcomeAndTheNextOneIsLoaded(string network, bool watched, string outcome)
    {
        // Closing unwatched fails the mediation video, yet the vendor's still completes. The last
        // case finds its adapter by full class name, with no id registered for it.
        Launch(Serving(network));

        Assert.True(ShowVideo());
        Assert.False(ZendraAdsManager.HasRewardedVideo());
        Screen.Close(watched);
        Step();

        Assert.Equal([outcome], _outcomes);
        Assert.True(ZendraAdsManager.HasRewardedVideo());
    }

    [Fact]
    public void ARequestDuringAnAdIsRefusedAndTheFirstStillPays()
    {
        Launch(Serving("mediation_sdk"));
        ShowVideo();
        Step(2);

        // Asked without callbacks, so the single outcome below can come from just the first
        // request.
        Assert.False(ZendraAdsManager.ShowRewardedVideo());
        Screen.Close();

        Assert.Equal(["completed"], _outcomes);
        ExpectError("Cant show mediation_sdk, implementation found: True");
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheWaterfallMakesTenTries(int deadNetworks, bool shows)
    {
        // The dead networks weigh more, so show_type 1 tries them first. With nine of them the
        // tenth try reaches the live one; with ten the tries run out and the request fails.
        var dead = Enumerable.Repeat(Network("nobody", "video", weight: "2"), deadNetworks);
        Launch(Document([.. dead, Network("mediation_sdk", "video")], meta: "show_type=1"));

        Assert.Equal(shows, ShowVideo());

        Assert.Equal(shows ? [] : ["failed"], _outcomes);
        ExpectError("Cant show nobody, implementation found: False");
    }

    [Fact]
    public void AMissingAdTypeFailsAnInterstitialButDropsAVideo()
    {
        Launch(Document());

        Assert.False(ShowVideo());
        Assert.Empty(_outcomes);
        Assert.False(ShowInterstitial());
        Assert.Equal(["failed"], _outcomes);
        ExpectError(" is not enabled for this application!");
    }

    [Fact]
    public void WithoutAConfigurationAnyAdapterThatHasAnAdShowsIt()
    {
        Assert.False(ShowVideo());
        ExpectError("Ads Manager is not initialized!");

        // No document is served, so the download fails with a 404. Without a game id the vendor
        // adapter cannot start, which leaves mediation to fill the requests below.
        Launch(prepare: () => AdsNetworkVendorAds.SetGameId(""));
        ExpectError("error occurred while downloading");
        ExpectError("GameId is empty. Stopping initialization of vendor ads");
        ExpectNoConfiguration();

        for (var i = 0; i < 8; i++)
        {
            Assert.True(ShowVideo());
            Screen.Close();
            Step();
        }
        // The default first boot time of 60 seconds holds even with no configuration.
        Assert.False(ShowInterstitial());
        Play(61);
        Assert.True(ShowInterstitial());
    }

    [Fact]
    public void AFailingLoadIsRetriedWithoutSpinningOrMultiplying()
    {
        var failures = 0;
        Launch(Serving("mediation_sdk"), () => AdsNetworkMediationSdk.SetIdForAdUnit(AdsUnits.Rewarded, "unknown"));
        Services.Get<IMediationService>().RewardedVideos.LoadFailed += (_, _) => failures++;

        Assert.False(ShowVideo());
        Play(35);

        // Three failures in 35 seconds: a retry in each frame would give far more, and so would a
        // second chain of retries started by the refused request.
        Assert.Equal(3, failures);
        ExpectError("Cant show mediation_sdk");
        ExpectError("[Mediation] Couldn't load rewarded ad. Error Code: ");
    }

    [Fact]
    public void AnAdThatCannotBeDisplayedFailsItsShow()
    {
        Launch(Serving("mediation_sdk"));
        ShowVideo();

        // The screen is taken by now, so the service answers this with its display failure.
        Services.Get<IMediationService>().RewardedVideos.Show("00000000000000bb");
        Step();

        // The outcome belongs to the first show, though the failing call went past the manager.
        Assert.Equal(["failed"], _outcomes);
        ExpectError("[Mediation] Couldn't display a rewarded ad.");
    }

    [Fact]
    public void AVendorInterstitialThatFailsToShowFailsOnceAndIsLoadedAgain()
    {
        Launch(Serving("vendor_ads", "interstitial_first_boot=0 interstitial_delay=0"));
        var adapter = (AdsNetworkVendorAds)AdsManager.GetCachedComponentsBundle().AdsNetworks[0];
        Assert.True(ShowInterstitial());

        // Reported by hand while the ad is still on the screen. The close that follows must not
        // add a second outcome, and after a step the next ad is ready.
        adapter.OnAdShowFailure(AdsNetworkVendorAds.AdUnitIntersitial, VendorAdError.NotReady, "lost");
        Screen.Close();
        Step();

        Assert.Equal(["failed"], _outcomes);
        Assert.True(ZendraAdsManager.HasInterstitial());
    }

    [Fact]
    public void AnEmptyVendorUnitOrASecondClassForAnIdCostsOnlyAnError()
    {
        Launch(
            Serving("vendor_ads"),
            () =>
            {
                AdsNetworkVendorAds.SetAdUnitId(AdsUnits.Banner, "");
                ZendraAdsManager.SetIdForAd("vendor_ads", typeof(object));
            }
        );

        // ProvideStandIns had already registered this id with the adapter, and the video shows
        // that the first class stays in force.
        Assert.True(ShowVideo());
        ExpectError("Banner ad unit is empty");
        ExpectError("vendor_ads is already set!");
    }

    [Fact]
    public void TheMediationKeyCanBeReplacedAndItsStartIsAnnouncedOnce()
    {
        var keys = new List<string>();

        Launch(
            Document(),
            () =>
            {
                AdsNetworkMediationSdk.OverrideSdkKey("ours");
                AdsNetworkMediationSdk.OnFinishedSdkInitialization += () => keys.Add(AdsNetworkMediationSdk.SdkKey);
            }
        );
        // A second initialization, which must not announce the start again.
        ZendraAdsManager.Initialize();
        Step(2);

        Assert.Equal(["ours"], keys);
    }

    [Fact]
    public void TheBannerComesOnBlackAndGoes()
    {
        Launch(Serving("mediation_sdk"));

        ZendraAdsManager.ShowBanner();
        Assert.Equal(Color.Black, Screen.Banner);
        ZendraAdsManager.HideBanner();
        Assert.Null(Screen.Banner);
    }

    private static string Serving(string network, string meta = "") =>
        Document([Network(network), Network(network, "video")], meta: meta);

    private bool ShowInterstitial() =>
        ZendraAdsManager.ShowInterstitial(() => _outcomes.Add("completed"), () => _outcomes.Add("failed"));

    private bool ShowVideo() =>
        ZendraAdsManager.ShowRewardedVideo(() => _outcomes.Add("completed"), () => _outcomes.Add("failed"));
}
