/*
 * Boxes models in world space, growing by union and measuring distance to a point.
 */
namespace AnglerBay.Desktop.Rendering;

/// <summary>A box along the world's axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first With replaces both corners; until then its size overflows.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Model model) =>
        new Bounds(model.Mesh.Min, model.Mesh.Max).Placed(model.Owner.LocalToWorld);

    public Bounds Placed(in Matrix4x4 m)
    {
        var half = Size / 2;
        // Absolute rows add up the furthest reach along each axis: half (2, 1, 0) turned 90
        // degrees about Z gives (1, 2, 0).
        var reach = (Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z).AsVector3();
        var centre = Vector3.Transform(Centre, m);
        return new Bounds(centre - reach, centre + reach);
    }

    public Bounds With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds With(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>
    /// Zero for a point inside, which clamping leaves in place.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Min, Max));
}
