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

    /// <summary>
    /// Measures once between scratch shapes, touching nothing of the game's. The measures are generic over the shapes,
    /// so their code is compiled only when first run: in the frame of the player's first brush with something, that
    /// took some 3 ms. Safe on any thread.
    /// </summary>
    public static void Rehearse()
    {
        var box = Hull.Box(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        var body = Hull.Capsule(new Vector3(3, 0, 0), Vector3.UnitY / 2, 0.35f);
        box.Stops(body, -Vector3.UnitX, 3, 0.01f, out _, out _);
        box.StopsRay(body.Center, -Vector3.UnitX, out _, out _);
    }

    internal static void Reset()
    {
        _colliders = new ColliderIndex();
        _visits = new TriggerVisits();
        LayerTable.Reset();
    }
}
