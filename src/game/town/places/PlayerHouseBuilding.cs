/*
 * Keeps the house's upgrade level, saves and restores it, and spawns the house that goes with it.
 * Loading and upgrading both end in EnableApprorpiateHouseObject, which fills the one spawn slot.
 */
namespace AnglerBay.Game.Town.Places;

public sealed class PlayerHouseBuilding : Component, IBuilding, ISerializable
{
    public readonly record struct PlayerHouseUpgradeData(AssetKey HouseTemplateReference, int HouseUpgradeLevel);

    private const string LevelKey = "Player_House_Upgrade_Level";

    private readonly SpawnSlot _spawnedHouseObject = new();
    private int _buildingUpgradeLevel;
    private bool isDataLoaded;

    public required PlayerHouseUpgradeData[] _houseUpgradeDatas { private get; init; }

    public BuildingType GetBuildingType() => BuildingType.PlayerHouse;

    /// <summary>
    /// Levels start at 0, so with three entries level 1 can still rise to 2, and 2 is the last.
    /// </summary>
    public bool CanBuildingBeUpgraded() => _buildingUpgradeLevel + 1 < _houseUpgradeDatas.Length;

    public int GetBuildingUpgradeLevel() => _buildingUpgradeLevel;

    public void UpgradeBuilding()
    {
        if (CanBuildingBeUpgraded())
            EnableApprorpiateHouseObject(++_buildingUpgradeLevel);
    }

    public void OnSaveGame(GameData data) => data.AddData(LevelKey, _buildingUpgradeLevel);

    public void OnLoadGame(GameData data)
    {
        // A level without a house would leave the player without a bed.
        data.TryGetData<int>(LevelKey, out var level);
        // With three entries a saved 5 becomes 2. The table needs at least one entry, since Clamp
        // throws when its upper bound is below its lower one.
        _buildingUpgradeLevel = Math.Clamp(level, 0, _houseUpgradeDatas.Length - 1);
        EnableApprorpiateHouseObject(_buildingUpgradeLevel);
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame()
    {
        GameDataSystem.Instance.RegisterObjectToSerialize(this);
        EnvironmentManager.Instance.RegisterBuilding(this);
    }

    private void EnableApprorpiateHouseObject(int upgradeLevel)
    {
        // Matches the level stored in the entry, not its position; without a match the slot is
        // left as it is. An index is sought because the entries are structs, for which a failed
        // Find would give a default entry instead of null.
        if (Array.FindIndex(_houseUpgradeDatas, level => level.HouseUpgradeLevel == upgradeLevel) is >= 0 and var index)
            _spawnedHouseObject.Fill(_houseUpgradeDatas[index].HouseTemplateReference, Owner);
    }
}
