/*
 * Shows a landed item's model at the socket and tells where the line holds it. ShowLoot remembers
 * the item and starts ShowOnArrival, which waits for the model to load, then turns a treasure or
 * shakes anything else. HideLoot removes the model and also calls off one still loading.
 */
namespace AnglerBay.Game.Fishing;

public sealed partial class PlayerFishingHandler
{
    private const float TreasureRollDegrees = 100;

    private FishableItem? _itemOnShow;
    private SceneObject? catchedFish;
    private SceneObject? catchedFishHookPoint;

    /// <summary>Seconds for which a landed item is shown.</summary>
    public float catchedFishAnimDuration { private get; init; } = 2;
    public float catchedFishAnimStrength { private get; init; } = 90;
    public int catchedFishAnimVibrato { private get; init; } = 10;
    public float catchedFishAnimRandomness { private get; init; } = 90;
    public required SceneObject catchedFishSocket { private get; init; }

    public float CatchedFishAnimDuration => catchedFishAnimDuration;

    public void ShowLoot(FishableItem fishableItem)
    {
        _itemOnShow = fishableItem;
        Run(ShowOnArrival(fishableItem));
    }

    public void HideLoot()
    {
        catchedFish?.Destroy();
        (_itemOnShow, catchedFish, catchedFishHookPoint) = (null, null, null);
    }

    /// <summary>
    /// Falls back to the socket while no model is up, or when the model has no LootHookHandler.
    /// </summary>
    public Vector3 GetCatchedFishHookPoint() => (catchedFishHookPoint ?? catchedFishSocket).Position;

    private IEnumerator<Wait> ShowOnArrival(FishableItem item)
    {
        var loading = AssetLibrary.SpawnAsync(
            item.GetFishableItemData().GetItemModelObjectReference(),
            catchedFishSocket
        );
        yield return Wait.For(loading);
        var model = loading.Result;
        // HideLoot or a later ShowLoot may have run during the load. The late model is then no
        // longer wanted and would otherwise stay on the socket.
        if (_itemOnShow != item)
        {
            model.Destroy();
            yield break;
        }

        (catchedFish, catchedFishHookPoint) = (model, model.Find<LootHookHandler>()?.HookPoint);
        if (item.IsOfCategory(FishableItemCategoryType.Treasure))
            model.TurnLocalTo(Rotations.FromAngles(0, 0, TreasureRollDegrees), catchedFishAnimDuration);
        else
            model.Rattle(
                new Vector3(catchedFishAnimStrength),
                catchedFishAnimDuration,
                catchedFishAnimVibrato,
                catchedFishAnimRandomness
            );
    }
}
