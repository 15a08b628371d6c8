/*
 * Asks the configuration for a network, finds the adapter that serves it and reports back whether
 * the ad started, for a limited number of tries. Initialize starts AdsManager, needs Zendra to be
 * initialized already and then takes over the adapter lists; until it succeeds, show calls fall
 * back to AdsManager's own choice. Interstitials also have to pass a timer for their location,
 * which is set at the first question about that location and moved on when an ad starts. Rewarded
 * videos have no timer. All state is static and is cleared when the game loop ends.
 */
using zendra.Ads;
using static zendra.ZendraSettings;

namespace zendra;

/// <summary>Shows ads through the configured networks, interstitials under a timer for each location.</summary>
public static class ZendraAdsManager
{
    private const string DefaultLocation = "gameover";
    /// <summary>
    /// Bounds the show loops. Each try asks for the next network afresh, and nothing here rules out
    /// getting the same one again.
    /// </summary>
    private const int MaxTries = 10;
    private const float Disabled = -1;

    private static readonly Dictionary<string, Type> IdMap = [];

    // Seconds of play time since launch, or Disabled.
    private static readonly Dictionary<string, float> NextInterstitialsTimesMap = [];

    private static AdsManagerCachedComponentsBundle _cachedComponents;

    static ZendraAdsManager() => GameLoop.Ended += Reset;

    public static bool Initialized { get; private set; }

    private static float Now => (float)Clock.Now;

    public static void Initialize()
    {
        // Comes before the checks so that the fallback through AdsManager works even if Zendra is
        // not ready and this method returns early. It can then be called again once Zendra is
        // initialized.
        AdsManager.Initialize();
        if (Initialized)
            return;
        if (!Zendra.Initialized)
        {
            Logger.Error("zendra plugin is not initialized! Call Zendra.Initialize first.");
            return;
        }
        // Taken after AdsManager.Initialize, since the lists it hands out before that are empty.
        _cachedComponents = AdsManager.GetCachedComponentsBundle();
        Initialized = true;
        Logger.Info("ZendraAdsManagers successfully initialized");
    }

    /// <summary>Names the adapter class that serves a network of the configuration.</summary>
    public static void SetIdForAd(string id, Type type)
    {
        // The first type set for an id stays; a second one is logged and dropped.
        if (!IdMap.TryAdd(id, type))
            Logger.Error(id + " is already set!");
    }

    /// <summary>
    /// Returns true as soon as an adapter accepts the request, and from then on that adapter runs
    /// the callbacks. An adapter that returns false runs neither, so the callbacks can be offered
    /// to the next one.
    /// </summary>
    public static bool ShowInterstitial(
        Action? onCompleted = null,
        Action? onFailed = null,
        string location = DefaultLocation
    )
    {
        if (!Initialized)
        {
            Logger.Info("ZendraAdsManager is not initialized!");
            return ShowDefaultInterstitial(onCompleted, onFailed);
        }
        // The type is checked first, so an unsupported ad type returns before the location's timer
        // is touched.
        if (!CheckEnabled(InterstitialAdTypeString) || !CheckTimer(location))
            return Callback.Refuse(onFailed);

        for (var tries = 0; tries < MaxTries; tries++)
        {
            var name = Zendra.NextAdNetworkForType(InterstitialAdTypeString).NetworkName;
            // A network without an adapter gives null, which is not equal to true, so it is
            // reported as a failure just like an adapter that refuses.
            if (GetInterstitialNetworkByName(name)?.ShowInterstitial(onCompleted, onFailed) == true)
            {
                Zendra.ReportAdNetworkSuccess(InterstitialAdTypeString, name);
                // The wait counts from the moment the ad starts, not from when it is closed.
                ResetInterstitialTimer(location);
                return true;
            }
            Zendra.ReportAdNetworkFail(InterstitialAdTypeString, name);
            Logger.Error($"Cant show {name}");
        }
        return Callback.Refuse(onFailed);
    }

    public static bool ShowRewardedVideo(Action? onCompleted = null, Action? onFailed = null)
    {
        if (!Initialized)
        {
            Logger.Info("ZendraManager is not initialized!");
            return AdsManager.ShowRewardedVideo(onCompleted, onFailed);
        }
        if (!CheckEnabled(RewardedAdTypeString))
            return false;

        for (var tries = 0; tries < MaxTries; tries++)
        {
            var name = Zendra.NextAdNetworkForType(RewardedAdTypeString).NetworkName;
            // Kept in a variable so that the log below can tell a missing adapter from one that
            // refused.
            var network = GetRewardedNetworkByName(name);
            if (network?.ShowRewardedVideo(onCompleted, onFailed) == true)
            {
                Zendra.ReportAdNetworkSuccess(RewardedAdTypeString, name);
                return true;
            }
            Zendra.ReportAdNetworkFail(RewardedAdTypeString, name);
            Logger.Error($"Cant show {name}, implementation found: {network is not null}");
        }
        return Callback.Refuse(onFailed);
    }

    /// <summary>
    /// Replaces whatever time was stored, so calling it without showing an ad starts a full new
    /// wait.
    /// </summary>
    public static void ResetInterstitialTimer(string location = DefaultLocation) =>
        NextInterstitialsTimesMap[location] = CalculateNextInterstitialTimeForLocation(location);

