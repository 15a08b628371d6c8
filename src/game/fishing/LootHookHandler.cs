namespace AnglerBay.Game.Fishing;

/// <summary>Marks where the line holds a caught item's model.</summary>
public sealed class LootHookHandler : Component
{
    public required SceneObject hookPoint { private get; init; }

    public SceneObject HookPoint => hookPoint;
}
