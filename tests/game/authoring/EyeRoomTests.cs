/*
 * Drives the player's collider into the scenery from a grid of starting points and reports where
 * the camera comes too near a drawn triangle. Each test starts a game, then gives WalkAbout a
 * zone: the market, or a box around one bus stop. WalkAbout has Faces sort the zone's triangles
 * into ground cells once, then asks Nearest after each step for the one closest to the eye. Since
 * the triangles are read before the walks, they count where they stood at that moment. A test
 * passes when no fault comes back.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Authoring;

/// <summary>The eye, walked into whatever stands about, is kept out of it by colliders.</summary>
public sealed class EyeRoomTests : FlowTest
{
    // Nearer than this, a face is cut open by the camera's near plane, or the eye has passed through it.
    private const float Room = 0.1f;
    /// <summary>
    /// In metres. Faces files by this grid and Nearest looks up by it, both through Cell, so they
    /// have to agree on it.
    /// </summary>
    private const float CellSize = 1;
    /// <summary>
    /// Shorter than Room, so that a level step cannot carry the eye through an upright face without
    /// a stop near enough to be reported.
    /// </summary>
    private const float Stride = 0.08f;
    private const float WalkLength = 5;
    private const float Shallows = 0.2f;

    // The outer edge of the fountain's rim, which the eye is not to pass: it would look down into the basin.
    private const float BasinRadius = 2.7f;

    // Around each bus stop but the market's, where the player walks to the place that it serves.
    private static readonly Vector3 StopSurroundings = new(34, 4, 34);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WalkingIntoAnythingOnTheMarketKeepsTheEyeOutOfIt(int standLevel)
    {
        Start(new SavedGame { StandLevel = standLevel });
        Assert.Empty(WalkAbout(TownPlan.MarketWalk));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void WalkingIntoAnythingNearAStopKeepsTheEyeOutOfIt(int stop)
    {
        Start();
        Assert.Empty(WalkAbout(new(new(TownPlan.Stops[stop].Exit.Position), StopSurroundings)));
    }

    /// <summary>Walks at everything from all over the area, and tells where the eye came too close to something.</summary>
    private static IEnumerable<string> WalkAbout(Zone area)
    {
        // Gathered before the first move, in world space, and shared by all the walks.
        var faces = Faces(area);
        var body = PlayerObject.Instance.Owner;
        var eye = Camera.Main!.Owner;
        var fountain = TownPlan.Fountain.Position.OnGround();
        List<string> faults = [];
        // The offsets are shares of the area's size: a side of 34 metres is tried every 1.7
        // metres.
        for (var x = -0.5f; x <= 0.5f; x += 0.05f)
        for (var z = -0.5f; z <= 0.5f; z += 0.05f)
        {
            var start = area.Center.Position + area.Center.Rotation.Turn(area.Size * new Vector3(x, 0, z));
            for (var bearing = 0; bearing < 360; bearing += 30)
            {
                // Each bearing needs its own drop, because the walk before it has moved the body.
                // A landing that is too high ends the whole starting point, as the other bearings
                // would land there too.
                body.Position = start with { Y = TownPlan.GroundHeight(start.X, start.Z) + 3 };
                body.Get<CharacterCollider>().Move(Vector3.UnitY * -5);
                // Dropped onto a roof or into a solid thing, where no one walks.
                if (body.Position.Y > TownPlan.GroundHeight(start.X, start.Z) + 1.5f)
                    break;
                var way = new Pose(default, bearing).Rotation.Turn(Vector3.UnitZ) * Stride;
                for (var walked = 0f; walked < WalkLength; walked += Stride)
                {
                    // The metre downward holds the body to ground that falls away; with the level
                    // part alone it would walk on through the air.
                    body.Get<CharacterCollider>().Move(way - Vector3.UnitY);
                    // Reeds may be walked through at the water's edge, and a little further out the player drowns.
                    if (body.Position.Y - Avatar.Height / 2 < TownPlan.WaterLevel + Shallows)
                        break;
                    if (Vector2.Distance(eye.Position.OnGround(), fountain) < BasinRadius)
                    {
                        faults.Add("the fountain's basin");
                        break;
                    }
                    if (Nearest(faces, eye.Position) is { } near && near.Distance < Room)
                    {
                        // Rounded to whole metres, so that neighbouring walks into the same spot
                        // give equal texts, which Distinct folds into one.
                        faults.Add($"{near.Name} at {Vector3.Round(near.Point)}");
                        break;
                    }
                }
            }
        }
        return faults.Distinct();
    }

    /// <summary>
    /// Files each triangle under every ground cell that its bounding box touches once widened by
    /// Room. That lets Nearest search the eye's own cell alone and still find any filed face closer
    /// than Room.
    /// </summary>
    private static Dictionary<(int, int), List<(string Name, Vector3 A, Vector3 B, Vector3 C)>> Faces(Zone area)
    {
        var player = PlayerObject.Instance.Owner;
        var faces = new Dictionary<(int, int), List<(string, Vector3, Vector3, Vector3)>>();
        foreach (var model in World.All<Model>())
        {
            // The player's own parts move along with the eye and would be reported as faces beside
            // it.
            if (model.Surface is Surface.Water or Surface.Marker || IsWithin(model.Owner, player))
                continue;
            var placement = model.Owner.LocalToWorld;
            var vertices = model.Mesh.Vertices;
            // Three vertices in a row make one triangle; there is no index list.
            for (var i = 0; i < vertices.Length; i += 3)
            {
                var (a, b, c) = (
                    Vector3.Transform(vertices[i].Position, placement),
                    Vector3.Transform(vertices[i + 1].Position, placement),
                    Vector3.Transform(vertices[i + 2].Position, placement)
                );
                var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                if (!area.Covers((low + high) / 2, margin: 4))
                    continue;
                // With cells of one metre, a face from X 1.05 to 1.95 is widened to 0.95 and 2.05,
                // and so goes into cells 0, 1 and 2.
                for (var cx = Cell(low.X - Room); cx <= Cell(high.X + Room); cx++)
                for (var cz = Cell(low.Z - Room); cz <= Cell(high.Z + Room); cz++)
                {
                    if (!faces.TryGetValue((cx, cz), out var list))
                        faces[(cx, cz)] = list = [];
                    list.Add((model.Owner.Name, a, b, c));
                }
            }
        }
        return faces;
    }

    /// <summary>
    /// Gives null if no face is filed under the eye's cell. A distance of Room or more is only the
    /// least within that cell, as a nearer face may lie in the next one; the caller acts only on
    /// distances below Room.
    /// </summary>
    private static (string Name, Vector3 Point, float Distance)? Nearest(
        Dictionary<(int, int), List<(string Name, Vector3 A, Vector3 B, Vector3 C)>> faces,
        Vector3 eye
    )
    {
        if (!faces.TryGetValue((Cell(eye.X), Cell(eye.Z)), out var near))
            return null;
        (string, Vector3, float)? best = null;
        foreach (var (name, a, b, c) in near)
        {
            var point = ClosestOnTriangle(eye, a, b, c);
            var distance = Vector3.Distance(point, eye);
            // The pattern fails while best is null, so the first face is taken whatever its
            // distance. On a tie the earlier face stays.
            if (best is not { Item3: var least } || distance < least)
                best = (name, point, distance);
        }
        return best;
    }

    /// <summary>
    /// Climbs the parents until it meets the whole, or runs out of them and gives false.
    /// </summary>
    private static bool IsWithin(SceneObject? thing, SceneObject whole) =>
        thing is not null && (thing == whole || IsWithin(thing.Parent, whole));

    /// <summary>
    /// Floor, because a plain cast rounds toward zero and would put -0.3 and 0.3 both into cell 0
    /// instead of -1 and 0.
    /// </summary>
    private static int Cell(float metres) => (int)MathF.Floor(metres / CellSize);

    /// <summary>
    /// Tests the corners, the edges and at last the inside, and returns at the first region that
    /// fits. For a (0,0,0), b (1,0,0), c (0,0,1) and p (0.5,1,-1), d1 is 0.5, d3 is -0.5 and vc is
    /// -1, so edge ab gives (0.5,0,0).
    /// </summary>
    private static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        float d1 = Vector3.Dot(ab, ap),
            d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp),
            d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        // vc is the unscaled weight of corner c; at zero or below, the point lies on or beyond
        // edge ab. The divisor d1 - d3 is the squared length of ab, which makes the quotient a
        // share of the edge.
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp),
            d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // Here the point lies over the inside. Dividing by the sum turns vb and vc into shares of
        // b and c, and corner a has the rest.
        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
