namespace AnglerBay.Game.Town.Tutorial;

// How things stand, as the steps ask about it.
public sealed partial class TutorialManager
{
    private const uint FirstDay = 0;
    private const uint SecondDay = 1;

    private static PlayerObject Player => PlayerObject.Instance;
    private static Inventory Bag => PlayerManager.Instance.PlayerInventory;
    private static int Money => PlayerManager.Instance.GetPlayerCurrencyAmount(CurrencyType.Money);
    private static bool HasFish => Bag.HasInventoryItemOfType(FishableItemCategoryType.Fish);
    private static bool HasTreasure => Bag.HasInventoryItemOfType(FishableItemCategoryType.Treasure);
    private static uint Day => GameTimeManager.Instance.CurrentDayNumber;
    private static Wait TaskDone => Wait.Until(() => !TasksManager.Instance.IsTaskActive());

    private static FishingStateType FishingState => Player.GetFishingHandler().CurrentFishingState;
    private static bool IsFishing => FishingState != FishingStateType.ExitedFishingMode;
    private static bool IsHooked => FishingState == FishingStateType.AttachedFish;
    private static bool IsLineOut => IsHooked || FishingState == FishingStateType.StartedFishing;

    private bool HasKeptCatch =>
        HasFish && !IsHooked && FishingState != FishingStateType.CatchedFish && !_catchedFishPopupTransform.IsOn;

    private FishStandBuilding Stand => _stallObject.Get<FishStandBuilding>();

    // These three are spawned, and so are absent for a moment after a load.
    private SceneObject? StandModel => _stallObject.FindBelow<FishStandObject>()?.Owner;
    private RestaurantCookNpc? Cook => _restaurantNpcSpawnpoint.FindBelow<RestaurantCookNpc>();
    private static SceneObject? Bed =>
        EnvironmentManager.Instance.TryGetBuilding<PlayerHouseBuilding>(out var house)
            ? house.Owner.FindBelow<PlayerHouseObject>()?.Owner
            : null;

    private bool IsByWater => IsAt(_lake) || IsAt(_river);

    /// <summary>The place whose bus stop is nearest, so that one can get to it on foot as well.</summary>
    private Place Here
    {
        get
        {
            var nearest = _market;
            foreach (var place in (ReadOnlySpan<Place>)[_lake, _home, _restaurant, _river, _pawnShop])
                if (Player.DistanceTo(place.BusStop.Position) < Player.DistanceTo(nearest.BusStop.Position))
                    nearest = place;
            return nearest;
        }
    }

    /// <summary>Leaves a later day alone: the game may have been saved between the sleep and the end of the step.</summary>
    private static void ForceNightOf(uint day)
    {
        if (Day <= day && GameTimeManager.Instance.CurrentDayState != DayStateType.Night)
            GameTimeManager.Instance.SetCurrentTime(int.MaxValue);
    }

    private bool IsAt(Place place) => Here == place;
}
