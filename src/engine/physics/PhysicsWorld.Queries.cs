/*
 * Answers ray, sweep and overlap questions about the colliders in _colliders. Queries ask the
 * index for patches near a box around the shape or path, skip hulls whose own box misses it, and
 * only then run the exact measure. CastRay and CastLine end in CastRayAll, while SweepSphere asks
 * FindDeepest about what it starts in and Sweep about what lies ahead. A gap's width is negative
 * where two hulls overlap, and the overlap tests and FindDeepest build on that sign.
 */
namespace AnglerBay.Engine.Physics;

public static partial class PhysicsWorld
{
    /// <summary>
    /// Scratch list shared by the single-hit casts, which saves a new list per cast but means that
    /// two of them must not run at once.
    /// </summary>
    private static readonly List<Hit> RayHits = [];

    /// <summary>The nearest hit. A ray passes out of what it starts inside without hitting it.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float length, LayerSet layers, out Hit hit)
    {
        CastRayAll(origin, direction, length, layers, RayHits);
        var found = RayHits.Count > 0;
        hit = found ? RayHits[0] : default;
        // Emptied again so that the static list does not keep colliders alive between casts.
        RayHits.Clear();
        return found;
    }

    /// <summary>
    /// Two equal points give a zero direction, which CastRayAll answers with no hits.
    /// </summary>
    public static bool CastLine(Vector3 from, Vector3 to, LayerSet layers, out Hit hit) =>
        CastRay(from, to - from, Vector3.Distance(from, to), layers, out hit);

    /// <summary>Refills the list with the first hit on each collider, nearest first.</summary>
    public static void CastRayAll(Vector3 origin, Vector3 direction, float length, LayerSet layers, List<Hit> hits)
    {
        hits.Clear();
        // Normalizing a zero vector would give NaN; the list is already empty by now, so the
        // caller sees no stale hits.
        if (direction == Vector3.Zero)
            return;
        direction = Vector3.Normalize(direction);
        var path = Bounds.Between(origin, origin + direction * length);
        foreach (var patch in _colliders.Near(path, layers))
        foreach (ref readonly var hull in patch.Hulls.AsSpan())
        {
            // StopsRay is not told the length, so hits beyond the end of the ray are dropped here.
            if (
                hull.Bounds.Touches(path)
                && hull.StopsRay(origin, direction, out var distance, out var normal)
                && distance <= length
            )
                KeepInOrder(hits, new Hit(patch.Collider, origin + direction * distance, normal, distance));
        }
    }

    /// <summary>The nearest hit of a moving sphere. What it starts inside is hit at distance 0.</summary>
    public static bool SweepSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float length,
        LayerSet layers,
        out Hit hit
    )
    {
        var sphere = Hull.Sphere(origin, radius);
        if (!FindDeepest(sphere, layers, null, out hit))
            return Sweep(sphere, Vector3.Normalize(direction) * length, 0, layers, null, out hit);
        // FindDeepest reports depth as the distance, so a sphere that starts 0.2 deep would
        // otherwise seem to have travelled 0.2.
        hit = hit with { Distance = 0 };
        return true;
    }

    /// <summary>Refills the list with the colliders that reach into a sphere.</summary>
    public static void FindOverlaps(Vector3 center, float radius, LayerSet layers, List<Collider> found) =>
        FindOverlaps(Hull.Sphere(center, radius), layers, triggers: false, found);

    /// <summary>Whether any collider reaches into a turned box.</summary>
    public static bool TouchesBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerSet layers)
    {
        var box = Hull.Box(
            center,
            rotation.Turn(Vector3.UnitX * halfSize),
            rotation.Turn(Vector3.UnitY * halfSize),
            rotation.Turn(Vector3.UnitZ * halfSize)
        );
        foreach (var patch in _colliders.Near(box.Bounds, layers))
        foreach (ref readonly var hull in patch.Hulls.AsSpan())
        {
            // A width of exactly 0 counts as reaching in here, whereas FindDeepest wants a depth
            // above 0.
            if (hull.Bounds.Touches(box.Bounds) && hull.GapTo(box).Width <= 0)
                return true;
        }
        return false;
    }

    internal static void FindOverlaps(in Hull shape, LayerSet layers, bool triggers, List<Collider> found)
    {
        found.Clear();
        foreach (var patch in _colliders.Near(shape.Bounds, layers, triggers))
        foreach (ref readonly var hull in patch.Hulls.AsSpan())
        {
            // A collider can own many hulls, so one already found is skipped before the costlier
            // gap measure and is listed once.
            if (hull.Bounds.Touches(shape.Bounds) && !found.Contains(patch.Collider) && hull.GapTo(shape).Width <= 0)
                found.Add(patch.Collider);
        }
    }

    /// <summary>The first thing that a moving shape comes within <paramref name="clearance"/> of.</summary>
    internal static bool Sweep(
        in Hull shape,
        Vector3 motion,
        float clearance,
        LayerSet layers,
        Collider? self,
        out Hit hit
    )
    {
        hit = default;
        var length = motion.Length();
        if (length == 0)
            return false;
        var direction = motion / length;
        // Grown by the clearance, since a hull that the shape would pass closely without touching
        // must still be considered.
        var path = shape.Bounds.Grown(clearance).SweptBy(motion);
        foreach (var patch in _colliders.Near(path, layers))
        foreach (ref readonly var hull in patch.Hulls.AsSpan())
        {
            if (patch.Collider == self || !hull.Bounds.Touches(path))
                continue;
            if (hull.Stops(shape, direction, length, clearance, out var travelled, out var gap))
            {
                // Each hit shortens the length given to the next hull: after a stop at 2 on a
                // motion of 3, the rest are asked about 2 only. The last hit kept is therefore the
                // nearest, as long as Stops turns down whatever lies beyond the length it gets.
                length = travelled;
                hit = new Hit(patch.Collider, gap.Point, gap.Normal, travelled);
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>The collider that reaches furthest into a shape; the hit's distance is that depth.</summary>
    internal static bool FindDeepest(in Hull shape, LayerSet layers, Collider? self, out Hit hit)
    {
        hit = default;
        foreach (var patch in _colliders.Near(shape.Bounds, layers))
        foreach (ref readonly var hull in patch.Hulls.AsSpan())
        {
            if (patch.Collider == self || !hull.Bounds.Touches(shape.Bounds))
                continue;
            var gap = hull.GapTo(shape);
            // The default hit has distance 0, so mere contact is not recorded. Widths of -0.1,
            // -0.3 and -0.2 in turn leave the hit with depth 0.3.
            if (-gap.Width > hit.Distance)
                hit = new Hit(patch.Collider, gap.Point, gap.Normal, -gap.Width);
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// Keeps the list sorted by distance with one hit per collider. With A at 2 and B at 3 in the
    /// list, a new hit on B at 1 goes in front and the older B at 3 is removed; a new hit on B at 4
    /// is dropped.
    /// </summary>
    private static void KeepInOrder(List<Hit> hits, Hit hit)
    {
        var place = 0;
        for (; place < hits.Count && hits[place].Distance <= hit.Distance; place++)
        {
            if (hits[place].Collider == hit.Collider)
                return;
        }
        hits.Insert(place, hit);
        // Runs backwards so that a removal does not shift the entries still to be checked.
        for (var later = hits.Count - 1; later > place; later--)
        {
            if (hits[later].Collider == hit.Collider)
                hits.RemoveAt(later);
        }
    }
}
