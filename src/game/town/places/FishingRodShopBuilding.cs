namespace AnglerBay.Game.Town.Places;

public sealed class FishingRodShopBuilding : StaffedBuilding
{
    protected override bool FinishesTalking => false;
}
