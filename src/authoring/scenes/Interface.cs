/*
 * Builds the screens of the main scene, hangs them under one root and wires the two components
 * that refer to them, PlayerControllersUI and UiManager. The returned record hands on the parts
 * that other builders need, such as the tutorial's. A screen must be built before anything that
 * takes a reference to it.
 */
using AnglerBay.Authoring.Screens;
using AnglerBay.Authoring.Screens.Fishing;
using AnglerBay.Authoring.Screens.Haggle;
using AnglerBay.Authoring.Screens.Hud;
using AnglerBay.Authoring.Screens.Map;
using AnglerBay.Authoring.Screens.Menu;
using AnglerBay.Authoring.Screens.Popups;
using AnglerBay.Authoring.Screens.Shop;

namespace AnglerBay.Authoring.Scenes;

/// <summary>Every screen of the main scene.</summary>
public sealed record Interface(
    SceneObject Root,
    TownHud Hud,
    FishingHud Fishing,
    CatchCard CatchCard,
    HaggleScreen Haggle,
    MapScreen Map,
    MenuLandmarks Menu,
    TownPopups Popups,
    TutorialScreen Tutorial
)
{
    public static Interface Build()
    {
        var controls = WalkingControls.Build();
        var fishing = FishingHud.Build();
        var catchCard = CatchCard.Build();
        var haggle = HaggleScreen.Build();
        var map = MapScreen.Build();
        var menu = GameMenuScreen.Build();
        var popups = TownPopups.Build();
        var tutorial = TutorialScreen.Build();
        // The HUD waits until now because its buttons call methods of the menu and the map, which
        // must exist first.
        var hud = TownHud.Build(onMenu: menu.Menu.EnableScreen, onTaxi: map.Map.OnTaxiButtonClick);

        var root = new SceneObject("Interface");
        Widget[] screens =
        [
            controls.Root,
            hud.Root,
            fishing.Root,
            tutorial.Root,
            haggle.Root,
            map.Root,
            menu.Root,
            catchCard.Root,
            popups.Root,
            NotificationsBar.Build(),
            LoadingScreen.Build(),
            SaveErrorPopup.Build(),
        ];
        // Child order follows the array, not the order of building: the HUD is built after the
        // screens above but becomes the second child.
        foreach (var screen in screens)
            root.AddChild(screen);

        root.Add(
            new PlayerControllersUI
            {
                _standardControllersGroup = controls.StandardGroup,
                _alternativeControllersGroup = controls.AlternativeGroup,
                _crosshair = controls.Crosshair,
            }
        );
        // StarterPackPopup is built inside this initialiser and hung under the popups' root, so it
        // is reached through UiManager and is no member of the record.
        root.Add(
            new UiManager
            {
                _mainCanvas = hud.Root.Get<ScreenCanvas>(),
                _gameMenuScreen = menu.Menu,
                _fishInfoScreen = haggle.FishCard,
                _greatJobPopup = popups.GreatJob,
                _rewardScreen = popups.Reward,
                _transportMapScreen = map.Map,
                _nameOfficePopup = popups.StandName,
                _infoPopupScreen = popups.Info,
                _starterPackPopup = popups.Root.AddChild(StarterPackPopup.Build()),
                playerFishingElements = fishing.Elements,
                topBar = hud.Bar,
            }
        );
        return new(root, hud, fishing, catchCard, haggle, map, menu.Landmarks, popups, tutorial);
    }
}
