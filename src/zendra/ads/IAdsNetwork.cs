namespace zendra.Ads;

/// <summary>An adapter to one outside ad service. It loads its ads by itself.</summary>
public interface IAdsNetwork
{
    void Initialize();
}

public interface IHasInterstitial
{
    /// <summary>True when an ad started and one callback will follow; false, with no callback, when none could.</summary>
    bool ShowInterstitial(Action? onCompleted, Action? onFailed);
    void PreloadInterstitial();
    bool HasInterstitial();
}

public interface IHasRewardedVideo
{
    /// <inheritdoc cref="IHasInterstitial.ShowInterstitial"/>
    bool ShowRewardedVideo(Action? onComplete, Action? onFailed);
    void PreloadRewardedVideos();
    bool HasRewardedVideo();
}

public interface IHasBanner
{
    void ShowBanner();
    void HideBanner();
}
