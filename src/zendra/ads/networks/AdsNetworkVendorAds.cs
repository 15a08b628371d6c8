/*
 * Adapts a vendor ad service to the interfaces for interstitials and rewarded videos, and is
 * itself the listener that the service calls back. Initialize adds a context for each unit id and
 * starts the service, and once that is done both full-screen units are loaded. A context holds a
 * unit's readiness and the callbacks of its current show: a finished load sets Ready, Show clears
 * it and stores the callbacks, and the end of the show runs one of them and loads again. Set the
 * ids before Initialize, because an id changed later has no context and does not count as ready.
 */
namespace zendra.Ads.Networks;

public sealed class AdsNetworkVendorAds : IAdsNetwork, IHasInterstitial, IHasRewardedVideo, IVendorAdListener
{
    private static string? _gameId;

    /// <summary>
    /// Keyed by unit id, because that is all the service's callbacks pass in.
    /// </summary>
    private readonly Dictionary<string, AdUnitContext> _contexts = [];

    /// <summary>
    /// The defaults are set here as well as at the end of the game loop, so both cases start from
    /// the same ids.
    /// </summary>
    static AdsNetworkVendorAds()
    {
        ResetSettings();
        GameLoop.Ended += ResetSettings;
    }

    /// <summary>
    /// A value given to SetGameId wins over the settings; only null falls through to them.
    /// </summary>
    public static string GameId => _gameId ?? Settings.Text("ads.vendorGameId");
    public static string AdUnitIntersitial { get; private set; } = "";
    public static string AdUnitRewarded { get; private set; } = "";
    public static string AdUnitBanner { get; private set; } = "";

    private static IVendorAdService Service => Services.Get<IVendorAdService>();

    public static void SetGameId(string gameId) => _gameId = gameId;

    public static void SetAdUnitId(AdsUnits unit, string id)
    {
        if (unit == AdsUnits.Interstitial)
            AdUnitIntersitial = id;
        else if (unit == AdsUnits.Rewarded)
            AdUnitRewarded = id;
        else if (unit == AdsUnits.Banner)
            AdUnitBanner = id;
    }

    public void Initialize()
    {
        // No context is added on this way out, so no unit becomes ready and show requests are
        // refused.
        if (string.IsNullOrEmpty(GameId))
        {
            Log.Error("GameId is empty. Stopping initialization of vendor ads");
            return;
        }
        // Contexts are added before the service starts, since SetAdUnitReady ignores an id that
        // has none and a load reported for it would be lost.
        AddContext(AdsUnits.Interstitial, AdUnitIntersitial);
        AddContext(AdsUnits.Rewarded, AdUnitRewarded);
        AddContext(AdsUnits.Banner, AdUnitBanner);
        Service.Start(GameId, testMode: false, this);
    }

    public bool ShowInterstitial(Action? onComplete, Action? onFailed)
    {
        Log.Info("Interstitial - VendorAds");
        return Show(AdsUnits.Interstitial, AdUnitIntersitial, onComplete, onFailed);
    }

    public void PreloadInterstitial() => Service.Load(AdUnitIntersitial, this);

    public bool HasInterstitial() => IsAdUnitReady(AdUnitIntersitial);

    public bool ShowRewardedVideo(Action? onComplete, Action? onFailed)
    {
        Log.Info("VendorAds - ShowRewardedVideo");
        return Show(AdsUnits.Rewarded, AdUnitRewarded, onComplete, onFailed);
    }

    public void PreloadRewardedVideos() => Service.Load(AdUnitRewarded, this);

    public bool HasRewardedVideo() => IsAdUnitReady(AdUnitRewarded);

    /// <summary>
    /// The pattern is false both for an id without a context and for a context whose ad is not
    /// loaded.
    /// </summary>
    public bool IsAdUnitReady(string unitId) => _contexts.GetValueOrDefault(unitId) is { Ready: true };

    public void SetAdUnitReady(string unitId) => _contexts.GetValueOrDefault(unitId)?.Ready = true;

