/*
 * Builds the ad adapters, sorts them by the kinds of ad they implement and shows an ad through
 * whichever one accepts it. Initialize has to come first: it creates the adapters, fills one list
 * for each kind by interface type and then starts them. A show call draws an adapter at random
 * and, if that one refuses, goes through the list in order. When the game loop ends the lists are
 * replaced by empty ones and the flag is cleared, so a later Initialize builds new adapters.
 */
using zendra.Ads.Networks;
using zendra.Ads.Networks.MediationSdk;

namespace zendra.Ads;

public readonly record struct AdsManagerCachedComponentsBundle(
    List<IAdsNetwork> AdsNetworks,
    List<IHasInterstitial> InterstitialsNetworks,
    List<IHasRewardedVideo> RewardedVideos
);

/// <summary>Owns the adapters, and shows ads through any of them when there is no configuration to go by.</summary>
public static class AdsManager
{
    private const string NotInitialized = "Ads Manager is not initialized!";

    private static List<IAdsNetwork> _adsNetworks = [];
    private static List<IHasInterstitial> _interstitialNetworks = [];
    private static List<IHasRewardedVideo> _rewardingNetworks = [];
    private static List<IHasBanner> _networksWithBanner = [];

    static AdsManager() => GameLoop.Ended += Reset;

    public static bool Initialized { get; private set; }

    public static void Initialize()
    {
        if (Initialized)
            return;
        CreateAdsNetworks();
        CacheComponents();
        // Starts the adapters only after the lists are filled. Initialized turns true once each of
        // them has returned.
        _adsNetworks.ForEach(network => network.Initialize());
        Initialized = true;
    }

    /// <summary>
    /// Hands out the current lists themselves, not copies. Reset assigns new lists instead of
    /// clearing these, so a bundle taken earlier keeps the old adapters.
    /// </summary>
    public static AdsManagerCachedComponentsBundle GetCachedComponentsBundle() =>
        new(_adsNetworks, _interstitialNetworks, _rewardingNetworks);

    public static bool ShowInterstitial(Action? onCompleted, Action? onFailed)
    {
        if (Initialized)
            return ShowOnAny(_interstitialNetworks, n => n.ShowInterstitial(onCompleted, onFailed), onFailed);
        Log.Error(NotInitialized);
        return false;
    }

    /// <summary>
    /// Before Initialize the list is empty, so the answer is false and nothing is logged.
    /// </summary>
    public static bool HasInterstitial() => _interstitialNetworks.Any(network => network.HasInterstitial());

    public static bool ShowRewardedVideo(Action? onComplete, Action? onFailed)
    {
        if (Initialized)
            return ShowOnAny(_rewardingNetworks, n => n.ShowRewardedVideo(onComplete, onFailed), onFailed);
        Logger.Error(NotInitialized);
        return false;
    }

    public static bool HasRewardedVideo() => _rewardingNetworks.Any(network => network.HasRewardedVideo());

    public static bool ShowBanner()
    {
        _networksWithBanner.RandomItem()?.ShowBanner();
        return true;
    }

    /// <summary>
    /// Goes to each banner adapter, because ShowBanner draws one at random and does not record
    /// which.
    /// </summary>
    public static void HideBanner() => _networksWithBanner.ForEach(network => network.HideBanner());

    private static void CreateAdsNetworks() => _adsNetworks = [new AdsNetworkVendorAds(), new AdsNetworkMediationSdk()];

    private static void CacheComponents()
    {
        _interstitialNetworks = [.. _adsNetworks.OfType<IHasInterstitial>()];
        _rewardingNetworks = [.. _adsNetworks.OfType<IHasRewardedVideo>()];
        _networksWithBanner = [.. _adsNetworks.OfType<IHasBanner>()];
    }

    /// <summary>
    /// With adapters A and B where B is drawn and refuses, the order is B, A, then B again if A
    /// refuses too. Any stops at the first one that accepts, and onFailed is handed to Refuse only
    /// when none did.
    /// </summary>
    private static bool ShowOnAny<T>(List<T> networks, Func<T, bool> show, Action? onFailed) =>
        (networks.RandomItem() is { } drawn && show(drawn)) || networks.Any(show) || Callback.Refuse(onFailed);

    private static void Reset()
    {
        _adsNetworks = [];
        // Filtering the list that has just been emptied empties the three derived lists as well.
        CacheComponents();
        Initialized = false;
    }
}
