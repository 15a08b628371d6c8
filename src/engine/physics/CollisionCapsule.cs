namespace AnglerBay.Engine.Physics;

/// <summary>A capsule along its object's up axis.</summary>
public class CollisionCapsule : ConvexCollider
{
    public required float Radius { get; init; }

    /// <summary>From tip to tip.</summary>
    public required float Height { get; init; }

    private protected sealed override Hull HullAt(in Matrix4x4 pose) =>
        Hull.Capsule(
            Vector3.Transform(Center, pose),
            Vector3.TransformNormal(Vector3.UnitY * MathF.Max(Height / 2 - Radius, 0), pose),
            Radius * ScaleOf(pose)
        );
}
