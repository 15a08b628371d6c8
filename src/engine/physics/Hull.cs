using Jitter2.Collision;
using Jitter2.LinearMath;

namespace AnglerBay.Engine.Physics;

/// <summary>
/// One convex piece in world space: a box, or a triangle padded by a radius. A triangle whose corners coincide
/// makes a capsule or a sphere.
/// </summary>
internal readonly struct Hull : ISupportMappable
{
    // A box's half axes, or a triangle's corners measured from the centre.
    private readonly Vector3 _a;
    private readonly Vector3 _b;
    private readonly Vector3 _c;
    private readonly bool _isBox;

    private Hull(Vector3 center, Vector3 a, Vector3 b, Vector3 c, float radius, bool isBox)
    {
        (Center, _a, _b, _c, Radius, _isBox) = (center, a, b, c, radius, isBox);
        var reach = Vector3.Abs(a) + Vector3.Abs(b) + Vector3.Abs(c);
        var local = isBox ? new Bounds(-reach, reach) : Bounds.Between(a, b).Joined(new Bounds(c, c));
        Bounds = new Bounds(center + local.Min, center + local.Max).Grown(radius);
    }

    public Vector3 Center { get; }
    public float Radius { get; }
    public Bounds Bounds { get; }

    public static Hull Box(Vector3 center, Vector3 halfX, Vector3 halfY, Vector3 halfZ) =>
        new(center, halfX, halfY, halfZ, 0, isBox: true);

    public static Hull Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new Hull(center, a - center, b - center, c - center, 0, isBox: false);
    }

    public static Hull Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(center, halfAxis, -halfAxis, halfAxis, radius, isBox: false);

    public static Hull Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public Hull MovedBy(Vector3 offset) => new(Center + offset, _a, _b, _c, Radius, _isBox);

    /// <summary>How far this hull is from another that has been moved by an offset; negative when they overlap.</summary>
    public Gap GapTo(in Hull other, Vector3 offset = default)
    {
        var position = other.Center + offset - Center;
        // Measuring between the unpadded cores keeps the normal exact even while the padded shapes overlap.
        var apart = NarrowPhase.Distance(
            this,
            other,
            JQuaternion.Identity,
            position,
            out var point,
            out _,
            out var normal,
            out var distance
        );
        if (!apart)
            return new Gap(-Radius - other.Radius, Center + position, Vector3.UnitY);
        return new Gap(distance - Radius - other.Radius, Center + (Vector3)(point + normal * Radius), normal);
    }

    /// <summary>
    /// Moves a shape along a unit direction until it is <paramref name="clearance"/> from this hull. One that is
    /// already that near is stopped only if it would come nearer.
    /// </summary>
    public bool Stops(in Hull shape, Vector3 direction, float length, float clearance, out float travelled, out Gap gap)
    {
        const int maxAdvances = 24;
        const float tolerance = 0.0005f;
        const float leastApproach = 0.002f;

        travelled = 0;
        for (var advance = 0; ; advance++)
        {
            gap = GapTo(shape, direction * travelled);
            var approach = -Vector3.Dot(gap.Normal, direction);
            if (approach < leastApproach)
                return false;
            if (gap.Width < clearance + tolerance || advance == maxAdvances)
                return true;
            travelled += (gap.Width - clearance) / approach;
            if (travelled > length)
                return false;
        }
    }

    /// <summary>A ray that starts inside the hull does not hit it.</summary>
    public bool StopsRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(new Padded(this), origin - Center, direction, out distance, out var outward);
        normal = outward;
        return hit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(_a, direction),
            b = Vector3.Dot(_b, direction),
            c = Vector3.Dot(_c, direction);
        if (_isBox)
            result = (a < 0 ? -_a : _a) + (b < 0 ? -_b : _b) + (c < 0 ? -_c : _c);
        else if (a >= b && a >= c)
            result = _a;
        else
            result = b >= c ? _b : _c;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private readonly struct Padded(Hull core) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            core.SupportMap(direction, out result);
            result += JVector.NormalizeSafe(direction) * core.Radius;
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}

/// <summary>The space between two hulls, with the nearest point of the first and its outward normal there.</summary>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal);
