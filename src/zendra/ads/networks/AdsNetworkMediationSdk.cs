/*
 * Adapts a mediation service to the interfaces for interstitials, rewarded videos and banners.
 * Initialize subscribes to the service's start event and starts it; when the event comes, the
 * adapter loads both full-screen kinds and attaches its ad handlers. A show goes ahead only if the
 * unit is ready; it stores the caller's callbacks, which the handlers run later while also loading
 * the next ad. Both full-screen kinds share one pair of callback fields, so the outcome of one
 * show has to arrive before the next one starts. Unit ids and the key are static and go back to
 * their defaults when the game loop ends.
 */
namespace zendra.Ads.Networks.MediationSdk;

public sealed class AdsNetworkMediationSdk : IAdsNetwork, IHasInterstitial, IHasRewardedVideo, IHasBanner
{
    private const string UnsetUnit = "unit-id-not-set";

    private static string _interstitialAdUnitIdentifier = UnsetUnit;
    private static string _rewardedAdUnitIdentifier = UnsetUnit;
    private static string _bannerAdUnitIdentifier = UnsetUnit;
    private static string? _sdkKey;

    private Action? _onCompleted;
    private Action? _onFailed;
    private IMediatedBanner? _banner;

    static AdsNetworkMediationSdk() => GameLoop.Ended += ResetSettings;

    /// <summary>
    /// Starts with an empty delegate so that it can be raised without a null check. ResetSettings
    /// puts an empty one back, which drops the subscribers.
    /// </summary>
    public static event Action OnFinishedSdkInitialization = delegate { };

    /// <summary>The account's key, for a service that wants one: the adapter never passes it on.</summary>
    public static string SdkKey => _sdkKey ?? Settings.Text("ads.mediationSdkKey");

    /// <summary>
    /// Looked up at each use, so the adapter holds no service reference of its own.
    /// </summary>
    private static IMediationService Service => Services.Get<IMediationService>();

    /// <summary>
    /// The ids are read at each load, check and show, so a change applies from the next call. A
    /// banner that already exists keeps the id it was made with until HideBanner drops it.
    /// </summary>
    public static void SetIdForAdUnit(AdsUnits unit, string id)
    {
        if (unit == AdsUnits.Interstitial)
            _interstitialAdUnitIdentifier = id;
        else if (unit == AdsUnits.Rewarded)
            _rewardedAdUnitIdentifier = id;
        else if (unit == AdsUnits.Banner)
            _bannerAdUnitIdentifier = id;
    }

    public static void OverrideSdkKey(string sdkKey) => _sdkKey = sdkKey;

    public void Initialize()
    {
        // Subscribed before Start, so that a start reported during that call is not missed.
        Service.Started += OnSdkInitialized;
        Service.Start();
    }

    public bool ShowInterstitial(Action? onCompleted, Action? onFailed)
    {
        // A unit that is not ready gets a load request, so a later attempt can succeed. The stored
        // callbacks stay as they are, and false lets the caller try another network.
        if (!HasInterstitial())
        {
            Log.Info("MediationSdk Interstitial is not ready");
            PreloadInterstitial();
            return false;
        }
        (_onCompleted, _onFailed) = (onCompleted, onFailed);
        // Comes after the callbacks are stored, because an event raised during Show would
        // otherwise find those of an earlier ad.
        Service.Interstitials.Show(_interstitialAdUnitIdentifier);
        return true;
    }

    public void PreloadInterstitial()
    {
        Log.Info("MediationSdk preloading interstitial, ad unit: " + _interstitialAdUnitIdentifier);
        Service.Interstitials.Load(_interstitialAdUnitIdentifier);
    }

    public bool HasInterstitial() => Service.Interstitials.IsReady(_interstitialAdUnitIdentifier);

    public bool ShowRewardedVideo(Action? onCompleted, Action? onFailed)
    {
        if (!HasRewardedVideo())
        {
            Log.Info("MediationSDK Rewarded Video is not ready");
            PreloadRewardedVideos();
            return false;
        }
        (_onCompleted, _onFailed) = (onCompleted, onFailed);
        Log.Info("MediationSdk: ShowRewardedVideo");
        Service.RewardedVideos.Show(_rewardedAdUnitIdentifier);
        return true;
    }

    public void PreloadRewardedVideos()
    {
        Log.Info("MediationSdk preloading rewarded video, ad unit: " + _rewardedAdUnitIdentifier);
        Service.RewardedVideos.Load(_rewardedAdUnitIdentifier);
    }

