/*
 * Drives a walking capsule by explicit moves over boxes and generated ground, then checks where
 * its feet end up. The walker is placed before a test builds its surroundings, with its centre at
 * height 1, so its feet start 0.1 above level ground. Walk turns a horizontal stride into repeated
 * moves that also press downward. The trigger test additionally calls Play before it reads what
 * the listeners wrote into their shared list.
 */
namespace AnglerBay.Engine.Tests.Physics;

public class CharacterTests : PhysicsTest
{
    private const float HalfHeight = 0.9f;
    private const int Walkers = 1;

    private readonly CharacterCollider _walker = Place(
        new CharacterCollider { Radius = 0.35f, Height = 2 * HalfHeight },
        Vector3.UnitY,
        Walkers
    );

    private Vector3 Feet => _walker.Owner.Position - Vector3.UnitY * HalfHeight;

    [Theory]
    [InlineData(0.1f, 0.07f, true)]
    [InlineData(0.35f, 0.07f, true)]
    [InlineData(0.35f, 0.01f, true)]
    [InlineData(0.35f, 0.5f, true)]
    [InlineData(0.45f, 0.07f, false)]
    [InlineData(0.6f, 0.5f, false)]
    public void It_climbs_low_steps_only(float height, float stride, bool climbs)
    {
        Block(new(-150, -1, -150), new(150, 0, 150));
        Block(new(-5, 0, 1), new(5, height, 9));

        // The count is cut to a whole number: a stride of 0.07 gives 42 moves and 2.94 metres,
        // within the 0.1 allowed around 3.
        Walk(new Vector3(0, 0, stride), (int)(3 / stride));

        Assert.Equal(climbs ? height : 0, Feet.Y, 0.02);
        // A blocked walker stops with its centre 0.36 before the face at z = 1: its radius of 0.35
        // plus a gap of about 0.01.
        Assert.Equal(climbs ? 3 : 0.64, Feet.Z, 0.1);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(42, true)]
    [InlineData(55, false)]
    [InlineData(75, false)]
    public void It_climbs_gentle_slopes_only_and_stays_put_on_them(float degrees, bool climbs)
    {
        Terrain(12, (_, z) => MathF.Max(z - 2, 0) * MathF.Tan(float.DegreesToRadians(degrees)));

        Walk(new Vector3(0.02f, 0, 0.07f), 100);
        var reached = Feet;
        // These moves have no stride but still press down, so a walker that slides on the slope
        // would drift away from the point it reached.
        Walk(Vector3.Zero, 200);

        // A hundred strides of 0.07 make 7 metres, so passing 6.9 means that climbing cost almost
        // no horizontal distance.
        Assert.True(climbs ? reached.Z > 6.9f : reached.Y < 0.1f, $"{reached}");
        Assert.Equal(2, reached.X, 0.1);
        Assert.True(Vector3.Distance(reached, Feet) < 0.005f);
    }

    [Fact]
    public void It_slides_along_a_wall_into_a_corner_and_under_a_low_beam()
    {
        Terrain(12, (_, _) => 0);
        Block(new(-9, 0, 1), new(9, 3, 1.05f));
        Block(new(6, 0, -9), new(7, 3, 9));
        // The underside at 1.9 leaves about 0.1 above a walker 1.8 tall.
        Block(new(2, 1.9f, -9), new(3, 2.2f, 9));

        Walk(new Vector3(0.05f, 0, 0.05f), 200);

        // Both walls hold the centre back by the radius and the gap: 6 - 0.36 = 5.64 and 1 - 0.36
        // = 0.64.
        Assert.True(Vector3.Distance(new Vector3(5.64f, 0.01f, 0.64f), Feet) < 0.02f, $"{Feet}");
    }

    [Fact]
    public void It_neither_sinks_nor_sticks_on_a_long_ramble()
    {
        Terrain(120, (x, z) => 2 * MathF.Sin(x / 7) * MathF.Cos(z / 9));
        _walker.Owner.Position = new Vector3(80, 5, 80);
        // One long move down sets the walker on the ground, so that the first leg already starts
        // from a standing position.
        _walker.Move(-Vector3.UnitY * 10);
        for (var leg = 0; leg < 300; leg++)
        {
            var stride = Rotations.FromAngles(0, Dice.Between(0, 360), 0).Turn(Vector3.UnitZ) * 0.07f;
            var expected = Feet + stride * 15;
            Walk(stride, 15);

            Assert.True((Feet - expected).Level().Length() < 0.02f, $"{Feet} for {expected}");
            Assert.True(PhysicsWorld.CastRay(Feet + Vector3.UnitY, -Vector3.UnitY, 2, LayerSet.Of(0), out var ground));
            Assert.InRange(Feet.Y - ground.Point.Y, 0, 0.05f);
        }
    }

    [Fact]
    public void It_passes_through_layers_it_does_not_meet_and_a_teleport_leaves_before_it_enters()
    {
        // Walkers meet layer 0 and nothing else here, so the block on layer 2 must not stop the
        // walk and the trigger on layer 2 must hear nothing.
        LayerTable.Use((Walkers, 0));
        Terrain(12, (_, _) => 0);
        Block(new(-9, 0, 1), new(9, 3, 2), layer: 2);
        var heard = new List<string>();
        foreach (var (name, z, layer) in new[] { ("b", 9, 0), ("a", 4, 0), ("deaf", 4, 2) })
            Place(new CollisionBox { Size = new Vector3(2), IsTrigger = true }, new Vector3(0, 1, z), layer)
                .Owner.Add(new Ear(name, heard));

        Walk(new Vector3(0, 0, 0.1f), 40);
        Play(0.1f);
        // The collider is off while it moves from a to b. Trigger b was placed first, so going
        // through the triggers in order of creation would report its entry before the exit from a.
        _walker.IsEnabled = false;
        _walker.Owner.Position = new Vector3(0, 1, 9);
        _walker.IsEnabled = true;
        Play(0.1f);

        Assert.Equal(["entered a", "left a", "entered b"], heard);
    }

    private void Walk(Vector3 stride, int strides)
    {
        for (var i = 0; i < strides; i++)
            _walker.Move(stride - Vector3.UnitY);
    }

    private sealed class Ear(string name, List<string> heard) : Component, ITriggerListener
    {
        public void OnTriggerEntered(Collider other) => heard.Add($"entered {name}");

        public void OnTriggerLeft(Collider other) => heard.Add($"left {name}");
    }
}
