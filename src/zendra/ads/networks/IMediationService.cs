namespace zendra.Ads.Networks.MediationSdk;

/// <summary>The outside ad-mediation service. Its events arrive on the main thread.</summary>
public interface IMediationService
{
    event Action Started;

    IMediatedAds Interstitials { get; }
    IMediatedAds RewardedVideos { get; }

    void Start();
    IMediatedBanner MakeBanner(string unitId, BannerPlace place);
}

/// <summary>One kind of full-screen ad. Each event carries the unit id, and a failure its reason too.</summary>
public interface IMediatedAds
{
    event Action<string> Loaded;
    event Action<string, string> LoadFailed;
    event Action<string, string> DisplayFailed;
    event Action<string> Hidden;

    /// <summary>Raised for rewarded videos only, before <see cref="Hidden"/>.</summary>
    event Action<string> RewardEarned;

    bool IsReady(string unitId);
    void Load(string unitId);
    void Show(string unitId);
}

public interface IMediatedBanner : IDisposable
{
    Color Background { set; }

    void Show();
    void Hide();
}

public enum BannerPlace
{
    BottomCenter,
}
