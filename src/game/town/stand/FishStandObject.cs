/*
 * Answers the stand's questions about the containers of one model by searching a fixed array. The
 * searches return the first match in array order, or null, and change nothing. A caller that wants
 * to keep what it found must fill or claim the container itself before another search runs.
 */
using System.Diagnostics.CodeAnalysis;

namespace AnglerBay.Game.Town.Stand;

/// <summary>The model of one level of the stand, with its places for fish.</summary>
public sealed class FishStandObject : Component
{
    public required FishContainer[] _fishContainers { private get; init; }

    public int GetSaleSlotsAmount() => _fishContainers.Length;

    public bool HasContainerWithFishInside() =>
        Array.Exists(_fishContainers, container => !container.IsContainerFree());

    public bool TryGetFreeFishContainer([NotNullWhen(true)] out FishContainer? freeContainer)
    {
        freeContainer = Array.Find(_fishContainers, container => container.IsContainerFree());
        return freeContainer is not null;
    }

    public FishContainer? GetFishContainerByFishableItem(FishableItem item) =>
        Array.Find(_fishContainers, container => container.ItemInContainer == item);

    /// <summary>
    /// Goes by the id given to the container and not by its index in the array, so saved slot ids
    /// depend on those ids staying the same between levels.
    /// </summary>
    public FishContainer? GetFishContainerById(int fishContainerId) =>
        Array.Find(_fishContainers, container => container.GetContainerId() == fishContainerId);

    /// <summary>
    /// Passes over empty containers and those already claimed by a client.
    /// </summary>
    public FishContainer? GetContainerForNpc() =>
        Array.Find(_fishContainers, container => container.CanBeTargetedByNpc());
}
