/*
 * Makes the float wander over the water as a hooked catch would drag it. FloatBehavior runs once a
 * frame: its first call fills a chain with the float's position and four random waypoints, and
 * later calls steer for the second entry, dropping the first and adding a new last one as the
 * float draws near. Waypoints come from GetPathPoint, which redraws until the geometric checks
 * pass or its tries run out. ClearPathData must come before a fresh path, or the old chain is
 * carried on.
 */
namespace Tackleworks.Fishing.Float;

/// <summary>
/// The normal is zero where no water was found below the point.
/// </summary>
public readonly record struct PathData(Vector3 _pathPoint, Vector3 _waterNormal);

/// <summary>Steers the float along a rolling chain of random waypoints on the water.</summary>
public sealed class FishingFloatPathfinder
{
    private const int _maxPathPoints = 4;
    private const float _smoothedSpeed = 7;
    private const float WanderRadius = 15;
    private const int MaxRedraws = 401;
    private const float LeastCornerAngle = 70;
    private const float ShortestLeg = 1;
    private const float ArrivalShareOfLeg = 0.25f;
    private const float AttractionWeight = 1.5f;
    private const float MarginFromWater = 1;
    private const float MarginFromObstacle = 1.5f;
    private const float WaterProbeLength = 0.5f;
    private const float WaterProbeInRadii = 1.1f;
    private const float EdgeProbeLength = 1;
    private const float EdgeSlideWeight = 0.7f;

    // The point last passed comes first, then the target.
    private readonly List<PathData> _pathData = new(_maxPathPoints + 1);
    private bool _initizlizePath = true;
    private Vector3 _smoothedDirection;

    private static LayerSet Solids => LayerTable.MetBy(Layers.Float);

