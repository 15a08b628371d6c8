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
        data.TryGetData(LevelKey, out _buildingUpgradeLevel);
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
        if (Array.FindIndex(_houseUpgradeDatas, level => level.HouseUpgradeLevel == upgradeLevel) is >= 0 and var index)
            _spawnedHouseObject.Fill(_houseUpgradeDatas[index].HouseTemplateReference, Owner);
    }
}
