using AnglerBay.Authoring.Screens.Consent;
using IAP;

namespace AnglerBay.Authoring.Scenes;

/// <summary>The objects behind consent, analytics, ads and the store.</summary>
public static class MonetisationRig
{
    /// <summary>For the systems scene: both outlive a new game.</summary>
    public static SceneObject ConsentAndAnalytics()
    {
        var root = new SceneObject("ConsentAndAnalytics");
        root.AddChild(new SceneObject("Analytics")).Add(new AnalyticsSystem());
        ConsentDialog.RegisterTexts();
        World.KeepAcrossLoads(root.AddChild(ConsentDialog.Build()));
        return root;
    }

    /// <summary>For the town scene, ahead of its screens.</summary>
    public static SceneObject AdsAndStore()
    {
        var root = new SceneObject("AdsAndStore");
        root.AddChild(new SceneObject("Ads")).Add(new GameAdsSystem());
        var store = root.AddChild(new SceneObject("IAPManager"));
        store.Add(new InAppSystem { _catalog = StoreCatalog.Read() });
        store.Add(new IAPPayoutHandler());
        return root;
    }
}
