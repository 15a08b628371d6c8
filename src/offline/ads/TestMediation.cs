/*
 * Plays interstitials, rewarded videos and banners on one ITestAdScreen. Each full-screen kind
 * keeps its own AdShelf: Load puts a unit id on it, Show takes the id off and opens the screen,
 * and closing the ad raises Hidden. Loaded, LoadFailed and DisplayFailed are raised only after the
 * call that caused them has returned.
 */
using zendra.Ads.Networks.MediationSdk;

namespace AnglerBay.Offline.Ads;

/// <summary>Stands in for the mediation service. It has an ad for every well-formed unit id.</summary>
public sealed class TestMediation(ITestAdScreen screen) : IMediationService
{
    private const int UnitIdLength = 16;

    public event Action Started = delegate { };

    public IMediatedAds Interstitials { get; } = new FullScreenAds(screen, isRewarded: false);
    public IMediatedAds RewardedVideos { get; } = new FullScreenAds(screen, isRewarded: true);

    /// <summary>
    /// The lambda reads the event when it runs, so a handler added just after Start is still told.
    /// </summary>
    public void Start() => MainThread.Later(() => Started());

    public IMediatedBanner MakeBanner(string unitId, BannerPlace place) => new Banner(screen);

    private sealed class FullScreenAds(ITestAdScreen screen, bool isRewarded) : IMediatedAds
    {
        private readonly AdShelf _shelf = new();

        public event Action<string> Loaded = delegate { };
        public event Action<string, string> LoadFailed = delegate { };
        public event Action<string, string> DisplayFailed = delegate { };
        public event Action<string> Hidden = delegate { };
        public event Action<string> RewardEarned = delegate { };

        public bool IsReady(string unitId) => _shelf.Holds(unitId) && !screen.IsShowing;

        public void Load(string unitId)
        {
            // Sixteen characters from 0-9 and a-f pass; a single capital letter is enough for a
            // refusal.
            if (unitId.Length == UnitIdLength && unitId.All(char.IsAsciiHexDigitLower))
                _shelf.Load(unitId, () => Loaded(unitId));
            else
                _shelf.Refuse(unitId, () => LoadFailed(unitId, $"'{unitId}' is not {UnitIdLength} hexadecimal digits"));
        }

        public void Show(string unitId)
        {
            // The screen is checked first, so a busy screen leaves a loaded ad on the shelf.
            // Otherwise Take uses the ad up, and the unit needs another Load before its next Show.
            if (screen.IsShowing || !_shelf.Take(unitId))
            {
                MainThread.Later(() => DisplayFailed(unitId, "no test ad can show now"));
                return;
            }
            screen.Show(
                isRewarded,
                watched =>
                {
                    // The reward comes before Hidden, so it is known by the time a listener hears
                    // that the ad has closed.
                    if (isRewarded && watched)
                        RewardEarned(unitId);
                    Hidden(unitId);
                }
            );
        }
    }

    private sealed class Banner(ITestAdScreen screen) : IMediatedBanner
    {
        public Color Background { private get; set; }

        public void Show() => screen.ShowBanner(Background);

        public void Hide() => screen.HideBanner();

        public void Dispose() => Hide();
    }
}
