/*
 * Lists the choices for _lootCatchType, which FishingSystem stores without acting on.
 */
namespace Tackleworks.Fishing;

public enum LootCatchType
{
    SpawnItem,
    InvokeEvent,
}
