/*
 * Keeps the shape round under any pose by scaling its radius with one factor.
 */
namespace AnglerBay.Engine.Physics;

public sealed class CollisionSphere : ConvexCollider
{
    public required float Radius { get; init; }

    private protected override Hull HullAt(in Matrix4x4 pose) =>
        Hull.Sphere(Vector3.Transform(Center, pose), Radius * ScaleOf(pose));
}
