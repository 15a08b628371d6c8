/*
 * Opens the inventory screen, filtered to treasures, when tapped.
 */
namespace AnglerBay.Game.Town.People;

public sealed class PawnShopOwnerNpc : BaseNpc
{
    protected override void OnTapped() => UiManager.Instance.EnableInventoryScreen(InventoryFilterType.Treasures);
}
