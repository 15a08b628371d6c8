namespace AnglerBay.Engine.Physics;

/// <summary>The colliders of the running game. Queries see solid colliders only and allocate nothing.</summary>
public static partial class PhysicsWorld
{
    private static ColliderIndex _colliders = new();
    private static TriggerVisits _visits = new();

    internal static void Add(Collider collider)
    {
        _colliders.Add(collider);
        if (collider is CharacterCollider character)
            _visits.Add(character);
    }

    internal static void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        if (collider is CharacterCollider character)
            _visits.Remove(character);
    }

    internal static void Step()
    {
        _colliders.FollowObjects();
        _visits.Update();
    }

    internal static void Reset()
    {
        _colliders = new ColliderIndex();
        _visits = new TriggerVisits();
        LayerTable.Reset();
    }
}
