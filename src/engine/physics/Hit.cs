namespace AnglerBay.Engine.Physics;

/// <summary>Where a ray or a moving shape met a collider. The normal points away from the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
