/*
 * Answers load and show calls from an AdShelf and a test screen. Start must have taken effect
 * before a load can succeed, and a successful Load puts the unit on the shelf for one Show.
 * Outcomes go to the listener passed with that call, not to one kept from Start.
 */
using zendra.Ads.Networks;

namespace AnglerBay.Offline.Ads;

/// <summary>Stands in for the vendor's ad service. Once started it has an ad for every unit with a name.</summary>
public sealed class TestVendorAds(ITestAdScreen screen) : IVendorAdService
{
    private readonly AdShelf _shelf = new();
    private bool _isStarted;

    public bool IsAdOnScreen => screen.IsShowing;

    public void Start(string gameId, bool testMode, IVendorAdListener listener) =>
        MainThread.Later(() =>
        {
            _isStarted = true;
            listener.OnInitializationComplete();
        });

    public void Load(string unitId, IVendorAdListener listener)
    {
        if (_isStarted && unitId.Length > 0)
        {
            _shelf.Load(unitId, () => listener.OnAdLoaded(unitId));
            return;
        }
        // Chosen now, so the delayed refusal still says NotStarted even if the start completes
        // meanwhile.
        var error = _isStarted ? VendorAdError.UnknownUnit : VendorAdError.NotStarted;
        _shelf.Refuse(unitId, () => listener.OnAdFailedToLoad(unitId, error, "there is no test ad to load"));
    }

    public void Show(string unitId, IVendorAdListener listener)
    {
        // A busy screen short-circuits before Take, so the ad stays loaded for a later try.
        if (screen.IsShowing || !_shelf.Take(unitId))
        {
            MainThread.Later(() => listener.OnAdShowFailure(unitId, VendorAdError.NotReady, "no test ad can show now"));
            return;
        }
        MainThread.Later(() => listener.OnAdShowStart(unitId));
        // Only the rewarded unit asks for the rewarded form; every other id shows as an
        // interstitial.
        screen.Show(
            isRewarded: unitId == AdsNetworkVendorAds.AdUnitRewarded,
            watched => listener.OnAdShowComplete(unitId, watched ? VendorAdEnding.Completed : VendorAdEnding.Skipped)
        );
    }
}
