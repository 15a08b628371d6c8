/*
 * Ties together three things about one place on the stand: the fish lying there, its spawned model
 * and a client's claim on it. Putting a fish in also marks the fish itself with this place's id
 * and the price, and taking it out undoes that mark. The claim is kept apart from the fish and is
 * changed only through HandleTargetedByNpc.
 */
namespace AnglerBay.Game.Town.Stand;

/// <summary>One place for a fish on the stand.</summary>
public sealed class FishContainer
{
    private const float LightestFishScale = 0.5f;

    private readonly SpawnSlot _itemInContainerObject = new();
    private bool _isTargetedByNpc;

    public required SceneObject _containerFishPositionTransform { private get; init; }
    public required int _containerId { private get; init; }

    public FishableItem? ItemInContainer { get; private set; }

    public int GetContainerId() => _containerId;

    public Vector3 GetContainerPos() => _containerFishPositionTransform.Position;

    public bool IsContainerFree() => ItemInContainer is null;

    public bool IsContainerTargetedByNpc() => _isTargetedByNpc;

    /// <summary>
    /// A claimed fish is not offered to a second client, though it still fills the place.
    /// </summary>
    public bool CanBeTargetedByNpc() => !IsContainerFree() && !_isTargetedByNpc;

    public void HandleTargetedByNpc(bool isTargeted) => _isTargetedByNpc = isTargeted;

    /// <summary>
    /// Does not look for an earlier fish, so callers must pick a free container first, as both
    /// callers in the stand do.
    /// </summary>
    public void PutItemIntoContainer(FishableItem item, int fishPrice)
    {
        ItemInContainer = item;
        item.HandlePutOnSale(_containerId, fishPrice);
        _itemInContainerObject.Fill(
            item.GetFishableItemData().GetItemModelObjectReference(),
            _containerFishPositionTransform,
            model =>
            {
                // A normalized weight of 0 gives a scale of 0.5, and a weight of 1 gives 1.5.
                model.LocalScale = new Vector3(LightestFishScale + item.GetNormalizedWeightValue());
                UiManager.Instance.TopBar.UpdateInventoryItemsCountText();
            }
        );
    }

    /// <summary>
    /// An empty container is left alone. The claim stays, and the client drops it on leaving, so a
    /// new fish put here meanwhile cannot be claimed until then.
    /// </summary>
    public void RemoveItemFromContainer()
    {
        if (ItemInContainer is null)
            return;
        ItemInContainer.RemoveFromSale();
        _itemInContainerObject.Clear();
        ItemInContainer = null;
        UiManager.Instance.TopBar.UpdateInventoryItemsCountText();
    }
}