    public bool HasRewardedVideo() => Service.RewardedVideos.IsReady(_rewardedAdUnitIdentifier);

    public void ShowBanner()
    {
        // One banner is made at the first call and reused until HideBanner, so repeated calls do
        // not stack banners.
        _banner ??= Service.MakeBanner(_bannerAdUnitIdentifier, BannerPlace.BottomCenter);
        _banner.Background = Color.Black;
        _banner.Show();
    }

    public void HideBanner()
    {
        _banner?.Hide();
        _banner?.Dispose();
        // Forgetting the disposed banner makes the next ShowBanner create a new one with the
        // current unit id. Without a banner the whole method does nothing.
        _banner = null;
    }

    private static void ResetSettings()
    {
        _interstitialAdUnitIdentifier = _rewardedAdUnitIdentifier = _bannerAdUnitIdentifier = UnsetUnit;
        _sdkKey = null;
        OnFinishedSdkInitialization = delegate { };
    }

    private void OnSdkInitialized()
    {
        Log.Info("MediationSDK initialized, preloading ads");
        // Subscribers run before the first loads, so unit ids they set here are the ones
        // preloaded.
        OnFinishedSdkInitialization();
        PreloadInterstitial();
        PreloadRewardedVideos();

        var videos = Service.RewardedVideos;
        videos.Loaded += OnRewardedAdLoaded;
        videos.LoadFailed += OnRewardedAdLoadFailed;
        videos.DisplayFailed += OnRewardedAdDisplayFailed;
        videos.Hidden += OnRewardedAdHidden;
        videos.RewardEarned += OnRewardedAdReceivedReward;

        var interstitials = Service.Interstitials;
        interstitials.Loaded += OnInterstitialAdLoaded;
        interstitials.LoadFailed += OnInterstitialAdLoadFailed;
        interstitials.DisplayFailed += OnInterstitialAdDisplayFailed;
        interstitials.Hidden += OnInterstitialAdHidden;
    }

    private void OnRewardedAdLoaded(string unitId) => Log.Info("[Mediation] Rewarded ad loaded.");

    private void OnRewardedAdLoadFailed(string unitId, string reason)
    {
        PreloadRewardedVideos();
        Log.Error("[Mediation] Couldn't load rewarded ad. Error Code: " + reason);
    }

    private void OnRewardedAdDisplayFailed(string unitId, string reason)
    {
        // The next load is requested before the caller's callback runs, so the request does not
        // depend on what the callback does.
        PreloadRewardedVideos();
        Callback.RunOnce(ref _onFailed);
        Log.Error("[Mediation] Couldn't display a rewarded ad. Error Code: " + reason);
    }

    private void OnRewardedAdHidden(string unitId)
    {
        PreloadRewardedVideos();
        // The reward handler passes _onCompleted to RunOnce by reference, which uses it up. If it
        // is still set when the video closes, no reward came and the show counts as failed.
        var closedBeforeReward = _onCompleted is not null;
        if (closedBeforeReward)
            Callback.RunOnce(ref _onFailed);
        Log.Info("[Mediation] Rewarded ad hidden.");
    }

    /// <summary>
    /// Success is reported when the reward is earned, which can be before the video is closed.
    /// </summary>
    private void OnRewardedAdReceivedReward(string unitId)
    {
        Callback.RunOnce(ref _onCompleted);
        Log.Info("[Mediation] Rewarded ad receive success.");
    }

    private void OnInterstitialAdLoaded(string unitId) => Log.Info("[Mediation] Interstitial ad loaded.");

    private void OnInterstitialAdLoadFailed(string unitId, string reason)
    {
        PreloadInterstitial();
        Log.Error("[Mediation] Couldn't load interstitial ad. Error Code: " + reason);
    }

    private void OnInterstitialAdDisplayFailed(string unitId, string reason)
    {
        PreloadInterstitial();
        Callback.RunOnce(ref _onFailed);
        Log.Error("[Mediation] Couldn't display an interstitial ad. Error Code: " + reason);
    }

    /// <summary>
    /// An interstitial has no reward to wait for, so closing it is what counts as success.
    /// </summary>
    private void OnInterstitialAdHidden(string unitId)
    {
        PreloadInterstitial();
        Callback.RunOnce(ref _onCompleted);
        Log.Info("[Mediation] Interstitial ad hidden.");
    }
}
