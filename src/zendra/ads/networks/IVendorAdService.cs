/*
 * Describes the calls to the vendor's ads and the answers that come back. Start, Load and Show
 * return nothing, so a caller learns the outcome from the listener it passes with that call. The
 * load and show answers carry the placement id, which lets one listener serve several units.
 */
namespace zendra.Ads.Networks;

/// <summary>The vendor's ad service. Each request is answered through its listener, on the main thread.</summary>
public interface IVendorAdService
{
    bool IsAdOnScreen { get; }

    void Start(string gameId, bool testMode, IVendorAdListener listener);
    void Load(string unitId, IVendorAdListener listener);
    void Show(string unitId, IVendorAdListener listener);
}

public interface IVendorAdListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(VendorAdError error, string message);
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, VendorAdError error, string message);
    void OnAdShowFailure(string placementId, VendorAdError error, string message);
    void OnAdShowStart(string placementId);
    void OnAdShowClick(string placementId);
    void OnAdShowComplete(string placementId, VendorAdEnding state);
}

public enum VendorAdError
{
    NotStarted,
    UnknownUnit,
    NotReady,
}

public enum VendorAdEnding
{
    Completed,
    Skipped,
    Unknown,
}