    public void OnInitializationComplete()
    {
        Log.Info("Vendor Ads initialization complete.");
        // Only the two full-screen units are loaded. The banner unit has a context, but this
        // adapter does not implement IHasBanner.
        PreloadInterstitial();
        PreloadRewardedVideos();
    }

    public void OnInitializationFailed(VendorAdError error, string message) =>
        Log.Info($"Vendor Ads Initialization Failed: {error} - {message}");

    public void OnAdLoaded(string placementId)
    {
        Log.Info("Vendor Ad loaded: " + placementId);
        SetAdUnitReady(placementId);
    }

    /// <summary>
    /// The unit stays not ready after this; the next show request for it asks for another load.
    /// </summary>
    public void OnAdFailedToLoad(string placementId, VendorAdError error, string message) =>
        Log.Info($"Vendor Ad failed to load {placementId}. {error} - {message}");

    public void OnAdShowFailure(string placementId, VendorAdError error, string message)
    {
        Log.Info($"Vendor Ad Failed to show {placementId}. {error} - {message}");
        EndShow(placementId, completed: false);
    }

    public void OnAdShowStart(string placementId) { }

    public void OnAdShowClick(string placementId) { }

    // A skipped video counts as completed too.
    public void OnAdShowComplete(string placementId, VendorAdEnding state)
    {
        Log.Info($"Vendor Ad show completed {placementId}, state: {state}");
        EndShow(placementId, completed: true);
    }

    private static void ResetSettings()
    {
        _gameId = null;
        AdUnitIntersitial = "Interstitial_Android";
        AdUnitRewarded = "Rewarded_Android";
        AdUnitBanner = "Banner_Android";
    }

    private void AddContext(AdsUnits unit, string unitId)
    {
        if (unitId.Length == 0)
            Log.Error(
                $"{unit} ad unit is empty, this error message shouldn't stop vendor ads from initializing but worth fixing"
            );
        // An empty id is logged but still gets a context. Assigning through the indexer replaces
        // an earlier context, so adding the same id again starts without readiness or callbacks.
        _contexts[unitId] = new(unit);
    }

    /// <summary>
    /// Returns true only when the ad was handed to the service. Both refusals come before the
    /// context is changed, and neither runs a callback.
    /// </summary>
    private bool Show(AdsUnits unit, string unitId, Action? onComplete, Action? onFailed)
    {
        if (Service.IsAdOnScreen)
        {
            Log.Info("Already showing ad, skipping");
            return false;
        }
        if (!IsAdUnitReady(unitId))
        {
            Log.Info($"{unit} is not loaded");
            // Asks for the ad now so that a later request can succeed; this one is still refused.
            Service.Load(unitId, this);
            return false;
        }
        // The indexer cannot miss, because IsAdUnitReady is true only for an id that has a
        // context.
        var context = _contexts[unitId];
        (context.OnCompleted, context.OnFailed, context.Ready) = (onComplete, onFailed, false);
        // Ready is already false here, so a loaded ad is used for one show, and the unit opens
        // again only after the next OnAdLoaded.
        Service.Show(unitId, this);
        return true;
    }

    /// <summary>
    /// Runs the one callback that fits the outcome and drops both, so a repeated end report for the
    /// same show runs nothing. The load at the end prepares the unit's next ad. An id without a
    /// context is ignored and not loaded.
    /// </summary>
    private void EndShow(string unitId, bool completed)
    {
        if (!_contexts.TryGetValue(unitId, out var context))
            return;
        (completed ? context.OnCompleted : context.OnFailed)?.Invoke();
        context.OnCompleted = context.OnFailed = null;
        Service.Load(unitId, this);
    }

    private sealed class AdUnitContext(AdsUnits unit)
    {
        public AdsUnits Unit => unit;
        public Action? OnCompleted { get; set; }
        public Action? OnFailed { get; set; }
        public bool Ready { get; set; }
    }
}
