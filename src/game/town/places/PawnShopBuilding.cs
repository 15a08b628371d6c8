/*
 * Staffs the pawn shop through StaffedBuilding and registers it for lookup on its first frame. It
 * cannot be upgraded, so the upgrade members give fixed answers or do nothing.
 */
namespace AnglerBay.Game.Town.Places;

public sealed class PawnShopBuilding : StaffedBuilding, IBuilding
{
    public required AssetKey _pawnShopOwnerNpcReference { private get; init; }
    public required SceneObject _pawnShopOwnerSpawnPoint { get; init; }
    public required PlayerChecker _playerChecker { private get; init; }

    protected override (AssetKey, SceneObject) Post => (_pawnShopOwnerNpcReference, _pawnShopOwnerSpawnPoint);

    /// <summary>
    /// Needs both a player inside the checker's volume and the Day state.
    /// </summary>
    public bool IsSellingAllowed() =>
        _playerChecker.PlayerObject is not null && GameTimeManager.Instance.CurrentDayState == DayStateType.Day;

    public BuildingType GetBuildingType() => BuildingType.PawnShop;

    public bool CanBuildingBeUpgraded() => false;

    public int GetBuildingUpgradeLevel() => 0;

    public void UpgradeBuilding() { }

    protected override void OnFirstFrame() => EnvironmentManager.Instance.RegisterBuilding(this);
}
