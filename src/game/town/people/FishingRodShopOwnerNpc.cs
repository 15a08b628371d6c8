/*
 * Opens the player upgrades screen when this character is tapped.
 */
namespace AnglerBay.Game.Town.People;

public sealed class FishingRodShopOwnerNpc : BaseNpc
{
    protected override void OnTapped() => UiManager.Instance.EnablePlayerUpgradesScreen();
}
