/*
 * Wires one TutorialManager to the screens, bus stops, buildings and fishing system that it points
 * at, and registers the two props that it holds by key. Build reads from the finished interface,
 * businesses and avatar, so those come first; it returns the manager unhosted, for the caller to
 * place. RegisterProps must have run before either template is asked for. Litter and Rod are
 * factories, handed to the asset library and not called by Build.
 */
using AnglerBay.Authoring.Models.Tackle;
using AnglerBay.Authoring.Models.Town;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Authoring.Scenes;

/// <summary>The tutorial's manager, wired to all that it points at, and the things it has the player pick up.</summary>
public static class Tutorial
{
    /// <summary>
    /// The manager receives these keys and not the objects, so they tie the template fields in
    /// Build to the factories in RegisterProps.
    /// </summary>
    private const string LitterKey = "tutorial/litter";
    private const string RodKey = "tutorial/rod";

    // A walk ends well short of its marker, so those for fishing lie this far out on the water.
    private const float BeyondFishingSpot = 7;

    public static void RegisterProps()
    {
        AssetLibrary.Register(LitterKey, Litter);
        AssetLibrary.Register(RodKey, Rod);
    }

    public static TutorialManager Build(Interface screens, Businesses businesses, Avatar avatar)
    {
        var (fishing, card, menu) = (screens.Fishing.Elements, screens.CatchCard.Popup, screens.Menu);
        // Stops and pins are matched by position: 0 stall, 1 lake, 2 home, 3 restaurant, 4 river,
        // 5 pawnshop. Both lists need at least six entries in this order; a swap in one alone
        // would pair a stop with another stop's button.
        var (stops, pins) = (businesses.BusStops, screens.Map.StopButtons);
        return new TutorialManager
        {
            tutorialOutlineColor = Color.Hex("#12F0FF"),
            _tutorialHand = screens.Tutorial.Hand,
            _rotationTutorialWindow = screens.Tutorial.LookWindow,
            _movementTutorialWindow = screens.Tutorial.WalkWindow,
            _cleanupTutorialObjectTemplate = LitterKey,
            _fishingRodTemplate = RodKey,
            _busStopObject = stops[0].Owner,
            _stallButtonTransform = pins[0].Owner,
            _stallTargetTransform = stops[0]._busExitTransform,
            _lakeBusStopObjectTransform = stops[1].Owner,
            _lakeButtonTransform = pins[1].Owner,
            _lakeTargetTransform = stops[1]._busExitTransform,
            _homeBusStopTransform = stops[2].Owner,
            _homeButtonTransform = pins[2].Owner,
            _homeTargetTransform = stops[2]._busExitTransform,
            _restaurantBusStopTransform = stops[3].Owner,
            _restaurantButtonTransform = pins[3].Owner,
            _restaurantTargetTransform = stops[3]._busExitTransform,
            _riverBusStopTransform = stops[4].Owner,
            _riverButtonTransform = pins[4].Owner,
            _riverTargetTransform = stops[4]._busExitTransform,
            _pawnShopBusStopTransform = stops[5].Owner,
            _pawnButtonTransform = pins[5].Owner,
            _pawnTargetTransform = stops[5]._busExitTransform,
            _stallObject = businesses.Stand.Owner,
            _restaurantNpcSpawnpoint = businesses.Restaurant._cookNpcSpawnpoint,
            _pawnShopNpcSpawnpoint = businesses.PawnShop._pawnShopOwnerSpawnPoint,
            _lakeTargetPosition = TownPlan.LakeFishing.Spot.Ahead(BeyondFishingSpot).Position,
            _riverTargetPosition = TownPlan.RiverFishing.Spot.Ahead(BeyondFishingSpot).Position,
            fishingSystem = avatar.Player.GetFishingHandler()._fishingSystem,
            _startFishingButtonTransform = fishing._fishingButtonRectTransform,
            _castFishingRodButton = fishing._castButtonRectTransform,
            _pullFishingRodButton = fishing._pullButtonRectTransform,
            barPointer = screens.Fishing.BarPointer,
            _catchedFishPopupTransform = card._mainPopupObject,
            _takeButtonTransform = card._takeButton.Owner,
            _menuScreenObject = menu.Panel,
            _menuButtonTransform = screens.Hud.MenuButton.Owner,
            _backButtonTransform = menu.CloseButton,
            _inventoryTabButtonTransform = menu.BagTabButton,
            _inventoryItemContentTransform = menu.BagRows,
            _fishSaleScreen = menu.SaleView,
            _fishSellButton = menu.SellButton,
            _playerUpgradesTabButton = menu.GearTabButton,
            _playerUpgradesTab = menu.GearTab,
            _bagUpgradeButton = menu.BagUpgradeButton,
            _buildingsUpgradeTabButton = menu.BuildingsTabButton,
            _buildingUpgradesTab = menu.BuildingsTab,
            _stallUpgradesContentTransform = menu.BuildingRows,
            _negotiationScreenObject = screens.Haggle.Panel,
            _negotiationsButton = screens.Haggle.NegotiateButton.Owner,
            _acceptOfferButton = screens.Haggle.AcceptButton.Owner,
            _negotiationsButtonsGroup = screens.Haggle.OfferGroup,
        };
    }

    private static SceneObject Litter()
    {
        // The second argument of this Select is the element's index, so the kind of litter is its
        // place in TownPlan.Litter: 0, 1, 2 and so on. Usable returns the TrashObject, and Owner
        // leads back to the piece.
        SceneObject[] pieces =
        [
            .. TownPlan.Litter.Select(
                (spot, kind) => StandProps.Litter(kind).PlacedAt(spot).Usable(new TrashObject()).Owner
            ),
        ];
        var root = new SceneObject("Litter");
        foreach (var piece in pieces)
            root.AddChild(piece);
        // The component gets the same objects that hang under the root, so what it refers to is
        // what the player picks up.
        root.Add(new CleanupTutorialObject { _objectsToClean = pieces });
        return root;
    }

    private static SceneObject Rod()
    {
        var rod = RodModel.Leaning().PlacedAt(TownPlan.TutorialRod);
        rod.Layer = Layers.Interactable;
        // Far stouter than the rod, which would be hard to aim at.
        rod.Add(new CollisionBox { Size = new(0.7f, 2.1f, 0.9f), Center = new(0, 1.05f, 0.25f) });
        // Usable expects a collider on the object, so the box is added first.
        return rod.Usable(new TrashObject()).Owner;
    }
}
