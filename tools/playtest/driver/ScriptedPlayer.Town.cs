/*
 * Turns the view, walks and uses things by key and pointer input alone, deciding each frame from
 * where the body and the eye are. Use repeats Approach until the game's own target is the thing,
 * then taps; Walk follows a planned route leg by leg and plans anew when a leg fails. Looking and
 * walking share one gaze, and W stays down between frames, so a move lets go of both at its end.
 * One that throws midway can leave them held until LetGo.
 */
using System.Runtime.CompilerServices;

namespace AnglerBay.Playtest.Driver;

// Looking, walking and using things.
public sealed partial class ScriptedPlayer
{
    private const float AimTolerance = 0.5f;
    private const float WidestWalkingMiss = 20;
    private const float ArmsReach = 2;
    private const float FarthestAimPoint = 12;
    private const float AimSeconds = 0.3f;
    /// <summary>
    /// Corners of a route may be cut by this much; only its last point has to be met within
    /// GoalReach.
    /// </summary>
    private const float WaypointReach = 0.7f;
    private const float GoalReach = 0.12f;
    /// <summary>
    /// The time for one leg of a route, not for the whole walk.
    /// </summary>
    private const float StuckSeconds = 2;
    private const float ErrandSeconds = 90;
    private const int MostRoutes = 8;

    private readonly Gaze _gaze = new();
    private readonly List<Hit> _hits = [];

    /// <summary>The centre of the player's body.</summary>
    public Vector3 Position => Body.Owner.Position;

    private static CharacterCollider Body =>
        Gaze.Eye.FindAbove<CharacterCollider>() ?? throw new PlaytestFailure("The camera is on no body.");

    /// <summary>
    /// The direction is worked out again on each check, so the view follows a thing that moves.
    /// </summary>
    public void LookAt(SceneObject thing) => Look(() => MiddleOf(thing) - Gaze.Eye.Position, $"'{thing}'");

    public void LookAt(Vector3 point) => Look(() => point - Gaze.Eye.Position, $"{point}");

    /// <summary>Degrees: yaw to the right of +Z, pitch downwards.</summary>
    public void Face(float yaw, float pitch = 0) =>
        Look(() => Rotations.FromAngles(pitch, yaw, 0).Turn(Vector3.UnitZ), $"yaw {yaw}");

    /// <summary>Walks round obstacles and water until that many metres from the point, whatever its height.</summary>
    public void WalkTo(Vector3 point, float within = WalkPlanner.CellSize) =>
        Walk(
            point,
            feet => (feet - point).Level().Length() <= MathF.Max(within, WalkPlanner.CellSize * 0.75f),
            $"{point}"
        );

    /// <summary>Walks straight on, into whatever is there.</summary>
    public void WalkAheadUntil(Func<bool> isSo, [CallerArgumentExpression(nameof(isSo))] string what = "")
    {
        InputFeed.KeyDown(Key.W);
        WaitUntil(isSo, what: what);
        StopWalking();
    }

    /// <summary>Walks up to something that has a collider, and aims at it.</summary>
    public void Approach(SceneObject thing)
    {
        // Height of the eye above the feet, since Position is the body's centre: an eye 0.7 above
        // the centre of a body 1.8 high gives 1.6. The planner's candidate places are feet, and
        // need it added.
        var eyeHeight = Gaze.Eye.Position.Y - Position.Y + Body.Height / 2;
        if (!IsInReach(thing, Gaze.Eye.Position))
            Walk(MiddleOf(thing), feet => IsInReach(thing, feet + Vector3.UnitY * eyeHeight), $"'{thing}'");
        LookAt(thing);
        // Gives the game some frames with the view at rest before Use reads its target.
        Wait(AimSeconds);
    }

    /// <summary>Walks up to something, waits until it can be used, and taps.</summary>
    public void Use(SceneObject thing)
    {
        var interactable = thing.Get<IInteractable>();
        // Each check may be a whole walk, hence the longer limit. Time is looked at only between
        // checks, and a failure thrown by Approach ends the errand at once.
        WaitOut(
            () =>
            {
                Approach(thing);
                var target = PlayerInteractionController.Instance.Target;
                return target == interactable
                    ? null
                    : $"'{thing}' cannot be used; the aim is on '{(target as Component)?.Owner}'";
            },
            ErrandSeconds
        );
        Tap();
    }

