/*
 * Registers local implementations of the game's analytics, ad, store, content and connectivity
 * interfaces with Services. Provide builds them around shared parts: the three analytics services
 * write to one journal and both ad services use one ad screen, while the store has a screen of its
 * own.
 */
using System.Net.NetworkInformation;
using AnglerBay.Game.Monetisation;
using AnglerBay.Game.Monetisation.Analytics;
using AnglerBay.Offline.Ads;
using AnglerBay.Offline.Analytics;
using AnglerBay.Offline.Content;
using AnglerBay.Offline.Store;
using IAP;
using zendra;
using zendra.Ads.Networks;
using zendra.Ads.Networks.MediationSdk;
using zendra.Components;

namespace AnglerBay.Offline;

/// <summary>A stand-in for every outside service. None of them leaves the machine.</summary>
public static class OfflineServices
{
    public static void Provide(ITestAdScreen adScreen, ITestStoreScreen storeScreen)
    {
        var journal = new AnalyticsJournal();
        Services.Provide<IGameAnalytics>(new JournalledGameAnalytics(journal));
        Services.Provide<IAttributionService>(new JournalledAttribution(journal));
        Services.Provide<ISocialAnalytics>(new JournalledSocialAnalytics(journal));
        Services.Provide<IVendorAdService>(new TestVendorAds(adScreen));
        // Sharing the screen lets each ad service see through IsShowing that the other has an ad
        // up.
        Services.Provide<IMediationService>(new TestMediation(adScreen));
        Services.Provide<IStoreService>(new TestStore(storeScreen));
        Services.Provide<IBuiltInContentHost>(new BuiltInContentHost());
        Services.Provide<IConnectivity>(new Connectivity());
    }

    private sealed class Connectivity : IConnectivity
    {
        /// <summary>
        /// With the built-in host no network is needed, so the machine's network state is asked for
        /// only without it.
        /// </summary>
        public bool IsInternetReachable => ZendraSettings.UsesBuiltInHost || NetworkInterface.GetIsNetworkAvailable();
    }
}
