namespace AnglerBay.Engine.Navigation;

/// <summary>A convex patch of ground. Its points are (x, z).</summary>
public sealed class Footprint
{
    // Metres. A point this close to an edge counts as outside, so that a route may run along it.
    private const float Tolerance = 0.001f;

    private readonly Vector2[] _corners;

    // The outward normal of the edge that starts at the corner of the same index.
    private readonly Vector2[] _normals;

    /// <param name="corners">In order round the shape, either way.</param>
    public Footprint(params Vector2[] corners)
    {
        if (corners.Length < 3)
            throw new ArgumentException("A footprint needs three corners or more.", nameof(corners));

        _corners = corners;
        _normals = new Vector2[corners.Length];
        var middle = corners.Aggregate(Vector2.Add) / corners.Length;
        for (var i = 0; i < corners.Length; i++)
        {
            var along = Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]);
            var normal = new Vector2(along.Y, -along.X);
            _normals[i] = Vector2.Dot(normal, corners[i] - middle) < 0 ? -normal : normal;
        }
        if (!corners.All(corner => Depth(corner) > -Tolerance))
            throw new ArgumentException("A footprint must be convex, with no corner given twice.", nameof(corners));
    }

    internal ReadOnlySpan<Vector2> Corners => _corners;

    /// <param name="yaw">Degrees, positive to the right as for a scene object.</param>
    public static Footprint Box(Vector2 center, Vector2 size, float yaw = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        var right = new Vector2(cos, -sin) * size.X / 2;
        var forward = new Vector2(sin, cos) * size.Y / 2;
        return new(
            center - right - forward,
            center + right - forward,
            center + right + forward,
            center - right + forward
        );
    }

    /// <summary>The shape with every edge moved outwards by the margin.</summary>
    internal Footprint Grown(float margin)
    {
        var grown = new Vector2[_corners.Length];
        for (var i = 0; i < grown.Length; i++)
        {
            var (before, after) = (_normals[(i + grown.Length - 1) % grown.Length], _normals[i]);
            grown[i] = _corners[i] + margin * (before + after) / (1 + Vector2.Dot(before, after));
        }
        return new(grown);
    }

    internal bool Covers(Vector2 point) => Depth(point) > Tolerance;

    internal bool Excludes(Vector2 point) => Depth(point) < -Tolerance;

    internal bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        var (entry, exit) = (0f, 1f);
        for (var i = 0; i < _corners.Length; i++)
        {
            var start = Vector2.Dot(_normals[i], from - _corners[i]) + Tolerance;
            var end = Vector2.Dot(_normals[i], to - _corners[i]) + Tolerance;
            if (start >= 0 && end >= 0)
                return false;
            if (start >= 0)
                entry = MathF.Max(entry, start / (start - end));
            else if (end >= 0)
                exit = MathF.Min(exit, start / (start - end));
        }
        return entry < exit;
    }

    internal Vector2 NearestOnEdge(int edge, Vector2 point)
    {
        var start = _corners[edge];
        var along = _corners[(edge + 1) % _corners.Length] - start;
        return start + along * Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
    }

    private float Depth(Vector2 point)
    {
        var depth = float.MaxValue;
        for (var i = 0; i < _corners.Length; i++)
            depth = MathF.Min(depth, Vector2.Dot(_normals[i], _corners[i] - point));
        return depth;
    }
}
