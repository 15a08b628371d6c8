namespace AnglerBay.Engine.Physics;

/// <summary>A collider's shape on trial moves among the things its layer meets. Its object stays where it is.</summary>
internal struct Mover(ConvexCollider collider, float clearance)
{
    private const int MaxPushes = 4;

    private readonly LayerSet _obstacles = LayerTable.MetBy(collider.Owner.Layer);

    public Hull Shape { get; private set; } = collider.Hull;

    /// <summary>The sum of the moves so far.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Moves as far as it can, and says whether something stopped it.</summary>
    public bool Advance(Vector3 motion, out Hit hit)
    {
        var stopped = PhysicsWorld.Sweep(Shape, motion, clearance, _obstacles, collider, out hit);
        Shift(stopped ? Vector3.Normalize(motion) * hit.Distance : motion);
        return stopped;
    }

    /// <summary>Steps out of whatever it has been put into, or has walked into it.</summary>
    public void GetClear()
    {
        for (
            var push = 0;
            push < MaxPushes && PhysicsWorld.FindDeepest(Shape, _obstacles, collider, out var hit);
            push++
        )
            Shift(hit.Normal * (hit.Distance + clearance));
    }

    private void Shift(Vector3 offset)
    {
        Shape = Shape.MovedBy(offset);
        Offset += offset;
    }
}
