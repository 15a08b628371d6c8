/*
 * Models boats, a bus and a flower cart on a Site from simple solids, each in a scope placed by
 * the caller's position and yaw. The three boats share Hull, which they scale or leave as it is,
 * while the bus and the cart have their own wheel helpers. Parts that come in pairs are written
 * once for the +X side and passed to BothSides, so their coordinates must stay on that side of the
 * middle.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>Boats and wheeled things, each pointing along +Z.</summary>
public static class Vehicles
{
    /// <param name="waterline">The point of the water, or the ground, under its middle.</param>
    public static void RowingBoat(this Site s, Vector3 waterline, float yaw, Color paint)
    {
        using var spot = s.At(waterline, yaw);
        s.Hull(paint);
        // The thwarts are wider than the hull's inside at this height but narrower than its
        // outside, so their ends are bedded in the planking. At the front one these are about 1.15
        // and 1.34, against 1.26.
        s.Block(new(0, 0.3f, -0.9f), new(1.2f, 0.05f, 0.3f), Palette.PaleTimber);
        s.Block(new(0, 0.3f, 0.4f), new(1.26f, 0.05f, 0.3f), Palette.PaleTimber);
        s.Beam(new(0.25f, 0.38f, -1.2f), new(-0.2f, 0.4f, 0.9f), 0.05f, 0.05f, Palette.Timber);
        s.Beam(new(0.25f, 0.38f, -1.2f), new(0.34f, 0.38f, -1.6f), 0.17f, 0.03f, Palette.Timber);
    }

    public static void SailingBoat(this Site s, Vector3 waterline, float yaw, Color paint)
    {
        // The rig is given in the hull's own units and grows with it: the mast ends at 0.1 + 4.3 =
        // 4.4, which is 6.6 above the water.
        using var spot = s.At(waterline, yaw, scale: 1.5f);
        s.Hull(paint);
        s.Prism(new(0, 0.1f, 0.5f), 0.05f, 0.03f, 4.3f, 5, Palette.Timber);
        s.Beam(new(0, 0.85f, 0.5f), new(0.5f, 0.85f, -1.7f), 0.05f, 0.05f, Palette.Timber);
        // The boom and the free corners lean to +X, so that the sail looks filled by a wind from
        // the other side.
        s.Sheet(
            [new(0, 0.9f, 0.45f), new(0, 4.2f, 0.45f), new(0.4f, 2.5f, -0.7f), new(0.5f, 0.9f, -1.65f)],
            Palette.White
        );
        s.Sheet([new(0, 3.7f, 0.55f), new(0, 0.65f, 1.9f), new(0.3f, 0.8f, 0.6f)], Palette.Ochre);
        s.Sheet([new(0, 4.4f, 0.5f), new(0, 4.2f, 0.5f), new(0.1f, 4.3f, 0)], Palette.Red);
    }

    public static void Trawler(this Site s, Vector3 waterline, float yaw, Color paint)
    {
        using var spot = s.At(waterline, yaw);
        // The scale ends with the hull, and all that follows is in plain units. The floor at 0.13
        // comes to about 0.29, which is why the wheelhouse and the mast start at 0.3.
        using (s.Scaled(new(2.1f, 2.2f, 2.3f)))
            s.Hull(paint);
        s.Block(new(0, 0.3f, -1), new(1.8f, 2.2f, 2), Palette.White);
        s.Box(new(0, 2.55f, -0.95f), new(2.1f, 0.12f, 2.4f), Palette.RedRoof);
        s.Lathe(
            new(0.3f, 2.6f, -1.4f),
            [new(0.22f, 0), new(0.22f, 0.55f), new(0.22f, 0.75f), new(0, 0.75f)],
            7,
            Palette.Gold,
            Palette.Ink
        );
        // One window for each wall of the wheelhouse, which is 2 long and 1.8 wide: turns of 0 and
        // 180 step out by 1, and 90 and 270 by 0.9.
        for (var turn = 0; turn < 360; turn += 90)
            using (s.At(0, -1, turn))
            using (s.At(0, turn % 180 == 0 ? 1 : 0.9f))
                s.PlainWindow(0, 1.95f, 1.2f, 0.55f);
        s.Prism(new(0, 0.3f, 1.7f), 0.08f, 0.05f, 4.6f, 5, Palette.Timber);
        // Runs from near the masthead to the tip of the bow, which the scaled hull puts at 2 * 2.3
        // = 4.6 along and about 1.36 up.
        s.Bunting(new(0, 4.8f, 1.7f), new(0, 1.35f, 4.4f));
        s.Bunting(new(0, 4.8f, 1.7f), new(0, 2.65f, -2));
        s.Crate(new(0.3f, 0.35f, 0.8f), 10);
        s.BothSides(() =>
        {
            using (s.At(0.9f, -1, 90))
                s.Lifebuoy(new(0, 1.25f, 0));
        });
    }

    public static void Bus(this Site s, float x, float z, float yaw)
    {
        using var spot = s.At(x, z, yaw);
        // Extrude takes a side view in X and Y. The quarter turn brings its +X round to +Z, so the
        // larger X values are the front of the bus.
        using (s.At(0, 0, -90))
        {
            s.Extrude(
                default,
                [new(-3.4f, 0.45f), new(3.5f, 0.45f), new(3.55f, 1.1f), new(3.4f, 1.5f), new(-3.4f, 1.5f)],
                2.3f,
                Palette.Teal.Shaded(1.25f)
            );
            s.Extrude(
                default,
                [new(-3.4f, 1.5f), new(3.4f, 1.5f), new(3.4f, 2.5f), new(3, 2.8f), new(-3, 2.8f), new(-3.4f, 2.5f)],
                2.26f,
                Palette.Cream
            );
        }
        // Covers the seam at 1.5, where the body meets the slightly narrower upper part.
        s.Box(new(0, 1.45f, 0), new(2.36f, 0.12f, 6.9f), Palette.Gold);
        s.Box(new(0, 0.55f, 0.05f), new(2.2f, 0.18f, 7.25f), Palette.Steel);
        s.BothSides(() =>
        {
            s.Wheel(new(1.08f, 0.5f, 2.2f));
            s.Wheel(new(1.08f, 0.5f, -2.1f));
            using (s.Glowing())
                s.Blob(new(0.75f, 1, 3.53f), new(0.17f, 0.17f, 0.08f), Palette.Lamplight, 6, 4);
            s.Panel(new(0.52f, 2.03f, 3.41f), 0.94f, 0.78f, Joinery.Glass.Shaded(0.8f));
            // The upper part is 1.13 wide on each side, so the panes stand 0.01 in front of it.
            using var flank = s.At(1.14f, 0, 90);
            // Six panes centred from -2.7 to 2.7, with gaps of 1.08 - 0.9 = 0.18.
            for (var i = 0; i < 6; i++)
                s.Panel(new(i * 1.08f - 2.7f, 2.03f, 0), 0.9f, 0.72f, Joinery.Glass.Shaded(0.8f));
            using (s.At(new(0, 0.98f, 0), scale: 0.65f))
                s.Roundel(Emblem.Fish, Palette.Gold);
        });
        s.Panel(new(0, 0.9f, 3.56f), 0.8f, 0.36f, Palette.Steel);
        using (s.At(0, -3.41f, 180))
            s.Panel(new(0, 2.03f, 0), 1.7f, 0.7f, Joinery.Glass.Shaded(0.8f));
        s.Block(new(-0.3f, 2.8f, -1.4f), new(0.8f, 0.35f, 1.2f), Palette.Timber);
        s.Block(new(0.35f, 2.8f, -0.2f), new(0.7f, 0.28f, 0.9f), Palette.RedRoof);
        s.Solid(default, new(2.4f, 2.8f, 7.2f));
    }

    /// <summary>A handcart loaded with flowers.</summary>
    public static void FlowerCart(this Site s, float x, float z, float yaw)
    {
        using var spot = s.At(x, z, yaw);
        s.Box(new(0, 0.72f, 0), new(1.1f, 0.36f, 1.8f), Palette.DuckEgg.Shaded(0.85f));
        s.BothSides(() =>
        {
            s.Cartwheel(new(0.64f, 0.5f, -0.3f), 0.48f);
            s.Beam(new(0.45f, 0.62f, 0.8f), new(0.45f, 0.8f, 1.7f), 0.06f, 0.06f, Palette.Timber);
            s.Block(new(0.45f, 0, 0.75f), new(0.07f, 0.6f, 0.07f), Palette.DarkTimber);
            // Three shrubs to a side, 0.56 apart, with their middles just above the box's top edge
            // at 0.9.
            for (var i = -1; i <= 1; i++)
                s.Shrub(new(0.26f, 1, i * 0.56f), new(0.32f), Palette.Leaf, s.Scatter.Pick(Plants.Blooms));
        });
        s.Solid(default, new(1.5f, 1.2f, 2));
    }

    private static void Wheel(this Site s, Vector3 hub)
    {
        // The height of the hub is also the radius, so the tyre touches the ground of the current
        // scope.
        var (radius, tyre) = (hub.Y, Palette.Ink);
        // Rolls the lathe's axis from +Y to +X. The end of the profile, with the cream disc, then
        // faces outwards.
        using (s.At(hub, roll: -90))
            s.Lathe(
                default,
                [new(0, -0.1f), new(radius, -0.1f), new(radius, 0.1f), new(radius * 0.62f, 0.11f), new(0, 0.14f)],
                10,
                tyre,
                tyre,
                tyre,
                Palette.Cream
            );
    }

    private static void Cartwheel(this Site s, Vector3 hub, float radius)
    {
        const int Spokes = 10;
        using var flat = s.At(hub, roll: -90);
        var inner = radius - 0.07f;
        // The profile returns to its first point, which closes the rim into a ring with an open
        // middle for the spokes.
        s.Lathe(
            default,
            [new(inner, -0.04f), new(radius, -0.04f), new(radius, 0.04f), new(inner, 0.04f), new(inner, -0.04f)],
            Spokes,
            Palette.Timber,
            Palette.Iron,
            Palette.Timber
        );
        s.Prism(new(0, -0.1f, 0), 0.09f, 0.07f, 0.18f, 6, Palette.DarkTimber);
        // Each spoke is a thin lathe laid along its direction, from the hub to the inner edge of
        // the rim.
        for (var spoke = 0; spoke < Spokes; spoke++)
            using (s.Along(default, MeshBuilder.Spoke(spoke, Spokes)))
                s.Lathe(default, [new(0.028f, 0), new(0.022f, inner)], 3, Palette.PaleTimber);
    }

    /// <summary>An open hull about four metres long, whose floor lies above the swell.</summary>
    private static void Hull(this Site s, Color paint)
    {
        (float Z, float Beam, float Sheer)[] frames =
        [
            (-1.8f, 0.52f, 0.48f),
            (-0.8f, 0.72f, 0.44f),
            (0.5f, 0.72f, 0.45f),
            (1.4f, 0.43f, 0.52f),
            (2, 0.03f, 0.62f),
        ];
        // Only half of the boat is described. The first and last points of each rib have an X of
        // 0, so the two halves meet along the keel and the middle of the floor.
        s.BothSides(() =>
        {
            // One colour for each strip between neighbouring points of a rib, from the keel up the
            // outside, over the rim and down to the floor. Seven points need exactly six colours:
            // one more would index past the end of the rib, and one less would leave the floor
            // open.
            Color[] strakes =
            [
                paint.Shaded(0.7f),
                paint,
                Palette.White,
                Palette.PaleTimber,
                Palette.Timber,
                Palette.Timber.Shaded(0.85f),
            ];
            var ribs = Array.ConvertAll(frames, Rib);
            // Joins each rib to the one before it, which makes four sections of six strips on each
            // side.
            for (var i = 1; i < ribs.Length; i++)
            for (var strake = 0; strake < strakes.Length; strake++)
                s.Quad(
                    ribs[i - 1][strake],
                    ribs[i - 1][strake + 1],
                    ribs[i][strake + 1],
                    ribs[i][strake],
                    strakes[strake]
                );
            // Closes half of the stern with the four outer points of the first rib and a point on
            // the middle line. The bow needs no such sheet, as its beam is only 0.03.
            s.Sheet([.. ribs[0][..4], new(0, frames[0].Sheer, frames[0].Z)], paint);
        });

        // Beam is half the width. The factors on Z pull the low points towards the middle, so both
        // ends rake: the keel runs from -1.53 to 1.7 under a rim from -1.8 to 2.
        static Vector3[] Rib((float Z, float Beam, float Sheer) at) =>
            [
                new(0, -0.2f, at.Z * 0.85f),
                new(at.Beam * 0.72f, -0.02f, at.Z * 0.92f),
                new(at.Beam * 0.96f, at.Sheer - 0.11f, at.Z),
                new(at.Beam, at.Sheer, at.Z),
                new(at.Beam * 0.88f, at.Sheer, at.Z),
                new(at.Beam * 0.7f, 0.13f, at.Z * 0.94f),
                new(0, 0.13f, at.Z * 0.94f),
            ];
    }
}
