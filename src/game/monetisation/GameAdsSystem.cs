/*
 * Asks the ad SDK for interstitials and rewarded videos, and keeps the premium-offer window and
 * its count in the save. OnCreate sets the SDK up, and OnFirstFrame registers with GameDataSystem,
 * which calls OnLoadGame and OnSaveGame. A started ad raises _isAdShowing and mutes the sound
 * through SetAdShowing; until it ends, further requests return at once. The callbacks handed to
 * the SDK lead to EndAd, which lowers the flag, lifts the mute and reports the outcome.
 */
using zendra;
using zendra.Ads.Networks;
using zendra.Ads.Networks.MediationSdk;

namespace AnglerBay.Game.Monetisation;

/// <summary>Decides when to ask the publishing SDK for an ad, and silences the game while one shows.</summary>
public sealed class GameAdsSystem : Singleton<GameAdsSystem>, ISerializable
{
    private const string FirstWatchKey = "FIRST_PREMIUM_WATCH_TIME";
    private const string TimesWatchedKey = "TIMES_WATCHED_PREMIUM_AD";
    private const string Location = "gameover";
    private const string ReportedSdkName = "vendorads";

    // A new game makes this component anew, while the SDK lives for the whole run.
    private static bool _isZendraSetUp;

    // A double tap asks again while the first ad is opening; its refusal would bring the sound back.
    private bool _isAdShowing;
    private bool isDataLoaded;

    static GameAdsSystem() => GameLoop.Ended += () => _isZendraSetUp = false;

    /// <summary>When the window of premium offers opened, in local time. The minimum date while none is open.</summary>
    public DateTime FirstPremiumWatchTime { get; private set; } = DateTime.MinValue;

    public int TimesWatchedPremiumOffer { get; private set; }

    public void ShowInterstitial()
    {
        // Day 0 shows no interstitials; rewarded videos have no such limit.
        if (!Zendra.Initialized || _isAdShowing || GameTimeManager.Instance.CurrentDayNumber == 0)
            return;
        var hasStarted = ZendraAdsManager.ShowInterstitial(
            () => EndAd(AdOutcome.Shown, AdKind.Interstitial),
            () => EndAd(AdOutcome.NotShown, AdKind.Interstitial),
            Location
        );
        if (hasStarted)
            SetAdShowing(true);
    }

    /// <param name="rewardedAdSuccesAction">Runs only if the video is watched to its end.</param>
    public void ShowRewardedVideo(Action? rewardedAdSuccesAction)
    {
        if (!Zendra.Initialized || _isAdShowing)
            return;
        if (ZendraAdsManager.ShowRewardedVideo(OnCompleted, () => EndAd(AdOutcome.NotShown, AdKind.RewardedVideo)))
            SetAdShowing(true);

        void OnCompleted()
        {
            // The reward runs before the save is requested, so the save, collected at the end of
            // the frame, holds what the reward changed.
            rewardedAdSuccesAction?.Invoke();
            EndAd(AdOutcome.Shown, AdKind.RewardedVideo);
            ZendraAdsManager.ResetInterstitialTimer(Location);
            GameDataSystem.Instance.SaveData(false, false);
        }
    }

    public void SetPremiumOfferWatchTime(DateTime newWatchTime) => FirstPremiumWatchTime = newWatchTime;

    public void AddWatchedPremiumOfferCount() => TimesWatchedPremiumOffer++;

    public void ResetWatchedPremiumOfferCount() => TimesWatchedPremiumOffer = 0;

    public void OnSaveGame(GameData data)
    {
        // Kept to the whole second. DateTime.MinValue has no fraction, so "no window open"
        // survives a save and load exactly.
        data.AddData(FirstWatchKey, new SerializableDateTime(FirstPremiumWatchTime));
        data.AddData(TimesWatchedKey, TimesWatchedPremiumOffer);
    }

    public void OnLoadGame(GameData data)
    {
        if (data.HasData(FirstWatchKey))
            FirstPremiumWatchTime = ReadFirstWatchTime(data);
        // GetData gives null for an unreadable value, so a broken count becomes 0, while a missing
        // key leaves the present count alone.
        if (data.HasData(TimesWatchedKey))
            TimesWatchedPremiumOffer = data.GetData<int>(TimesWatchedKey) as int? ?? 0;
        // GameDataSystem polls this flag after loading and holds back unforced saves until all the
        // participants it loaded report true.
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeZendra();
    }

    /// <summary>
    /// Registration has to come before the load takes its list of participants, or the saved values
    /// are not read back.
    /// </summary>
    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    private static void InitializeZendra()
    {
        if (_isZendraSetUp)
            return;
        _isZendraSetUp = true;
        Zendra.Initialize(Settings.Text(OperatingSystem.IsAndroid() ? "zendra.appKey.android" : "zendra.appKey.other"));
        ZendraAdsManager.SetIdForAd("vendor_ads", typeof(AdsNetworkVendorAds));
        AdsNetworkMediationSdk.SetIdForAdUnit(AdsUnits.Interstitial, Settings.Text("ads.interstitialUnit"));
        AdsNetworkMediationSdk.SetIdForAdUnit(AdsUnits.Rewarded, Settings.Text("ads.rewardedUnit"));
        ZendraAdsManager.SetIdForAd("mediation_sdk", typeof(AdsNetworkMediationSdk));
    }

    /// <summary>
    /// Sets the flag and the mute in one step, so the two change together.
    /// </summary>
    private void SetAdShowing(bool isShowing) => SoundSystem.Instance.HandleSoundMute(_isAdShowing = isShowing);

    private void EndAd(AdOutcome outcome, AdKind kind)
    {
        SetAdShowing(false);
        // Any platform other than Android is reported as iOS, for example "Rewarded_iOS".
        var placement =
            (kind == AdKind.Interstitial ? "Interstitial_" : "Rewarded_")
            + (OperatingSystem.IsAndroid() ? "Android" : "iOS");
        Services.Get<IGameAnalytics>().ReportAd(new(outcome, kind, ReportedSdkName, placement));
    }

    /// <summary>
    /// Parts that form no date, such as month 13, give the minimum date here; if the exception
    /// escaped, GameDataSystem would set the whole save file aside.
    /// </summary>
    private static DateTime ReadFirstWatchTime(GameData data)
    {
        try
        {
            return data.GetData<SerializableDateTime>(FirstWatchKey) is SerializableDateTime saved
                ? saved.GetDateTime()
                : DateTime.MinValue;
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateTime.MinValue;
        }
    }
}
