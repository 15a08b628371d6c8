using IAP;

namespace AnglerBay.Offline.Store;

/// <summary>Where the test store asks whether to buy.</summary>
public interface ITestStoreScreen
{
    bool IsShowing { get; }

    /// <param name="onClosed">Told whether the player chose to buy.</param>
    void Show(StoreProduct product, Action<bool> onClosed);
}
