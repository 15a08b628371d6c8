/*
 * Holds the scene objects, templates and positions that the steps work with. Each is required and
 * init-only, so whoever creates the manager must supply it, and it is not replaced afterwards.
 * Most are only watched or pointed at; the steps themselves switch just the two windows and the
 * bar pointer.
 */
using Tackleworks.Fishing;

namespace AnglerBay.Game.Town.Tutorial;

// What the steps watch and point at.
public sealed partial class TutorialManager
{
    public required TutorialHandUI _tutorialHand { private get; init; }
    public required SceneObject _rotationTutorialWindow { private get; init; }
    public required SceneObject _movementTutorialWindow { private get; init; }
    public required AssetKey _cleanupTutorialObjectTemplate { private get; init; }
    public required AssetKey _fishingRodTemplate { private get; init; }

    /// <summary>
    /// From here on, each three objects make up one Place: the stop a ride starts from, the button
    /// on the map, and the target. IsAt goes by the nearest target, so moving one also moves the
    /// line, halfway to its neighbour, at which the player counts as having arrived.
    /// </summary>
    public required SceneObject _busStopObject { private get; init; }
    public required SceneObject _stallButtonTransform { private get; init; }
    public required SceneObject _stallTargetTransform { private get; init; }
    public required SceneObject _lakeBusStopObjectTransform { private get; init; }
    public required SceneObject _lakeButtonTransform { private get; init; }
    public required SceneObject _lakeTargetTransform { private get; init; }
    public required SceneObject _homeBusStopTransform { private get; init; }
    public required SceneObject _homeButtonTransform { private get; init; }
    public required SceneObject _homeTargetTransform { private get; init; }
    public required SceneObject _restaurantBusStopTransform { private get; init; }
    public required SceneObject _restaurantButtonTransform { private get; init; }
    public required SceneObject _restaurantTargetTransform { private get; init; }
    public required SceneObject _riverBusStopTransform { private get; init; }
    public required SceneObject _riverButtonTransform { private get; init; }
    public required SceneObject _riverTargetTransform { private get; init; }
    public required SceneObject _pawnShopBusStopTransform { private get; init; }
    public required SceneObject _pawnButtonTransform { private get; init; }
    public required SceneObject _pawnTargetTransform { private get; init; }

    /// <summary>
    /// Carries the stand's building component and, somewhere below it, the spawned model. Its
    /// position is the goal of the walks to the stand.
    /// </summary>
    public required SceneObject _stallObject { private get; init; }
    public required SceneObject _restaurantNpcSpawnpoint { private get; init; }
    /// <summary>
    /// Its position is the goal of the walk, and the character found below it gets the outline.
    /// </summary>
    public required SceneObject _pawnShopNpcSpawnpoint { private get; init; }
    public required Vector3 _lakeTargetPosition { private get; init; }
    public required Vector3 _riverTargetPosition { private get; init; }

    public required FishingSystem fishingSystem { private get; init; }
    /// <summary>
    /// Pointed at both to enter fishing mode and, from HandToWalkOn, to leave it.
    /// </summary>
    public required SceneObject _startFishingButtonTransform { private get; init; }
    public required SceneObject _castFishingRodButton { private get; init; }
    /// <summary>
    /// Also pointed at after a wasted cast, and when a line that is out keeps the player from
    /// walking.
    /// </summary>
    public required SceneObject _pullFishingRodButton { private get; init; }
    /// <summary>
    /// On only while FreezeAtBite holds the game paused.
    /// </summary>
    public required SceneObject barPointer { private get; init; }
    public required SceneObject _catchedFishPopupTransform { private get; init; }
    public required SceneObject _takeButtonTransform { private get; init; }

    public required SceneObject _menuScreenObject { private get; init; }
    public required SceneObject _menuButtonTransform { private get; init; }
    public required SceneObject _backButtonTransform { private get; init; }
    public required SceneObject _inventoryTabButtonTransform { private get; init; }
    /// <summary>
    /// Its first child is the item pointed at, so the order of the children matters.
    /// </summary>
    public required SceneObject _inventoryItemContentTransform { private get; init; }
    public required SceneObject _fishSaleScreen { private get; init; }
    public required SceneObject _fishSellButton { private get; init; }
    public required SceneObject _playerUpgradesTabButton { private get; init; }
    public required SceneObject _playerUpgradesTab { private get; init; }
    public required SceneObject _bagUpgradeButton { private get; init; }
    public required SceneObject _buildingsUpgradeTabButton { private get; init; }
    public required SceneObject _buildingUpgradesTab { private get; init; }
    /// <summary>
    /// The hand goes to the second child, row 1, which must remain the stand's first upgrade.
    /// </summary>
    public required SceneObject _stallUpgradesContentTransform { private get; init; }

    /// <summary>
    /// Seen on once, it counts as the talk that SellToClient waits for.
    /// </summary>
    public required SceneObject _negotiationScreenObject { private get; init; }
    public required SceneObject _negotiationsButton { private get; init; }
    public required SceneObject _acceptOfferButton { private get; init; }
    public required SceneObject _negotiationsButtonsGroup { private get; init; }
}
