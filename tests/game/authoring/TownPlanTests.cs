/*
 * Checks the town's layout for the distances, clear ways, ground and open water that play needs.
 * The first test reads only the plan's numbers, while the others call Start first, because they
 * need the objects and colliders of a running game. Walk pushes the player's body along a straight
 * line and tells by how much it missed, and Drop casts a ray from above to find what lies at a
 * place.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Authoring.Scenes.Town.Land;

namespace AnglerBay.Game.Tests.Authoring;

/// <summary>The rules that the town's layout has to keep, tried on its real colliders.</summary>
public sealed class TownPlanTests : FlowTest
{
    private const float Reach = 4;

    private static readonly FishingPlan[] Waters = [TownPlan.LakeFishing, TownPlan.RiverFishing];
    /// <summary>
    /// Ground and solid things are included so that the ray stops at whatever covers the water, and
    /// the check of the layer then fails.
    /// </summary>
    private static readonly LayerSet Surfaces = LayerSet.Of(Layers.Ground, Layers.Water, Layers.Default);

    [Fact]
    public void TheTutorialsDistancesHold()
    {
        var toStand = TownPlan.Stand.Position - TownPlan.PlayerStart.Position;
        Assert.True(toStand.Length() > 12);
        // At 90 degrees or more the stand lies beside or behind the player's first view.
        Assert.True(Maths.AngleBetween(toStand, TownPlan.PlayerStart.Rotation.Turn(Vector3.UnitZ)) >= 90);
        Assert.All(
            TownPlan.Litter,
            piece => Assert.True(Vector3.Distance(piece.Position, TownPlan.Stand.Position) < 4)
        );
        // A shelter has to stay more than six metres outside both fishing areas.
        foreach (var water in Waters)
            Assert.DoesNotContain(TownPlan.Stops, stop => water.Area.Covers(stop.Shelter.Position, margin: Reach + 2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AStraightShortWalkLeadsFromEachStopToItsPlaceAndItsShelter(int houseLevel)
    {
        // House levels 0 to 2 go with stand levels 1 to 3, so three runs try both at several
        // sizes.
        Start(new SavedGame { HouseLevel = houseLevel, StandLevel = houseLevel + 1 });
        var bed = World.All<PlayerHouseObject>().Single().Owner.Position;
        // The order matters: a stop's Id is the index of the place that it serves.
        Vector3[] places =
        [
            TownPlan.Stand.Ahead(2).Position,
            TownPlan.LakeFishing.Spot.Position,
            new Pose(bed, TownPlan.House.Yaw).Ahead(1.5f).Position,
            TownPlan.Cook.Ahead(2).Position,
            TownPlan.RiverFishing.Spot.Position,
            TownPlan.PawnShopOwner.Ahead(2).Position,
        ];
        foreach (var stop in TownPlan.Stops)
        {
            Assert.InRange(Vector3.Distance(stop.Exit.Position, places[stop.Id]), 8, 22);
            Assert.InRange(Walk(stop.Exit.Position, places[stop.Id]), 0, 0.2f);
            // Up to three metres may remain here, where the walk to the place itself has to end
            // within 0.2.
            Assert.InRange(Walk(stop.Exit.Position, stop.Shelter.Position), 0, Reach - 1);
        }
    }

    [Fact]
    public void NothingStandsOnARoadAndTheBridgeCanBeCrossed()
    {
        Start();
        List<Collider> found = [];
        List<Vector3> blocked = [];
        foreach (var road in TownPlan.Roads)
        foreach (var (middle, right) in road.Every(0.5f))
        foreach (var across in (float[])[-0.3f, 0, 0.3f])
        {
            // The offset is a share of the width, so a road 5 metres wide is tried in the middle
            // and 1.5 metres to each side. At one metre up, a ball of radius 0.3 stays clear of
            // the road's own surface.
            var place = middle + right * across * road.Width + Vector3.UnitY;
            PhysicsWorld.FindOverlaps(place, 0.3f, LayerSet.Of(Layers.Default, Layers.Fence), found);
            if (found.Count > 0)
                blocked.Add(place);
            found.Clear();
        }
        Assert.Empty(blocked);
        Assert.InRange(Walk(TownPlan.Bridge.Ahead(-3).Position, TownPlan.Bridge.Ahead(57).Position), 0, 0.2f);
        // Walk measures on the level only, so a body that fell beside the bridge might still seem
        // to arrive. Its height rules that out.
        Assert.True(PlayerObject.Instance.Owner.Position.Y > 0);
    }

    [Fact]
    public void ThereIsGroundEverywhereWithinAFenceWithoutGaps()
    {
        Start();
        // Steps of 0.02 radians make 315 bearings. On each, a line from 3 percent inside the
        // boundary to 3 percent outside it has to hit the fence.
        for (var bearing = 0f; bearing < MathF.Tau; bearing += 0.02f)
        {
            var edge = Landform.OnRim(bearing, Landform.Boundary);
            Assert.True(
                PhysicsWorld.CastLine(Above(edge * 0.97f), Above(edge * 1.03f), LayerSet.Of(Layers.Fence), out _)
            );
            for (var share = 0.05f; share < 1; share += 0.05f)
            {
                var place = edge * share;
                // The ground's collider may lie at most a centimetre below the height that the
                // plan gives for the place.
                Assert.True(
                    Drop(place, LayerSet.Of(Layers.Ground)).Point.Y > TownPlan.GroundHeight(place.X, place.Z) - 0.01f
                );
            }
        }

        static Vector3 Above(Vector3 place) => place with { Y = TownPlan.GroundHeight(place.X, place.Z) + 1 };
    }

    [Fact]
    public void CastsFromAllOverBothFishingAreasComeDownOnOpenWater()
    {
        Start();
        // Six standing places, seven directions and six lengths make 252 casts for each water.
        foreach (var (area, _, spot) in Waters)
        foreach (var across in (float[])[-0.5f, 0, 0.5f])
        foreach (var along in (float[])[-0.5f, 0.5f])
            for (var turn = -30; turn <= 30; turn += 10)
            for (var length = 18; length <= 38; length += 4)
            {
                var from = area.Center.Position + area.Center.Rotation.Turn(area.Size * new Vector3(across, 0, along));
                // Only the point of landing is tried, from straight above; what stands along the
                // way there plays no part.
                var landing = Drop(new Pose(from, spot.Yaw + turn).Ahead(length).Position, Surfaces);
                Assert.Equal(Layers.Water, landing.Collider.Owner.Layer);
                Assert.True(TownPlan.GroundHeight(landing.Point.X, landing.Point.Z) < TownPlan.WaterLevel - 0.3f);
            }
    }

    [Fact]
    public void ClientsCanWalkInQueueAndLeave()
    {
        Start();
        var market = World.All<WalkArea>().Single();
        foreach (var way in TownPlan.ClientSpawns.Append(TownPlan.ClientLeave))
        foreach (var place in TownPlan.Queue)
        {
            Assert.True(market.IsWalkable(way.Position.OnGround()) && market.IsWalkable(place.Position.OnGround()));
            // Two walkable places may still be cut off from each other, so a route between them is
            // asked for as well.
            Assert.NotNull(market.FindRoute(way.Position.OnGround(), place.Position.OnGround()));
        }
    }

    /// <summary>Pushes the player straight at a place, and gives the metres by which it is missed.</summary>
    private static float Walk(Vector3 from, Vector3 to)
    {
        const float Stride = 0.08f;
        var body = PlayerObject.Instance.Owner;
        body.Position = from + Vector3.UnitY;
        // The direction stays that from start to goal and is not corrected on the way. A body that
        // is stopped or pushed aside therefore ends away from the goal, and the result shows it.
        for (var walked = 0f; walked < Vector3.Distance(from, to); walked += Stride)
            body.Get<CharacterCollider>().Move((to - from).Level().Unit() * Stride - Vector3.UnitY);
        return (to - body.Position).Level().Length();
    }

    /// <summary>
    /// The ray runs from a height of 40 down to -10 and gives the first hit on the layers. Finding
    /// nothing fails the test.
    /// </summary>
    private static Hit Drop(Vector3 place, LayerSet layers)
    {
        Assert.True(
            PhysicsWorld.CastRay(place with { Y = 40 }, -Vector3.UnitY, 50, layers, out var hit),
            $"Nothing lies under {place}."
        );
        return hit;
    }
}
