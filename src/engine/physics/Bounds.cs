/*
 * Axis-aligned boxes that hulls use for their extents and the collider index uses for its
 * searches.
 */
namespace AnglerBay.Engine.Physics;

internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Joined(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Covers the straight path between both places as well, since a box is convex.
    /// </summary>
    public Bounds SweptBy(Vector3 motion) => Joined(new Bounds(Min + motion, Max + motion));

    public bool Touches(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
