/*
 * Keeps the stand's level and name, and shows the model that fits the level. Loading or upgrading
 * asks _model for the new model, and OnModelShown then takes over: it stores the FishStandObject,
 * moves the sign and the bills paper, refills the containers from the bag and points waiting
 * clients at them. Until a first model is shown, _fishStandObject is null and the sale queries
 * answer false or 0. The fish on sale are not saved here, since each fish in the bag carries its
 * own slot id and price.
 */
using System.Text.Json;

namespace AnglerBay.Game.Town.Stand;

/// <summary>The player's stand: its level, its name and the fish on sale. These stay in the bag, and are saved with it.</summary>
public sealed partial class FishStandBuilding : Component, IBuilding, ISerializable
{
    public readonly record struct FishStandUpgradeData(AssetKey FishStandBuildingReference, int BuildingUpgradeLevel);

    /// <summary>Where something fixed to the stand sits at some of its levels.</summary>
    public record PositionData(Vector3 NamePosition, Vector3 NameRotation, int[] TargetUpgradeLevels);

    /// <summary>
    /// Adds nothing to its base. The separate types keep sign and paper positions from being mixed
    /// up, while Place can handle both.
    /// </summary>
    public sealed record FishStandNamePositionData(
        Vector3 NamePosition,
        Vector3 NameRotation,
        int[] TargetUpgradeLevels
    ) : PositionData(NamePosition, NameRotation, TargetUpgradeLevels);

    public sealed record PayBillsPaperPositionData(
        Vector3 NamePosition,
        Vector3 NameRotation,
        int[] TargetUpgradeLevels
    ) : PositionData(NamePosition, NameRotation, TargetUpgradeLevels);

    /// <summary>
    /// OnSaveGame and OnLoadGame share these keys. After a change, values saved under the old key
    /// are no longer found.
    /// </summary>
    private const string LevelKey = "Fish_Stand_Upgrade_Level";
    private const string NameKey = "Fish_Stand_Name";

    private readonly SpawnSlot _model = new();
    private FishStandObject? _fishStandObject;
    private int _currentBuildingUpgradeLevel;
    private string? _fishStandName;
    private bool isDataLoaded;

    public required FishStandUpgradeData[] _fishStandUpgradesDatas { private get; init; }
    public required PlayerChecker _playerChecker { private get; init; }
    public required FishStandNamePositionData[] _fishStandNamePositionDatas { private get; init; }
    public required SignText _fishStandNameText { private get; init; }
    public required PayBillsPaperPositionData[] _payBillsPaperPositionDatas { private get; init; }
    public required SceneObject _payBillsPaper { private get; init; }

    public bool HasFishOnSale() => _fishStandObject?.HasContainerWithFishInside() ?? false;

    public bool HasSpaceForFish() => _fishStandObject?.TryGetFreeFishContainer(out _) ?? false;

    public int GetSaleSlotsAmount() => _fishStandObject?.GetSaleSlotsAmount() ?? 0;

    public bool IsPlayerNearFishStand() => _playerChecker.PlayerObject is not null;

    /// <summary>
    /// Returns false and changes nothing if the fish is on sale already, may not be sold, or finds
    /// no free container, which includes the time before a model is shown.
    /// </summary>
    public bool PutFishOnSale(FishableItem fishToSell, int fishPrice)
    {
        if (fishToSell.IsOnSale() || !fishToSell.CanBePutOnSale())
            return false;
        if (_fishStandObject is null || !_fishStandObject.TryGetFreeFishContainer(out var container))
            return false;
        container.PutItemIntoContainer(fishToSell, fishPrice);
        // Saved only after the container has marked the fish with its slot and price, as that mark
        // is what puts the fish back on the stand after loading.
        GameDataSystem.Instance.SaveData();
        return true;
    }

    public void RemoveFishFromSale(FishableItem fishToRemove)
    {
        if (_fishStandObject?.GetFishContainerByFishableItem(fishToRemove) is not { } container)
            return;
        container.RemoveItemFromContainer();
        GameDataSystem.Instance.SaveData();
    }

    public void ChangeFishStandName(string? newFishStandName)
    {
        _fishStandName = newFishStandName;
        _fishStandNameText.Text = newFishStandName ?? "";
        // An empty or null name switches off the whole sign object and not just its text.
        _fishStandNameText.Owner.IsOn = !string.IsNullOrEmpty(newFishStandName);
    }

    public void HandlePayBillsPaper(bool isEnabled)
    {
        // Placed before it is switched on, so that it appears at the spot for the current level.
        HandleBillsPaperPosition();
        _payBillsPaper.IsOn = isEnabled;
    }

    public BuildingType GetBuildingType() => BuildingType.FishStand;

