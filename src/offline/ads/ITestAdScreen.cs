namespace AnglerBay.Offline.Ads;

/// <summary>Where both ad stand-ins put their test ads.</summary>
public interface ITestAdScreen
{
    bool IsShowing { get; }

    /// <param name="onClosed">Told whether the countdown had run out.</param>
    void Show(bool isRewarded, Action<bool> onClosed);

    void ShowBanner(Color background);
    void HideBanner();
}
