namespace AnglerBay.Authoring.Screens.Kit;

/// <summary>The canvases of the interface, from back to front.</summary>
public enum Depth
{
    TouchAreas,
    Hud,
    HaggleAndMap,
    GameMenu,
    Popups,
    Notifications,
    Loading,
    Consent,
    StoreAndAds,
    SaveError,
}
