/*
 * Plans a walk over a grid that is explored only as far as the search goes. Plan enters the floor
 * height under the player, then gives ShortestRoute the eight neighbours of a place and CanStep as
 * the test of each move. CanStep measures the floor, checks for room and water, and keeps its
 * findings in _floors and _blocked for the length of one plan. The search must work outwards from
 * the start, because a place needs its height in _floors before it can be left or tested as a
 * goal.
 */
namespace AnglerBay.Playtest.Driver;

/// <summary>Finds a dry way for the player by feeling out a grid of places with the physics' queries.</summary>
internal sealed class WalkPlanner
{
    /// <summary>
    /// Halves are exact in binary, so a place reached by different ways gives the same key in
    /// _floors and _blocked.
    /// </summary>
    public const float CellSize = 0.5f;

    private const float HighestStep = 0.34f;
    private const float Elbowroom = 0.08f;
    private const float ShoreMargin = 0.35f;
    private const float DeepestWading = 0.02f;
    private const float ProbeHeight = 1;

    // Trading the shortest way for a good one keeps a search across the whole town to a few thousand places.
    private const float Haste = 1.4f;

    private static readonly LayerSet Obstacles = Layers.Floors | LayerSet.Of(Layers.People, Layers.Fence);
    private static readonly Vector2[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
    private static readonly Vector2[] Directions = [.. Sides, new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly Dictionary<Vector2, float> _floors = [];
    private readonly HashSet<Vector2> _blocked = [];
    private readonly List<Collider> _overlaps = [];
    private readonly CharacterCollider _body;

    private WalkPlanner(CharacterCollider body) => _body = body;

    /// <summary>The places to walk through, or null when no goal can be reached.</summary>
    /// <param name="isGoal">Given a place for the feet.</param>
    public static List<Vector2>? Plan(CharacterCollider body, Vector2 aim, Func<Vector3, bool> isGoal)
    {
        var planner = new WalkPlanner(body);
        // Snaps to the grid: 3.3 / 0.5 is 6.6, which rounds to 7 and gives 3.5. The start skips
        // the checks of CanStep, so a player already standing in water can still set out.
        var start = Vector2.Round(body.Owner.Position.OnGround() / CellSize) * CellSize;
        planner._floors[start] = PhysicsWorld.CastRay(
            body.Owner.Position,
            -Vector3.UnitY,
            body.Height * 2,
            Layers.Floors,
            out var floor
        )
            ? floor.Point.Y
            : body.Owner.Position.Y - body.Height / 2;
        return ShortestRoute.Find(
            start,
            aim,
            place => isGoal(place.AtHeight(planner._floors[place])),
            place => Directions.Select(direction => place + direction * CellSize),
            planner.CanStep,
            Haste
        );
    }

    private bool CanStep(Vector2 from, Vector2 to)
    {
        // A known place needs no second check of room and water, only of the step from this side.
        if (_floors.TryGetValue(to, out var known))
            return MathF.Abs(known - _floors[from]) <= HighestStep;
        // Too high a step is not noted in _blocked, because a neighbour nearer in height may still
        // lead to the same place.
        if (
            _blocked.Contains(to)
            || FloorAt(to, _floors[from]) is not { } floor
            || MathF.Abs(floor - _floors[from]) > HighestStep
        )
            return false;

        if (HasRoom(to, floor) && (IsClearOfWater(to, floor) || IsWadingAshore(from, floor)))
            return _floors.TryAdd(to, floor);
        _blocked.Add(to);
        return false;
    }

    /// <summary>
    /// Lets a player who is too near the water walk out of it: the next place may be wet as well,
    /// if it is no lower than this one.
    /// </summary>
    private bool IsWadingAshore(Vector2 from, float nextFloor) =>
        nextFloor >= _floors[from] && !IsClearOfWater(from, _floors[from]);

    private static bool IsClearOfWater(Vector2 place, float floor) =>
        Sides.All(side => IsDry(place + side * ShoreMargin, floor));

    private static float? FloorAt(Vector2 place, float near) =>
        PhysicsWorld.CastRay(
            place.AtHeight(near + ProbeHeight),
            -Vector3.UnitY,
            ProbeHeight * 2,
            Layers.Floors,
            out var hit
        )
            ? hit.Point.Y
            : null;

    /// <summary>
    /// Water 0.01 above the floor still passes as dry, water at 0.05 does not. A spot without a
    /// floor within ProbeHeight up or down is not dry either, which keeps routes off ledges.
    /// </summary>
    private static bool IsDry(Vector2 place, float near) =>
        FloorAt(place, near) is { } floor
        && !PhysicsWorld.CastLine(
            place.AtHeight(floor + ProbeHeight * 2),
            place.AtHeight(floor + DeepestWading),
            LayerSet.Of(Layers.Water),
            out _
        );

    private bool HasRoom(Vector2 place, float floor)
    {
        var radius = _body.Radius + Elbowroom;
        foreach (
            var height in (ReadOnlySpan<float>)[HighestStep / 2 + radius, _body.Height / 2, _body.Height - _body.Radius]
        )
        {
            // With a radius of 0.3 and a height of 1.8, the lowest probe is centred at 0.55 and
            // reaches down to 0.17 above the floor. Being below half the height, it ignores the
            // ground layer, so slopes and low steps do not block the way.
            PhysicsWorld.FindOverlaps(
                place.AtHeight(floor + height),
                radius,
                height < _body.Height / 2 ? Obstacles & ~LayerSet.Of(Layers.Ground) : Obstacles,
                _overlaps
            );
            if (_overlaps.Count > 0)
                return false;
        }
        return true;
    }
}
