/*
 * Offers currency for watching a video and rations the premium kind. The button holds no counts
 * itself: the number of premium taps and the time of the first live in GameAdsSystem. Enabling the
 * component clears a finished window, and a tap passes the connection and limit checks before it
 * is reported, shown and counted. The reward is paid only from the callback handed to the ads
 * system.
 */
namespace AnglerBay.Game.Monetisation;

/// <summary>The bank's offer of currency for a video. Premium offers are limited within a day of the first one.</summary>
public sealed class RewardedVideoButtonUI : Component
{
    private const int PremiumOffersPerWindow = 10;

    private static readonly TimeSpan Window = TimeSpan.FromHours(24);

    public required CurrencyType _currencyRewardType { private get; init; }
    public required int _rewardAmount { private get; init; }
    public required AnimatedButton _offerButton { private get; init; }

    private static GameAdsSystem Ads => GameAdsSystem.Instance;
    private bool IsPremium => _currencyRewardType == CurrencyType.Premium;

    protected override void OnCreate() => _offerButton.Clicked += OnRewardedVideoButtonClick;

    protected override void OnEnabled() => InitializeOffer();

    private static void Explain(string key) => UiManager.Instance.GetInfoPopupScreen().EnablePopupScreen(Texts.Of(key));

    private void InitializeOffer()
    {
        // With no window open the time is DateTime.MinValue, so the difference is far above 24
        // hours and the reset only writes the empty state again.
        if (!IsPremium || Platform.LocalNow - Ads.FirstPremiumWatchTime < Window)
            return;
        Ads.SetPremiumOfferWatchTime(DateTime.MinValue);
        Ads.ResetWatchedPremiumOfferCount();
    }

    private void OnRewardedVideoButtonClick()
    {
        if (!Services.Get<IConnectivity>().IsInternetReachable)
        {
            Explain("ui_no_internet_desc");
            return;
        }
        if (IsPremium && Ads.TimesWatchedPremiumOffer >= PremiumOffersPerWindow)
        {
            Explain("ui_rv_limit_desc");
            return;
        }

        AnalyticsSystem.Instance.SendEvent(
            "BANK_AD_TAP",
            "Bank_Ad_Tapped" + (IsPremium ? "_Premium" : ""),
            isOneTimeEvent: false
        );
        // The fields are read when the callback runs, which is separate from the counting below.
        Ads.ShowRewardedVideo(() =>
            PlayerManager.Instance.ChangePlayerCurrency(_currencyRewardType, _rewardAmount, false)
        );
        if (!IsPremium)
            return;

        // The tap counts, whether or not a video plays.
        if (Ads.FirstPremiumWatchTime == DateTime.MinValue)
            Ads.SetPremiumOfferWatchTime(Platform.LocalNow);
        // The start time is set before this, so the check that follows measures almost zero for a
        // first tap and leaves the count at 1.
        Ads.AddWatchedPremiumOfferCount();
        InitializeOffer();
    }
}