    /// <summary>
    /// The level counts from 0. With three entries, levels 0 and 1 can be upgraded and level 2
    /// cannot.
    /// </summary>
    public bool CanBuildingBeUpgraded() => _currentBuildingUpgradeLevel + 1 < _fishStandUpgradesDatas.Length;

    public int GetBuildingUpgradeLevel() => _currentBuildingUpgradeLevel;

    public void UpgradeBuilding()
    {
        if (CanBuildingBeUpgraded())
            EnableApprorpiateFishStandObject(++_currentBuildingUpgradeLevel);
    }

    public void OnSaveGame(GameData data)
    {
        data.AddData(LevelKey, _currentBuildingUpgradeLevel);
        data.AddData(NameKey, JsonSerializer.Serialize(_fishStandName, SaveJson.Format));
    }

    public void OnLoadGame(GameData data)
    {
        data.TryGetData<int>(LevelKey, out var level);
        // With three entries a saved level of 7 becomes 2, and a negative one becomes 0. The array
        // must not be empty, because Clamp throws when its upper bound is below the lower one.
        _currentBuildingUpgradeLevel = Math.Clamp(level, 0, _fishStandUpgradesDatas.Length - 1);
        data.TryGetData<string>(NameKey, out var name);
        ChangeFishStandName(name);
        EnableApprorpiateFishStandObject(_currentBuildingUpgradeLevel);
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnEnabled()
    {
        GameDataSystem.e_OnDataLoaded += OnDataLoaded;
        GameTimeManager.e_OnDayStateChanged += OnDayStateChanged;
    }

    protected override void OnDisabled()
    {
        // These events are static and would go on calling a disabled stand if the handlers stayed
        // attached.
        GameDataSystem.e_OnDataLoaded -= OnDataLoaded;
        GameTimeManager.e_OnDayStateChanged -= OnDayStateChanged;
    }

    protected override void OnFirstFrame()
    {
        GameDataSystem.Instance.RegisterObjectToSerialize(this);
        EnvironmentManager.Instance.RegisterBuilding(this);
        // Starts the client routine without waiting for the next change of day state. If it is not
        // day now, the routine's own loop condition ends it at once.
        OnDayStateChanged(DayStateType.Day);
    }

    private void OnDataLoaded(bool _) => HandlePayBillsPaper(BillsManager.Instance.AreStandShouldBeClosed());

    private void EnableApprorpiateFishStandObject(int upgradeLevel)
    {
        // The entries are structs, so Find would return a default entry for a missing level where
        // no match could be told from a real one. With an index, an unknown level simply leaves
        // the present model standing.
        if (
            Array.FindIndex(_fishStandUpgradesDatas, level => level.BuildingUpgradeLevel == upgradeLevel)
            is >= 0
                and var index
        )
            _model.Fill(_fishStandUpgradesDatas[index].FishStandBuildingReference, Owner, OnModelShown);
    }

    private void OnModelShown(SceneObject model)
    {
        // The order matters here. The containers must hold their fish before the clients look for
        // them, because FollowFishTo searches the new containers by fish.
        _fishStandObject = model.Get<FishStandObject>();
        HandleFishStandNamePosition();
        HandleBillsPaperPosition();
        RefreshItemsOnSale(_fishStandObject);
        foreach (var client in _spawnedClients.ToList())
            client.FollowFishTo(_fishStandObject);
    }

    /// <summary>A fish whose place the model lacks goes back into the bag.</summary>
    private static void RefreshItemsOnSale(FishStandObject stand)
    {
        foreach (
            var fish in PlayerManager.Instance.PlayerInventory.GetItemsFromInventory().Where(item => item.IsOnSale())
        )
        {
            // The slot must exist and be empty. If two fish carry the same slot id, the first
            // takes it and the second goes off sale.
            if (stand.GetFishContainerById(fish.SaleSlotId) is { ItemInContainer: null } container)
            {
                // The fish's own price is passed back in, so the new model does not change what
                // the player asked.
                container.PutItemIntoContainer(fish, fish.ItemSaleValue);
                continue;
            }
            fish.RemoveFromSale();
            UiManager.Instance.TopBar.UpdateInventoryItemsCountText();
        }
    }

    private void HandleFishStandNamePosition() => Place(_fishStandNameText.Owner, _fishStandNamePositionDatas);

    private void HandleBillsPaperPosition() => Place(_payBillsPaper, _payBillsPaperPositionDatas);

    /// <summary>
    /// The first entry that lists the current level wins. If none does, the fixture stays where it
    /// is.
    /// </summary>
    private void Place(SceneObject fixture, IEnumerable<PositionData> positions)
    {
        if (
            positions.FirstOrDefault(position => position.TargetUpgradeLevels.Contains(_currentBuildingUpgradeLevel)) is
            { } found
        )
            (fixture.LocalPosition, fixture.LocalRotation) = (
                found.NamePosition,
                Rotations.FromAngles(found.NameRotation)
            );
    }
}
