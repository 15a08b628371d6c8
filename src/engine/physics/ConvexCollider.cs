/*
 * Gives a collider a single patch with one hull, which is rewritten in place when the pose
 * changes.
 */
namespace AnglerBay.Engine.Physics;

public abstract class ConvexCollider : Collider
{
    /// <summary>The shape's middle, in its object's space.</summary>
    public Vector3 Center { get; init; }

    internal Hull Hull => HullAt(Owner.LocalToWorld);

    private protected abstract Hull HullAt(in Matrix4x4 pose);

    private protected sealed override Patch[] CreatePatches() => [new Patch(this, new Hull[1])];

    private protected sealed override void Place(in Matrix4x4 pose) => Patches[0].Hulls[0] = HullAt(pose);

    /// <summary>
    /// Measures only the X axis, so a scale of (2, 1, 1) gives 2.
    /// </summary>
    private protected static float ScaleOf(in Matrix4x4 pose) => Vector3.TransformNormal(Vector3.UnitX, pose).Length();
}
