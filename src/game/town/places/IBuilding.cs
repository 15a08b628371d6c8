namespace AnglerBay.Game.Town.Places;

public interface IBuilding
{
    BuildingType GetBuildingType();

    bool CanBuildingBeUpgraded();

    int GetBuildingUpgradeLevel();

    /// <summary>The caller pays and saves.</summary>
    void UpgradeBuilding();
}
