/*
 * Gives StaffedBuilding the rod shop owner's template and spawn point, and lets the owner leave at
 * nightfall even while the player is talking to them.
 */
namespace AnglerBay.Game.Town.Places;

public sealed class FishingRodShopBuilding : StaffedBuilding
{
    public required AssetKey _fishingShopOwnerNpcReference { private get; init; }
    public required SceneObject _fishingShopOwnerSpawnpoint { private get; init; }

    protected override (AssetKey, SceneObject) Post => (_fishingShopOwnerNpcReference, _fishingShopOwnerSpawnpoint);
    protected override bool FinishesTalking => false;
}