    /// <summary>Taps on the town, beside the interface.</summary>
    public void Tap()
    {
        Vector2? spot = null;
        WaitOut(() =>
            (spot = Sight.SpotWhere(point => HitTest.At(point, Widget.InterfaceTag) is null)) is null
                ? TownIsCovered()
                : null
        );
        ClickAt(spot!.Value);
    }

    private void Look(Func<Vector3> direction, string description)
    {
        // Each check that misses also turns the view a step, so the waiting itself does the
        // turning.
        WaitOut(() =>
            Gaze.Miss(direction()).Length() <= AimTolerance ? null
            : _gaze.TurnTowards(direction()) ? $"the view does not turn to {description}"
            : TownIsCovered()
        );
        _gaze.LetGo();
        WaitFrames();
    }

    private void Walk(Vector3 aim, Func<Vector3, bool> isGoal, string description)
    {
        for (var routes = 0; routes < MostRoutes; routes++)
        {
            var route = PlanRoute(aim, isGoal, description);
            // Stops at the first leg that fails. An empty route counts as arrival.
            var hasArrived = route
                .Index()
                .All(step => TryWalkTo(step.Item, step.Index == route.Count - 1 ? GoalReach : WaypointReach));
            StopWalking();
            if (hasArrived)
                return;
            // Steps aside with A and D by turns, so that the next route starts from another place.
            Hold(routes % 2 == 0 ? Key.A : Key.D, AimSeconds);
        }
        var reason = Gaze.FreeSpot is not null
            ? "something is in the way, or walking is not allowed now"
            : TownIsCovered();
        throw new PlaytestFailure($"Stuck at {Position} on the way to {description}: {reason}.");
    }

    /// <summary>Hemmed in by people or standing in water, it first feels its way out in each direction.</summary>
    private List<Vector2> PlanRoute(Vector3 aim, Func<Vector3, bool> isGoal, string description)
    {
        // Plans before each step. Two steps of each key cancel out, so unhindered they end where
        // they began.
        foreach (var key in (Key[])[Key.S, Key.A, Key.D, Key.D, Key.S, Key.W, Key.W, Key.A])
        {
            if (WalkPlanner.Plan(Body, aim.OnGround(), isGoal) is { } route)
                return route;
            Hold(key, AimSeconds);
        }
        throw new PlaytestFailure($"There is no way from {Position} to {description}.");
    }

    /// <summary>
    /// Returns with W still down, so that legs run into each other; Walk releases it after the
    /// last.
    /// </summary>
    private bool TryWalkTo(Vector2 place, float reach) =>
        TryWaitUntil(
            () =>
            {
                var way = (place - Position.OnGround()).AtHeight(0);
                if (way.Length() <= reach)
                    return true;
                _gaze.TurnTowards(way);
                // Walks only while roughly facing the way: a miss of 25 lets go of W and turns on
                // the spot, one of 10 walks on.
                if (MathF.Abs(Gaze.Miss(way).X) < WidestWalkingMiss)
                    InputFeed.KeyDown(Key.W);
                else
                    InputFeed.KeyUp(Key.W);
                return false;
            },
            StuckSeconds
        );

    private void StopWalking()
    {
        InputFeed.KeyUp(Key.W);
        _gaze.LetGo();
        WaitFrames();
    }

    /// <summary>Whether the thing is near an eye, with nothing else that could be aimed at before it.</summary>
    private bool IsInReach(SceneObject thing, Vector3 eye)
    {
        var line = MiddleOf(thing) - eye;
        if (line.Length() > FarthestAimPoint)
            return false;
        // The ray is shorter than FarthestAimPoint because a large thing's middle may lie 5 away
        // while its surface is within 2. Hits that are neither the thing nor usable now are passed
        // over.
        PhysicsWorld.CastRayAll(eye, line, ArmsReach, LayerSet.All, _hits);
        return _hits
                .Select(hit => hit.Collider.Owner)
                .FirstOrDefault(met => met == thing || met.Find<IInteractable>()?.CanBeInteracted() == true) == thing;
    }

    /// <summary>
    /// Triggers are skipped, as their centre may lie off the solid shape; without a solid convex
    /// collider the thing's own origin serves.
    /// </summary>
    private static Vector3 MiddleOf(SceneObject thing) =>
        thing.ToWorld(
            thing.Components.OfType<ConvexCollider>().FirstOrDefault(collider => !collider.IsTrigger)?.Center
                ?? Vector3.Zero
        );

    private static string TownIsCovered() => $"the town is covered by '{HitTest.At(Display.Size / 2)}'";
}
