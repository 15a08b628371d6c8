/*
 * Checks what the physics world answers to rays, lines and sphere sweeps, using colliders whose
 * surfaces lie at distances that can be worked out by hand. Queries run directly after placing a
 * collider, without a step in between; only a moved object is given a short Play first. The last
 * test repeats a mix of walking, stepping and queries and measures the memory taken on the current
 * thread.
 */
namespace AnglerBay.Engine.Tests.Physics;

public class QueryTests : PhysicsTest
{
    [Fact]
    public void A_ray_lists_solid_colliders_of_its_layers_nearest_first()
    {
        var far = Place(new CollisionCapsule { Radius = 0.5f, Height = 2 }, new Vector3(0, 0, 9));
        var near = Place(new CollisionSphere { Radius = 1 }, new Vector3(0, 0, 5));
        // This sphere encloses the start of the ray and must not be listed. The next three are
        // left out for their layer, for being a trigger, and for starting at 10.5, beyond the
        // reach of 10.
        Place(new CollisionSphere { Radius = 1 }, Vector3.Zero);
        Place(new CollisionSphere { Radius = 0.5f }, new Vector3(0, 0, 2), layer: 3);
        Place(new CollisionBox { Size = Vector3.One, IsTrigger = true }, new Vector3(0, 0, 3));
        Place(new CollisionBox { Size = Vector3.One }, new Vector3(0, 0, 11));

        var hits = new List<Hit>();
        // The direction is 2 long but the reach stays 10 metres. Scaled by the direction it would
        // be 20 and would also find the last box.
        PhysicsWorld.CastRayAll(Vector3.Zero, Vector3.UnitZ * 2, 10, ~LayerSet.Of(3), hits);

        Assert.Equal<Collider>([near, far], hits.Select(hit => hit.Collider));
        // The near sphere's surface is at 5 - 1 = 4 and the capsule's side at 9 - 0.5 = 8.5.
        Assert.Equal(4, hits[0].Distance, 0.01);
        Assert.Equal(8.5, hits[1].Point.Z, 0.01);
        Assert.Equal(-1, hits[0].Normal.Z, 0.01);
    }

    [Fact]
    public void A_collider_follows_its_object_and_leaves_with_it()
    {
        var wall = Place(new CollisionBox { Size = new Vector3(6, 1, 1) }, Vector3.Zero).Owner;
        bool Blocks(float x) => PhysicsWorld.CastLine(new(x, 5, 0), new(x, -5, 0), LayerSet.All, out _);
        Assert.True(Blocks(2));

        (wall.Position, wall.Rotation) = (new Vector3(20, 0, 0), Rotations.FromAngles(0, 90, 0));
        Play(0.1f);
        // After the quarter turn the wall covers x from 19.5 to 20.5. Had only its position been
        // followed, it would reach from 17 to 23 and block the line at 22.
        Assert.Equal([false, true, false], new[] { Blocks(2), Blocks(20), Blocks(22) });

        // Switching takes effect on the very next query, with no step between.
        wall.IsOn = false;
        Assert.False(Blocks(20));
        wall.IsOn = true;
        Assert.True(Blocks(20));
    }

    [Theory]
    [InlineData(1.2f, true, 0.2f)]
    [InlineData(1.3f, false, 0)]
    [InlineData(0.5f, true, 0)]
    [InlineData(-2, true, 0)]
    public void A_sweep_reports_what_it_reaches_or_starts_inside(float height, bool hits, float distance)
    {
        Block(new(-50, -5, -50), new(50, 0, 50));

        Assert.Equal(
            hits,
            PhysicsWorld.SweepSphere(new(7, height, 3), 1, -Vector3.UnitY, 0.25f, LayerSet.All, out var hit)
        );
        // At height 1.2 the sphere of radius 1 has 0.2 to go, within the reach of 0.25; at 1.3 it
        // has 0.3 and misses. At 0.5 and -2 it already overlaps the box, which counts as a hit at
        // distance 0.
        Assert.Equal(distance, hit.Distance, 0.001);
    }

    [Fact]
    public void Rays_find_the_ground_everywhere_even_on_the_seams()
    {
        Terrain(120, (x, z) => 0.1f * x - 0.2f * z);
        for (var i = 0; i < 3000; i++)
        {
            var spot = new Vector3(Dice.Between(-119, 119), 50, Dice.Between(-119, 119));
            // Every whole-numbered spot lies on a seam: with an even x or z it is on the edge of a
            // square, and with both odd it is on a diagonal.
            spot = i % 2 == 0 ? Vector3.Round(spot) : spot;
            Assert.True(PhysicsWorld.CastRay(spot, -Vector3.UnitY, 100, LayerSet.All, out var hit), $"{spot}");
            Assert.Equal(0.1f * spot.X - 0.2f * spot.Z, hit.Point.Y, 0.005);
            // The plane's upward normal has a Y of 1 / sqrt(1.05), about 0.976. It is checked for
            // the unrounded spots only.
            Assert.True(i % 2 == 0 || hit.Normal.Y > 0.97f, $"{spot} {hit.Normal}");
        }
    }

    [Fact]
    public void Queries_and_walking_allocate_nothing()
    {
        Terrain(10, (_, _) => 0);
        var walker = Place(new CharacterCollider { Radius = 0.35f, Height = 1.8f }, Vector3.UnitY);
        var found = new List<Collider>();
        void Work()
        {
            walker.Move(new Vector3(0.01f, -1, 0));
            PhysicsWorld.Step();
            PhysicsWorld.CastRay(new(3, 1, 3), -Vector3.UnitY, 5, LayerSet.All, out _);
            PhysicsWorld.SweepSphere(new(3, 2, 3), 1, -Vector3.UnitY, 5, LayerSet.All, out _);
            PhysicsWorld.FindOverlaps(Vector3.Zero, 1, LayerSet.All, found);
        }
        // A first hundred rounds keep one-off allocations, such as the growth of the result list,
        // out of the measurement.
        for (var i = 0; i < 100; i++)
            Work();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Work();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
