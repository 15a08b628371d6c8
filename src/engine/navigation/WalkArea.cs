namespace AnglerBay.Engine.Navigation;

/// <summary>The level ground that walkers may use: a boundary, less the obstacles in it. A scene has one.</summary>
public sealed class WalkArea : Component
{
    /// <summary>Metres that a walker's centre keeps from an obstacle.</summary>
    public const float Clearance = 0.3f;

    private readonly Footprint _boundary;
    private readonly Footprint[] _obstacles;

    // A shortest route bends only at the corners of obstacles, so these are all the search needs.
    private readonly List<Vector2> _bends = [];

    public WalkArea(Footprint boundary, IEnumerable<Footprint> obstacles, float height = 0)
    {
        Height = height;
        _boundary = boundary;
        _obstacles = [.. obstacles.Select(obstacle => obstacle.Grown(Clearance))];
        foreach (var obstacle in _obstacles)
        foreach (var corner in obstacle.Corners)
            if (IsWalkable(corner))
                _bends.Add(corner);
    }

    internal static WalkArea? Current { get; private set; }

    public float Height { get; }

    public bool IsWalkable(Vector2 point)
    {
        foreach (var obstacle in _obstacles)
            if (obstacle.Covers(point))
                return false;
        return !_boundary.Excludes(point);
    }

    /// <summary>The point itself when it is walkable, else the closest walkable place on an edge.</summary>
    public Vector2 NearestWalkable(Vector2 point)
    {
        if (IsWalkable(point))
            return point;

        var (nearest, least) = (point, float.MaxValue);
        ConsiderEdgesOf(_boundary);
        foreach (var obstacle in _obstacles)
            ConsiderEdgesOf(obstacle);
        return nearest;

        void ConsiderEdgesOf(Footprint shape)
        {
            for (var edge = 0; edge < shape.Corners.Length; edge++)
            {
                var candidate = shape.NearestOnEdge(edge, point);
                var distance = Vector2.DistanceSquared(candidate, point);
                if (distance < least && IsWalkable(candidate))
                    (nearest, least) = (candidate, distance);
            }
        }
    }

    /// <summary>The shortest way between the walkable places nearest to two points, or null when there is none.</summary>
    public List<Vector2>? FindRoute(Vector2 from, Vector2 to)
    {
        var goal = NearestWalkable(to);
        return ShortestRoute.Find(
            NearestWalkable(from),
            goal,
            point => point == goal,
            _ => _bends.Prepend(goal),
            IsClear
        );
    }

    internal bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var obstacle in _obstacles)
            if (obstacle.IsCrossedBy(from, to))
                return false;
        return true;
    }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }
}
