/*
 * Draws props into a Site, from single barrels and sacks to whole stalls built out of the smaller
 * ones. A method usually opens a frame at its spot with a using, draws in local coordinates, and
 * leaves the frame when the using ends, so calls can nest. Collision is separate from drawing:
 * some props add a Solid of their own, while Crate, Sack, Bucket and others add none and leave
 * that to the caller.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>The goods and gear that people leave about. Each stands on the floor of the current frame.</summary>
public static class Clutter
{
    public static readonly Color Rope = Color.Hex("#D8C08A");

    public static void Barrel(this Site s, float x, float z)
    {
        using var spot = s.At(x, z, s.Scatter.Spread(30));
        using var shade = s.Shade(0.2f, 0.6f);
        s.Lathe(
            default,
            [
                new(0.32f, 0),
                new(0.38f, 0.2f),
                new(0.39f, 0.27f),
                new(0.42f, 0.48f),
                new(0.39f, 0.69f),
                new(0.38f, 0.76f),
                new(0.32f, 0.96f),
                new(0, 0.96f),
            ],
            8,
            Palette.Timber,
            Palette.Iron,
            Palette.Timber,
            Palette.Timber,
            Palette.Iron,
            Palette.Timber,
            Palette.PaleTimber
        );
        // Narrower than the barrel's 0.84 belly, so its square corners stand out less beyond the
        // round side.
        s.Solid(default, new(0.72f, 1, 0.72f));
    }

    /// <summary>
    /// Drawn as a unit cube on its foot and scaled by size, so another crate stacks on top at a
    /// height equal to size.
    /// </summary>
    public static void Crate(this Site s, Vector3 foot, float yaw = 0, float size = 0.8f)
    {
        using var spot = s.At(foot, yaw, scale: size);
        s.Block(default, Vector3.One, Palette.Timber);
        s.Patch(new(0, 1.01f, 0), 0.78f, 0.78f, Palette.PaleTimber);
        // Draws one side four times, a quarter turn apart. Panel and brace sit 0.01 and 0.02
        // outside the cube's face at 0.5, which keeps the layers from flickering.
        for (var turn = 0; turn < 360; turn += 90)
        {
            using var side = s.At(new Vector3(0, 0.5f, 0), turn);
            s.Panel(new(0, 0, 0.51f), 0.78f, 0.78f, Palette.PaleTimber);
            s.Quad(
                new(-0.4f, -0.4f, 0.52f),
                new(-0.24f, -0.4f, 0.52f),
                new(0.4f, 0.4f, 0.52f),
                new(0.24f, 0.4f, 0.52f),
                Palette.Timber
            );
        }
    }

    /// <summary>Three crates, a barrel and a sack, about three metres wide.</summary>
    public static void Cargo(this Site s, float x, float z, float yaw)
    {
        using var spot = s.At(x, z, yaw);
        s.Crate(new(-0.45f, 0, 0), 4);
        s.Crate(new(0.45f, 0, 0.05f), -7);
        // Rests on the two lower crates, whose default size of 0.8 gives its height.
        s.Crate(new(-0.1f, 0.8f, 0), 20, 0.65f);
        // Covers the three crates together; the barrel brings its own solid and the sack has none.
        s.Solid(default, new(1.8f, 1.4f, 0.9f));
        s.Barrel(1.35f, 0.1f);
        s.Sack(-1.2f, 0.2f);
    }

    public static void Sack(this Site s, float x, float z) =>
        s.Lathe(
            new(x, 0, z),
            [new(0.24f, 0), new(0.32f, 0.2f), new(0.25f, 0.5f), new(0.07f, 0.62f), new(0.14f, 0.73f), new(0, 0.7f)],
            6,
            Rope
        );

    /// <summary>
    /// The profile goes up the outside, over the rim and down inside to 0.25, where the last band
    /// closes it as a water surface 0.09 below the rim.
    /// </summary>
    public static void Bucket(this Site s, float x, float z, Color color) =>
        s.Lathe(
            new(x, 0, z),
            [new(0.15f, 0), new(0.2f, 0.34f), new(0.18f, 0.34f), new(0.17f, 0.25f), new(0, 0.25f)],
            8,
            color,
            color,
            color.Shaded(0.7f),
            Palette.ShallowWater
        );

    public static void RopeCoil(this Site s, float x, float z)
    {
        for (var turn = 0; turn < 2; turn++)
            s.Lathe(
                new(x + turn * 0.02f, turn * 0.07f, z),
                [new(0.3f, 0), new(0.31f, 0.05f), new(0.25f, 0.09f), new(0.18f, 0.02f)],
                9,
                Rope
            );
    }

    /// <summary>Hangs on the wall of the current frame.</summary>
    public static void Lifebuoy(this Site s, Vector3 onWall)
    {
        // Must be even, or two neighbours would share a colour where the ring closes.
        const int Segments = 8;
        using var flat = s.Upright(onWall + new Vector3(0, 0, 0.07f));
        for (var i = 0; i < Segments; i++)
            s.Tube(
                MeshBuilder.Spoke(i, Segments) * 0.28f,
                MeshBuilder.Spoke(i + 1, Segments) * 0.28f,
                0.08f,
                0.08f,
                4,
                i % 2 == 0 ? Palette.Red : Palette.White
            );
    }

    /// <summary>A shallow box heaped with fruit.</summary>
    public static void Produce(this Site s, Vector3 foot, Color fruit)
    {
        s.Block(foot, new(0.7f, 0.16f, 0.6f), Palette.PaleTimber);
        for (var i = 0; i < 6; i++)
            s.Blob(
                foot + new Vector3((i % 3 - 1) * 0.21f, 0.22f, (i / 3 - 0.5f) * 0.25f),
                new(0.125f),
                fruit,
                5,
                3,
                0.03f
            );
    }

    /// <summary>A sales counter that faces +Z, low enough to see who stands behind it.</summary>
    public static void Counter(this Site s, float x, float z, float width, Color paint)
    {
        using var spot = s.At(x, z);
        using var shade = s.Shade(0.2f, 0.7f);
        s.SolidBlock(default, new(width, 0.86f, 0.6f), paint);
        s.Box(new(0, 0.9f, 0), new(width + 0.16f, 0.08f, 0.78f), Palette.PaleTimber);
        // Panels are about 0.8 wide: a width of 2.6 gives 3.25, rounded to 3, each 2.6 / 3 - 0.18
        // = 0.69 across. A counter too narrow for one gets zero and the loop is skipped.
        var panels = Maths.Round(width / 0.8f);
        for (var i = 0; i < panels; i++)
            s.Relief(
                new(width * ((i + 0.5f) / panels - 0.5f), 0.46f, 0.3f),
                width / panels - 0.18f,
                0.54f,
                0.02f,
                paint.Shaded(1.18f)
            );
    }

    /// <summary>A trader's table of goods under a striped canopy.</summary>
    public static void MarketStall(this Site s, float x, float z, float yaw, Color stripe, params Color[] goods)
    {
        using var spot = s.At(x, z, yaw);
        s.Counter(0, 0.3f, 2.6f, Palette.Timber);
        s.BothSides(() =>
        {
            s.Block(new(1.4f, 0, 0.7f), new(0.08f, 2.28f, 0.08f), Palette.DarkTimber);
            s.Block(new(1.4f, 0, -0.9f), new(0.08f, 2.75f, 0.08f), Palette.DarkTimber);
        });
        using (s.At(0, -1))
            s.Awning(0, 2.8f, 3.1f, 2.1f, stripe);
        // Centres the boxes on the counter, whose top is at 0.94: three goods stand at -0.82, 0
        // and 0.82. Four would span 3.16 and overhang the 2.76 top.
        for (var i = 0; i < goods.Length; i++)
            s.Produce(new((i - (goods.Length - 1) / 2f) * 0.82f, 0.94f, 0.3f), goods[i]);
        s.Crate(new(-0.8f, 0, -0.6f), 10, 0.6f);
        s.Sack(0.7f, -0.6f);
        // Fills the trader's space from z = -1 up to the counter's back face at 0, where the
        // counter's own solid takes over.
        s.Solid(new(0, 0, -0.5f), new(2.8f, 1, 1));
    }

    /// <summary>Logs stacked with their ends toward +Z.</summary>
    public static void Woodpile(this Site s, float x, float z, float yaw)
    {
        using var spot = s.At(x, z, yaw);
        // Layers hold 5, 4 and 3 logs. Half a log's shift per layer drops each log into the hollow
        // between two below, and rising by 0.27, less than the 0.34 thickness, lets them nest.
        for (var layer = 0; layer < 3; layer++)
        for (var log = 0; log < 5 - layer; log++)
            using (
                s.Upright(new((log + layer / 2f - 2) * 0.32f, 0.15f + layer * 0.27f, s.Scatter.Spread(0.05f) - 0.4f))
            )
                s.Lathe(
                    default,
                    [new(0, 0), new(0.17f, 0), new(0.17f, 0.8f), new(0, 0.8f)],
                    6,
                    Palette.PaleTimber,
                    Palette.DarkTimber,
                    Palette.PaleTimber
                );
        s.Solid(default, new(1.6f, 0.9f, 0.8f));
    }

    /// <summary>Fishing rods standing in a frame along X.</summary>
    public static void RodRack(this Site s, float x, float z, int rods)
    {
        using var spot = s.At(x, z);
        // Allows 0.22 for each rod plus a margin: four rods give 0.98 and stand at -0.33, -0.11,
        // 0.11 and 0.33.
        var width = rods * 0.22f + 0.1f;
        s.Block(default, new(width, 0.25f, 0.3f), Palette.Timber);
        s.Solid(default, new(width + 0.1f, 2.1f, 0.7f));
        s.Box(new(0, 1.1f, -0.14f), new(width, 0.08f, 0.05f), Palette.Timber);
        s.BothSides(() => s.Block(new(width / 2, 0, -0.14f), new(0.06f, 1.2f, 0.07f), Palette.DarkTimber));
        for (var i = 0; i < rods; i++)
        {
            // The negative pitch tips the rods back toward the rail at z = -0.14.
            using var rod = s.At(new((i - (rods - 1) / 2f) * 0.22f, 0.2f, 0.04f), pitch: -7);
            s.Lathe(
                default,
                [new(0.03f, 0), new(0.03f, 0.5f), new(0.02f, 0.5f), new(0.008f, s.Scatter.Between(1.8f, 2.1f))],
                4,
                Rope,
                Rope,
                s.Scatter.Pick(Palette.Red, Palette.Teal, Palette.Ink, Palette.Green)
            );
            s.Blob(new(0, 0.55f, 0.06f), new(0.06f), Palette.Steel, 5, 3);
        }
    }

    /// <summary>A net hung out to dry between two poles along X.</summary>
    public static void DryingNet(this Site s, float x, float z, float yaw)
    {
        using var spot = s.At(x, z, yaw);
        s.BothSides(() => s.Block(new(1.5f, -0.3f, 0), new(0.1f, 2.4f, 0.1f), Palette.DarkTimber));
        s.Box(new(0, 1.95f, 0), new(3.3f, 0.07f, 0.07f), Palette.Timber);
        // Nine uprights run from -1.2 to 1.2. The five level cords are 2.435 long, 2.4 plus one
        // cord's width, so they reach the outer edge of the last upright, and lie 0.005 in front
        // to avoid flicker.
        for (var cord = 0; cord <= 8; cord++)
            Cord(new(cord * 0.3f - 1.2f, 0.55f, 0), new(0.035f, 1.4f, 0));
        for (var cord = 0; cord < 5; cord++)
            Cord(new(-1.2f, 0.55f + cord * 0.28f, 0.005f), new(2.435f, 0.035f, 0));
        for (var i = -2; i <= 2; i++)
            s.Blob(new(i * 0.6f, 0.52f, 0), new(0.08f), i % 2 == 0 ? Palette.Red : Palette.White, 5, 3);
        s.Solid(default, new(3.1f, 2, 0.2f));

        // Lists the corners in order round the strip. The with binds before the plus, so it is
        // size that loses its height or width, not the sum.
        void Cord(Vector3 corner, Vector3 size) =>
            s.Sheet([corner, corner + size with { Y = 0 }, corner + size, corner + size with { X = 0 }], Palette.White);
    }
}
