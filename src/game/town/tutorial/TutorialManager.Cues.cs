/*
 * Turns the present state of the town, the bag and the rod into cues. The state is read anew on
 * each call and nothing is stored, so a step that asks every frame follows the player through any
 * detour. In each chain of conditions the first match wins, so whatever blocks the player must
 * stand before the next goal. Ride is the one routine here that waits; the rest return at once.
 */
namespace AnglerBay.Game.Town.Tutorial;

// The moves that the steps share. Each gives what is to be done next, whatever the player has done so far.
public sealed partial class TutorialManager
{
    private const string FishingId = "Fishing_Tutorial";
    private const string SellingId = "Selling_Tutorial";

    private HandSpot HandOnCast => new(_castFishingRodButton, FromLeft: true);
    private HandSpot HandOnPull => new(_pullFishingRodButton, FromLeft: true);
    private HandSpot HandOnClose => new(_backButtonTransform, FromLeft: true);
    private HandSpot? HandOnTake => Bag.HasInventoryFreeSpace() ? new(_takeButtonTransform) : null;
    private Cue CastingAgain => new(new(FishingId, "ui_tutorial_recast"), Hand: HandOnPull);

    /// <summary>
    /// Null if the row is missing or holds no animated button, so that callers can fall back on a
    /// tab's button: row 1 of a list with one child gives null. The list goes along so that the
    /// guide lifts the hand out of it.
    /// </summary>
    private static HandSpot? HandInRow(SceneObject list, int row) =>
        row < list.Children.Count && list.Children[row].FindBelow<AnimatedButton>() is { } button
            ? new(button.Owner, List: list)
            : null;

    private IEnumerator<Wait> Ride(Place destination, string textKey)
    {
        while (!IsAt(destination))
            yield return Show(RidingTo(destination, textKey));
    }

    /// <summary>
    /// The task leads to the bus stop of the place where the player is now, while the hand marks
    /// the destination on the map. Whatever keeps the player from walking gets the hand first.
    /// </summary>
    private Cue RidingTo(Place destination, string? textKey = null) =>
        new(Task: Errand.Use(Here.BusStop, textKey), Hand: HandToWalkOn() ?? new(destination.MapButton));

    private Cue Using(SceneObject? thing, string? textKey = null) =>
        new(Task: thing is null ? null : Errand.Use(thing, textKey), Hand: HandToWalkOn());

    private Cue FishingLesson()
    {
        if (fishingSystem.IsCastWasted)
            return CastingAgain;
        // Tested before the state, since the last arm below shows the same text but puts the hand
        // on the pull button.
        if (_catchedFishPopupTransform.IsOn)
            return Lesson("ui_tutorial_8", HandOnTake);
        return FishingState switch
        {
            FishingStateType.ExitedFishingMode when !IsByWater => RidingTo(Lake, "ui_tutorial_4"),
            FishingStateType.ExitedFishingMode => Lesson("ui_tutorial_5", new(_startFishingButtonTransform)) with
            {
                Task = WalkToWater(),
            },
            FishingStateType.EnteredFishingMode => Lesson("ui_tutorial_6", HandOnCast),
            FishingStateType.StartedFishing => Lesson("ui_tutorial_7", null),
            _ => Lesson("ui_tutorial_8", HandOnPull),
        };

        static Cue Lesson(string textKey, HandSpot? hand) => new(new(FishingId, textKey), Hand: hand);
    }

    /// <summary>For a player who has learnt to fish, and may do so in either water.</summary>
    private Cue FishingAt(Place water, StepText text, string rideTextKey) =>
        !Bag.HasInventoryFreeSpace() ? new(new(FishingId, "ui_tutorial_make_room"), Hand: HandToFirstItem())
        : !IsByWater ? RidingTo(water, rideTextKey)
        : fishingSystem.IsCastWasted ? CastingAgain
        : new(text, WalkToWater(), _menuScreenObject.IsOn ? HandOnClose : null);

    private Cue FetchingFish() => FishingAt(Lake, new(FishingId, "ui_tutorial_catch_another"), "ui_tutorial_no_fish");

    private Cue OfferingFish()
    {
        var text = new StepText(SellingId, "ui_tutorial_10");
        // The lack of fish comes first: a player at the stall with none is sent back to the water,
        // not asked to sell.
        return !HasFish ? FetchingFish()
            : !IsAt(Market) ? RidingTo(Market, "ui_tutorial_9")
            : !Stand.IsPlayerNearFishStand()
                ? new(text, Errand.Reach(_stallObject.Position), HandToWalkOn(), StandModel)
            : new(text, Hand: _fishSaleScreen.IsActive ? new(_fishSellButton) : HandToFirstItem());
    }

    /// <summary>
    /// Callers ask only when the player is by the lake or the river, so whatever is not the river
    /// is the lake. No task is set where fishing is already possible.
    /// </summary>
    private Errand? WalkToWater() =>
        FishingAreasManager.Instance.IsFishingPossible ? null
        : IsAt(River) ? Errand.Reach(_riverTargetPosition, "River_Target_Pos")
        : Errand.Reach(_lakeTargetPosition, "Lake_Target_Pos");

    /// <summary>On the way out of whatever keeps the player from walking, if anything does.</summary>
    private HandSpot? HandToWalkOn() =>
        _catchedFishPopupTransform.IsOn ? HandOnTake
        : _menuScreenObject.IsOn ? HandOnClose
        : IsLineOut ? HandOnPull
        : IsFishing ? new(_startFishingButtonTransform)
        : null;

    /// <summary>
    /// Leads to a tab in stages: open the menu, then press the tab's button. If that button is not
    /// active, the menu is to be closed first, and the next look starts again from the menu button.
    /// </summary>
    private HandSpot HandToTab(SceneObject tabButton) =>
        !_menuScreenObject.IsOn ? new(_menuButtonTransform, FromLeft: true)
        : tabButton.IsActive ? new(tabButton)
        : HandOnClose;

    private HandSpot HandToFirstItem() =>
        HandInRow(_inventoryItemContentTransform, row: 0) ?? HandToTab(_inventoryTabButtonTransform);

    private HandSpot HandToBagUpgrade() =>
        _playerUpgradesTab.IsActive ? new(_bagUpgradeButton) : HandToTab(_playerUpgradesTabButton);

    /// <summary>The tab's button also leads back from the house's levels to the stand's.</summary>
    private HandSpot HandToStandUpgrade() =>
        (
            _buildingUpgradesTab.IsActive
            && _buildingUpgradesTab.Get<GameMenuUpgradeTabUI>().ShownBuilding == BuildingType.FishStand
                ? HandInRow(_stallUpgradesContentTransform, row: 1)
                : null
        ) ?? HandToTab(_buildingsUpgradeTabButton);
}
