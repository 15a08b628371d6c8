namespace AnglerBay.Game.Town.Interaction;

/// <summary>The fish crate beside the stand.</summary>
public sealed class FishContainerObject : Interactable
{
    protected override void OnTapped() => UiManager.Instance.EnableInventoryScreen(InventoryFilterType.InBag);
}
