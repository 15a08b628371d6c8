/*
 * Checks routes and walkers on a square with box-shaped obstacles. Area puts the walkable ground
 * into the world, Send adds a walker and gives it a destination, and Step or Play moves it. Area
 * has to come before Send, as the walkers find their way on the ground already there. The expected
 * distances follow from the numbers in Send: a speed of 2, a radius of 0.25 and a stop within
 * 0.25.
 */
namespace AnglerBay.Engine.Tests.Navigation;

public class WalkingTests : EngineTest
{
    private const float Height = 2;
    /// <summary>
    /// Centred on zero with sides of 20, so its edges lie at -10 and 10.
    /// </summary>
    private static readonly Footprint Square = Footprint.Box(Vector2.Zero, new(20, 20));
    /// <summary>
    /// A fixed seed, so each run of the tests meets the same clutter and destinations.
    /// </summary>
    private readonly Random _random = new(3);

    [Fact]
    public void ARouteTakesTheShorterWayRoundAndNeverLeavesTheBoundary()
    {
        // The box covers x from -1 to 5, so the left end is nearer to a start at x 0. The bends
        // keep 0.3 off its sides: -1.3 and 0.8.
        var nearEnd = Area(Footprint.Box(new(2, 0), new(6, 1))).FindRoute(new(0, -5), new(0, 5))!;
        Assert.Equal(
            [new(0, -5), new(-1.3f, -0.8f), new(-1.3f, 0.8f), new Vector2(0, 5)],
            nearEnd,
            (a, b) => Vector2.Distance(a, b) < 0.001f
        );

        // This wall covers x from -10 to 4 and closes the left side, so the route has to bend
        // beyond 4. The 22 wide wall below closes both sides and leaves no route.
        var wallToTheEdge = Area(Footprint.Box(new(-3, 0), new(14, 1)));
        Assert.Contains(wallToTheEdge.FindRoute(new(-9, -5), new(-9, 5))!, bend => bend.X > 4);
        Assert.Null(Area(Footprint.Box(Vector2.Zero, new(22, 1))).FindRoute(new(0, -5), new(0, 5)));
    }

    [Fact]
    public void APlaceOffTheAreaMeansTheNearestPlaceOnIt()
    {
        var area = Area(Footprint.Box(Vector2.Zero, new(2, 6), yaw: 90));
        // Turned by 90 degrees, the box reaches 1 from its centre along Y, and the 0.3 kept clear
        // makes 1.3.
        Assert.Equal(1.3, area.NearestWalkable(new(0, 0.5f)).Y, 3);
        Assert.Equal(new Vector2(10, 3), area.NearestWalkable(new(15, 3)));
        // The corner at (1, 1) dents the shape inwards, and such a footprint is refused.
        Assert.Throws<ArgumentException>(() => new Footprint(new(0, 0), new(4, 0), new(1, 1), new(0, 4)));
    }

    [Fact]
    public void AWalkerMovesUntilItStopsDeadJustShortOfItsDestination()
    {
        var area = Area(Footprint.Box(Vector2.Zero, new(3.5f), yaw: 45), Footprint.Box(new(2, 1), new(3, 1), yaw: 30));
        var walker = Send(new(-6, 0), new(6, 0));
        var frames = 0;
        // The limit keeps a walker that never stops from hanging the test. The velocity is read
        // before the first step, so WalkTo has to set it at once.
        for (; walker.Velocity != Vector3.Zero && frames < 1000; frames++)
        {
            Step();
            Assert.True(area.IsWalkable(walker.Owner.Position.OnGround()));
        }

        // Time times speed is the length walked: 12 in a straight line, and a little more for
        // going round the boxes.
        Assert.InRange(frames * HeadlessHost.FixedFrameSeconds * walker.Speed, 12, 13.5f);
        Assert.InRange(Vector2.Distance(walker.Owner.Position.OnGround(), new(6, 0)), 0.2f, 0.27f);
        Assert.Equal(Height - 0.15f, walker.Owner.Position.Y, 0.001);
        Assert.True(walker.Owner.Forward.X > 0.8f);
    }

    [Fact]
    public void WalkersPassAQueueAndEachOtherWithoutTouching()
    {
        Area();
        // Sent to where they already stand, so they act as a queue at (0, 0), (0, 1) and (0, 2).
        Walker[] queue = [.. Enumerable.Range(0, 3).Select(i => Send(new(0, i), new(0, i)))];
        // Two walk the queue's line in opposite directions, and two meet head-on at y 5.
        Walker[] passers =
        [
            Send(new(0, -1), new(0, 8)),
            Send(new(0, 7), new(0, -3)),
            Send(new(-4, 5), new(4, 5)),
            Send(new(4, 5), new(-4, 5)),
        ];
        Walker[] all = [.. queue, .. passers];
        for (var frame = 0; frame < 480; frame++)
        {
            Step();
            // Two radii make 0.5, and the check allows 0.03 less. Pairs within the queue are not
            // compared.
            foreach (var walker in passers)
                Assert.All(
                    all.Except([walker]),
                    other => Assert.True(Vector3.Distance(walker.Owner.Position, other.Owner.Position) > 0.47f)
                );
        }

        Assert.All(all, walker => Assert.Equal(Vector3.Zero, walker.Velocity));
        Assert.All(
            all,
            walker => Assert.InRange((walker.Destination - walker.Owner.Position).Level().Length(), 0, 0.27f)
        );
    }

    [Fact]
    public void ACrowdAmongClutterAlwaysComesToRestEvenWhenPlacesAreShared()
    {
        var area = Area([
            .. Enumerable.Range(0, 14).Select(_ => Footprint.Box(Anywhere(), new(2, 0.8f), Anywhere().X * 20)),
        ]);
        // A random place can lie inside an obstacle, so the start is moved to walkable ground.
        Walker[] crowd = [.. Enumerable.Range(0, 10).Select(_ => Send(area.NearestWalkable(Anywhere()), Anywhere()))];
        for (var round = 0; round < 40; round++)
        {
            var shared = Anywhere();
            // The first three get one destination, where only one can stand; the others must
            // settle nearby, hence the wider limit of 1.5 below.
            foreach (var (index, walker) in crowd.Index())
                walker.WalkTo((index < 3 ? shared : Anywhere()).AtHeight(0));
            // The longest straight way, about 22.6, takes some 11 s at speed 2, which leaves time
            // for detours.
            Play(20);
            Assert.All(crowd, walker => Assert.Equal(Vector3.Zero, walker.Velocity));
            Assert.All(
                crowd,
                walker => Assert.InRange(Vector3.Distance(walker.Destination, walker.Owner.Position), 0, 1.5f)
            );
        }
    }

    /// <summary>
    /// Both coordinates lie from -8 up to but not including 8, at least 2 inside the square's
    /// edges.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * 16 - new Vector2(8);

    private static WalkArea Area(params Footprint[] obstacles) =>
        World.Add(new SceneObject("Square")).Add(new WalkArea(Square, obstacles, Height));

    private static Walker Send(Vector2 from, Vector2 to)
    {
        var walker = new Walker
        {
            Speed = 2,
            Radius = 0.25f,
            StopsWithin = 0.25f,
            Elevation = -0.15f,
            BrakesAtEnd = false,
        };
        // Starts at the height that Elevation gives, 2 - 0.15. The destination's height of 0 does
        // not matter: a walker ends at 1.85 all the same.
        World
            .Add(new SceneObject("Walker") { Position = from.AtHeight(Height - 0.15f) })
            .Add(walker)
            .WalkTo(to.AtHeight(0));
        return walker;
    }
}
