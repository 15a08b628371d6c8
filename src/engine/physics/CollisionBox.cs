/*
 * Turns a size given in the object's space into a world-space hull whose half axes carry the
 * pose's rotation and scale.
 */
namespace AnglerBay.Engine.Physics;

public sealed class CollisionBox : ConvexCollider
{
    public required Vector3 Size { get; init; }

    private protected override Hull HullAt(in Matrix4x4 pose) =>
        Hull.Box(
            Vector3.Transform(Center, pose),
            Vector3.TransformNormal(Vector3.UnitX * Size / 2, pose),
            Vector3.TransformNormal(Vector3.UnitY * Size / 2, pose),
            Vector3.TransformNormal(Vector3.UnitZ * Size / 2, pose)
        );
}
