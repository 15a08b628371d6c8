namespace AnglerBay.Game.Town.Tutorial;

// How things stand, as the steps ask about it.
public sealed partial class TutorialManager
{
    /// <param name="Target">Where the bus sets its passengers down.</param>
    private readonly record struct Place(SceneObject BusStop, SceneObject MapButton, SceneObject Target);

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

    private Place Market => new(_busStopObject, _stallButtonTransform, _stallTargetTransform);
    private Place Lake => new(_lakeBusStopObjectTransform, _lakeButtonTransform, _lakeTargetTransform);
    private Place Home => new(_homeBusStopTransform, _homeButtonTransform, _homeTargetTransform);
    private Place Restaurant =>
        new(_restaurantBusStopTransform, _restaurantButtonTransform, _restaurantTargetTransform);
    private Place River => new(_riverBusStopTransform, _riverButtonTransform, _riverTargetTransform);
    private Place PawnShop => new(_pawnShopBusStopTransform, _pawnButtonTransform, _pawnTargetTransform);
    private bool IsByWater => IsAt(Lake) || IsAt(River);

    /// <summary>The nearest place: one who walks instead of riding need not pass its bus stop to have arrived.</summary>
    private Place Here
    {
        get
        {
            var nearest = Market;
            foreach (var place in (ReadOnlySpan<Place>)[Lake, Home, Restaurant, River, PawnShop])
                if (Player.DistanceTo(place.Target.Position) < Player.DistanceTo(nearest.Target.Position))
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
