namespace AnglerBay.Engine.Physics;

/// <summary>A shape that follows its object. A solid one blocks and is seen by queries; a trigger only reports visitors.</summary>
public abstract class Collider : Component
{
    private Matrix4x4 _placedAt;

    public bool IsTrigger { get; init; }

    internal Patch[] Patches { get; private set; } = [];

    protected override void OnEnabled() => PhysicsWorld.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Remove(this);

    /// <summary>Brings the patches to the object's pose, and says whether that changed them.</summary>
    internal bool Follow()
    {
        var pose = Owner.LocalToWorld;
        if (pose == _placedAt)
            return false;
        _placedAt = pose;
        if (Patches.Length == 0)
            Patches = CreatePatches();
        Place(pose);
        return true;
    }

    private protected abstract Patch[] CreatePatches();

    private protected abstract void Place(in Matrix4x4 pose);
}