    public static PathData GetPathPoint(
        PathData currentPathData,
        PathData previousPathData,
        Vector3 transformPosition,
        float fishingFloatCheckerRadius,
        float maxLineLength,
        LayerSet fishingLayer
    )
    {
        var (current, previous) = (currentPathData._pathPoint, previousPathData._pathPoint);
        // Points from the current waypoint back to the one before, so a corner of 180 degrees is
        // straight on and 0 is a full reversal. Anything under 70 is refused as too sharp.
        var back = (previous - current).Unit();
        for (var redraws = 0; ; redraws++)
        {
            var spot = Dice.InUnitDisc() * WanderRadius;
            // The disc's Y becomes world Z, and the offset is then laid along the water's slope. A
            // zero normal leaves it level.
            var offset = AlongPlane(new Vector3(spot.X, 0, spot.Y), currentPathData._waterNormal);
            var candidate = AdjustPathPointToEnviorment(current, current + offset, fishingLayer);
            var corner = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(back, (candidate - current).Unit())));
            var isGood =
                corner >= LeastCornerAngle
                && CheckNewPathPointCorrectness(
                    current,
                    candidate,
                    transformPosition,
                    fishingFloatCheckerRadius,
                    maxLineLength,
                    fishingLayer
                )
                && CheckPointVisibility(previous, candidate, fishingLayer);
            // Redraws count from 0, so up to 402 candidates are tried. The last is taken even if
            // it failed the checks, which keeps the loop finite in a cramped spot.
            if (isGood || redraws == MaxRedraws)
                return new PathData(candidate, CheckWaterNormal(candidate, fishingLayer));
        }
    }

    /// <summary>
    /// The zero returned on a miss is harmless to AlongPlane, which then subtracts nothing.
    /// </summary>
    public static Vector3 CheckWaterNormal(Vector3 pathPointPosition, LayerSet fishingLayer) =>
        PhysicsWorld.CastRay(pathPointPosition, -Vector3.UnitY, WaterProbeLength, fishingLayer, out var water)
            ? water.Normal
            : Vector3.Zero;

    public static Vector3 AttractDirection(
        Vector3 fishingFloatPosition,
        Vector3 transformPosition,
        Vector3 waterNormal
    ) => AlongPlane((transformPosition - fishingFloatPosition).Level(), waterNormal).Unit();

    public static Vector3 AdjustPathPointToEnviorment(
        Vector3 currentPathPoint,
        Vector3 newPathPoint,
        LayerSet fishingLayer
    )
    {
        if (!PhysicsWorld.CastLine(currentPathPoint, newPathPoint, Solids, out var hit))
            return newPathPoint;
        // Pulls the point back from the hit toward the current waypoint. An obstacle hit 6 m away
        // gives a waypoint at 4.5 m; a hit on water there gives one at 5 m.
        var margin = fishingLayer.Contains(hit.Collider.Owner.Layer) ? MarginFromWater : MarginFromObstacle;
        return hit.Point + (currentPathPoint - hit.Point).Unit() * margin;
    }

    /// <summary>
    /// Water is left out of the mask, so it does not block the view. The float turns for its next
    /// waypoint before reaching the current one, and this line is the far side of the corner it
    /// cuts.
    /// </summary>
    public static bool CheckPointVisibility(Vector3 previousPathPoint, Vector3 newPathPoint, LayerSet fishingLayer) =>
        !PhysicsWorld.CastLine(previousPathPoint, newPathPoint, Solids & ~fishingLayer, out _);

    /// <summary>
    /// A waypoint must lie within the line's length of the player, at least 1 m from the last one,
    /// and just above water. The downward probe scales with the float: a radius of 0.05 reaches
    /// 0.055 m.
    /// </summary>
    public static bool CheckNewPathPointCorrectness(
        Vector3 currentPathPoint,
        Vector3 newPathPoint,
        Vector3 transformPosition,
        float fishingFloatCheckerRadius,
        float maxLineLength,
        LayerSet fishingLayer
    ) =>
        Vector3.Distance(newPathPoint, transformPosition) <= maxLineLength
        && Vector3.Distance(currentPathPoint, newPathPoint) >= ShortestLeg
        && PhysicsWorld.CastRay(
            newPathPoint,
            -Vector3.UnitY,
            WaterProbeInRadii * fishingFloatCheckerRadius,
            fishingLayer,
            out _
        );

    /// <summary>A heading that slides along an obstacle just ahead.</summary>
    public static Vector3 AvoidEdgeCollision(
        Vector3 direction,
        Vector3 fishingFloatPosition,
        Vector3 waterNormal,
        LayerSet fishingLayer
    )
    {
        if (
            !PhysicsWorld.CastRay(
                fishingFloatPosition,
                direction,
                EdgeProbeLength,
                Solids & ~fishingLayer,
                out var edge
            )
        )
            return direction;
        // The cross product with up gives a level direction along the wall; which of the two ways
        // it points depends on the wall's normal, not on the heading. A heading square to an
        // upright wall on level water turns by about 35 degrees, since the slide has weight 0.7
        // against 1.
        var slide = AlongPlane(Vector3.Cross(edge.Normal, Vector3.UnitY).Unit(), waterNormal).Unit();
        return (direction + EdgeSlideWeight * slide).Unit();
    }

    /// <summary>Moves the float for one frame; with <paramref name="attractInput"/> its course bends toward the player.</summary>
    public void FloatBehavior(
        SceneObject fishingFloatTransform,
        Vector3 transformPosition,
        float maxLineLength,
        float finalSpeed,
        bool attractInput,
        LayerSet fishingLayer
    )
    {
        var position = fishingFloatTransform.Position;
        var radius = fishingFloatTransform.Get<FishingFloat>()._checkerRadius;
        InitializePath(position, transformPosition, radius, maxLineLength, fishingLayer);

        var leg = Vector3.Distance(_pathData[0]._pathPoint, _pathData[1]._pathPoint);
        // The next waypoint takes over within a quarter of the leg: on an 8 m leg, at less than 2
        // m. This rounds the corners and spares the float from having to hit a point exactly.
        if (Vector3.Distance(position, _pathData[1]._pathPoint) < ArrivalShareOfLeg * leg)
        {
            // Removing one before adding one holds the chain at five entries, within the list's
            // initial capacity.
            _pathData.RemoveAt(0);
            SetNewPathPoint(transformPosition, radius, maxLineLength, fishingLayer);
        }

        var direction = (_pathData[1]._pathPoint - position).Unit();
        // Both parts are unit vectors, so the pull's weight of 1.5 outdoes the waypoint's 1. On
        // level water, a waypoint straight away from the player still leaves a net 0.5 toward the
        // player.
        if (attractInput)
            direction +=
                AttractionWeight
                * AttractDirection(position, transformPosition, CheckWaterNormal(position, fishingLayer));
        // At 60 frames a second the heading covers about 12 percent of the gap per frame. The cap
        // of 1 keeps a frame longer than a seventh of a second from overshooting.
        _smoothedDirection = Swing(
            _smoothedDirection,
            direction.Level().Unit(),
            MathF.Min(_smoothedSpeed * Clock.Delta, 1)
        );
        fishingFloatTransform.Get<DynamicBody>().Drag(_smoothedDirection * finalSpeed * Clock.Delta);
    }

    /// <summary>
    /// The smoothed heading is kept, so a new path starts by swinging out of the old course.
    /// </summary>
    public void ClearPathData()
    {
        _pathData.Clear();
        _initizlizePath = true;
    }

    private static Vector3 AlongPlane(Vector3 vector, Vector3 unitNormal) =>
        vector - unitNormal * Vector3.Dot(vector, unitNormal);

    /// <summary>Turns one level heading part of the way to another, and blends their lengths.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        // A vector of almost no length has no facing to rotate from, as on the first frame, so it
        // is blended as a plain vector. Otherwise the rotation is blended, which keeps a reversal
        // from shrinking the heading to nothing midway.
        if (from.IsNegligible() || to.IsNegligible())
            return Vector3.Lerp(from, to, share);
        var heading = Rotations.Blend(Rotations.Facing(from), Rotations.Facing(to), share).Turn(Vector3.UnitZ);
        return heading * float.Lerp(from.Length(), to.Length(), share);
    }

    private void InitializePath(
        Vector3 fishingFloatPosition,
        Vector3 transformPosition,
        float fishingFloatCheckerRadius,
        float maxLineLength,
        LayerSet fishingLayer
    )
    {
        if (!_initizlizePath)
            return;
        _pathData.Add(new PathData(fishingFloatPosition, CheckWaterNormal(fishingFloatPosition, fishingLayer)));
        for (var i = 0; i < _maxPathPoints; i++)
            SetNewPathPoint(transformPosition, fishingFloatCheckerRadius, maxLineLength, fishingLayer);
        _initizlizePath = false;
    }

    /// <summary>
    /// Extends the chain from its last two points. With one point so far, Math.Max makes that point
    /// serve as both current and previous.
    /// </summary>
    private void SetNewPathPoint(
        Vector3 transformPosition,
        float fishingFloatCheckerRadius,
        float maxLineLength,
        LayerSet fishingLayer
    ) =>
        _pathData.Add(
            GetPathPoint(
                _pathData[^1],
                _pathData[Math.Max(_pathData.Count - 2, 0)],
                transformPosition,
                fishingFloatCheckerRadius,
                maxLineLength,
                fishingLayer
            )
        );
}
