/*
 * Spawns a randomly chosen look under a parent, places it, and only then adds the NPC component
 * that makes it a client.
 */
namespace AnglerBay.Game.Town.People;

/// <summary>Makes the stand's clients, each in one of several looks.</summary>
public sealed class NpcManager : Singleton<NpcManager>
{
    public required AssetKey[] _npcObjects { private get; init; }

    public AssetKey GetRandomNpcObjectReference()
    {
        // The shuffle works on a copy, so _npcObjects keeps its order.
        var looks = _npcObjects.ToList();
        Utils.ShuffleList(looks);
        return Utils.RandomListElement(looks);
    }

    public async Task<T?> SpawnNpc<T>(Vector3 position, Quaternion rotation, SceneObject parent)
        where T : BaseNpc
    {
        var spawned = await AssetLibrary.SpawnAsync(GetRandomNpcObjectReference(), parent);
        (spawned.Position, spawned.Rotation) = (position, rotation);
        // Only this exact type is handled. For another T the object just spawned is destroyed and
        // the caller gets null.
        if (typeof(T) == typeof(FishStandClientNpc))
            return PrepareFishStandClientNpc(spawned) as T;

        Log.Error("Invalid NPC Type! Destroying NPC object...");
        DespawnNpc(spawned);
        return null;
    }

    public FishStandClientNpc PrepareFishStandClientNpc(SceneObject spawnedNpc) =>
        spawnedNpc.Add(new FishStandClientNpc());

    public void DespawnNpc(SceneObject npcObject) => npcObject.Destroy();
}