    public static bool HasInterstitial(string location = DefaultLocation)
    {
        if (!Initialized)
            return AdsManager.HasInterstitial();
        // Not a pure query: the first question about a location stores its first allowed time, and
        // a location that is not ready is logged.
        return CheckTimer(location)
            && Zendra
                .GetSupportedAdsNetworksForType(InterstitialAdTypeString)
                .Any(network => GetInterstitialNetworkByName(network.NetworkName)?.HasInterstitial() == true);
    }

    public static bool HasRewardedVideo()
    {
        if (!Initialized)
            return AdsManager.HasRewardedVideo();
        return Zendra
            .GetSupportedAdsNetworksForType(RewardedAdTypeString)
            .Any(network => GetRewardedNetworkByName(network.NetworkName)?.HasRewardedVideo() == true);
    }

    /// <summary>In seconds; -1 for a location that nothing has asked about yet.</summary>
    public static float GetInterstitialTimeLeftToShow(string location = DefaultLocation) =>
        NextInterstitialsTimesMap.TryGetValue(location, out var next) ? Math.Max(next - Now, 0) : -1;

    public static bool ShowBanner() => AdsManager.ShowBanner();

    public static void HideBanner() => AdsManager.HideBanner();

    private static bool ShowDefaultInterstitial(
        Action? onCompleted,
        Action? onFailed,
        string location = DefaultLocation
    )
    {
        if (!CanShowInterstitial(location))
            return Callback.Refuse(onFailed);
        ResetInterstitialTimer(location);
        return AdsManager.ShowInterstitial(onCompleted, onFailed);
    }

    private static bool CheckEnabled(string adType)
    {
        if (Zendra.IsAdTypeSupported(adType))
            return true;
        Logger.Error($"{adType} is not enabled for this application!");
        return false;
    }

    private static bool CheckTimer(string location)
    {
        if (CanShowInterstitial(location))
            return true;
        // The indexer finds an entry here because CanShowInterstitial stores one for a location it
        // has not seen.
        Logger.Info(
            $"Interstitial {location} is not ready! {NextInterstitialsTimesMap[location] - Now}s to display ad"
        );
        return false;
    }

    /// <summary>
    /// The first time stored is an absolute play time, not a wait from now. With a first boot value
    /// of 60, a location first asked about at 20 s opens at 60 s, and one first asked about at 90 s
    /// is open at once. A negative delay stores Disabled, and the test for next &gt;= 0 keeps such
    /// a location shut even though Now has passed it.
    /// </summary>
    private static bool CanShowInterstitial(string location)
    {
        if (!NextInterstitialsTimesMap.TryGetValue(location, out var next))
        {
            NextInterstitialsTimesMap[location] = next =
                GetInterstitialDelay(location) < 0
                    ? Disabled
                    : Zendra.GetMetadataValue(InterstitialFirstBootKey, DefaultInterstitialDelay);
        }
        return Now >= next && next >= 0;
    }

    /// <summary>
    /// A delay of 30 at 100 s of play gives 130. Zero allows the next ad at once, and a negative
    /// delay disables the location.
    /// </summary>
    private static float CalculateNextInterstitialTimeForLocation(string location)
    {
        var delay = GetInterstitialDelay(location);
        return delay < 0 ? Disabled : Now + delay;
    }

    /// <summary>
    /// The location's own key wins, then the general key, then the built-in 60 seconds. For
    /// "gameover" the own key is interstitial_gameover_delay.
    /// </summary>
    private static float GetInterstitialDelay(string location)
    {
        var ownKey = string.Format(InterstitialDelayKeyLocationTemplate, location);
        var key = Zendra.HasMetadataKey(ownKey) ? ownKey : InterstitialDelayKey;
        return Zendra.HasMetadataKey(key) ? Zendra.GetMetadataValue(key, 0) : DefaultInterstitialDelay;
    }

    private static IHasInterstitial? GetInterstitialNetworkByName(string networkName) =>
        _cachedComponents.InterstitialsNetworks.Find(adapter => Serves(adapter, networkName));

    private static IHasRewardedVideo? GetRewardedNetworkByName(string networkName) =>
        _cachedComponents.RewardedVideos.Find(adapter => Serves(adapter, networkName));

    /// <summary>
    /// An id in IdMap is compared by exact type, so a subclass does not match, and there is no
    /// second attempt by name. An id that is not in the map has to be the adapter's full type name,
    /// such as zendra.Ads.Networks.AdsNetworkVendorAds.
    /// </summary>
    private static bool Serves(object adapter, string networkName) =>
        IdMap.TryGetValue(networkName, out var type)
            ? adapter.GetType() == type
            : adapter.GetType().FullName == networkName;

    private static void Reset()
    {
        // Ids set through SetIdForAd are lost here and have to be set again before the next run.
        IdMap.Clear();
        NextInterstitialsTimesMap.Clear();
        // The lists of a default bundle are null, so the lookups by name may run only while
        // Initialized is true; the public methods check that first.
        _cachedComponents = default;
        Initialized = false;
    }
}
