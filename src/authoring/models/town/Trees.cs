/*
 * Plants low-polygon trees on a Site through extension methods. Each one draws its colour, turn
 * and other variations from the Site's Scatter, then opens an OnGround scope and models the tree
 * around the origin. Those scopes last to the end of the method, so everything after them shares
 * the tree's place, turn and size. Trunks are drawn before the shade scope opens, which keeps the
 * shade to the leaves.
 */
namespace AnglerBay.Authoring.Models.Town;

public static class Trees
{
    public static readonly Color Blossom = Color.Hex("#F3B4C6");

    public static readonly Color Lime = Color.Hex("#9AC456");
    public static readonly Color Amber = Color.Hex("#DDA63F");
    private static readonly Color Spruce = Color.Hex("#5C9F5A");

    public static void Oak(this Site s, float x, float z, float size = 1, Color? leaves = null)
    {
        // Foliage runs only if no colour is given, so passing one also saves its draws from
        // Scatter.
        var green = leaves ?? s.Foliage();
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), size);
        // The profile starts below the ground, so that the foot stays buried on a slope.
        s.Lathe(default, [new(0.46f, -0.4f), new(0.24f, 0.5f), new(0.18f, 3)], 5, Palette.DarkTimber.Shaded(1.15f));
        s.Solid(default, new(0.55f, 3, 0.55f));
        // The height is multiplied by the size to keep pace with the crown, which the spot scales:
        // 11 at size 2.
        using var shade = s.Shade(0.55f, 5.5f * size);
        s.Blob(new(0, 4.5f, 0), new(1.9f, 1.6f, 1.9f), green.Shaded(1.08f), 6, 4, 0.12f);
        for (var i = 0; i < 3; i++)
        {
            // Three lumps, a third of a turn apart, widen the crown under the middle one. Spoke
            // gives the direction, and the height is set afterwards so that the random reach does
            // not change it.
            var bough = MeshBuilder.Spoke(i, 3) * s.Scatter.Between(1.2f, 1.5f);
            s.Blob(
                bough with
                {
                    Y = s.Scatter.Between(3, 3.7f),
                },
                new(1.45f, 1.15f, 1.45f),
                green.Shaded(1.12f),
                5,
                3,
                0.14f
            );
        }
    }

    public static void Birch(this Site s, float x, float z, float size = 1)
    {
        var green = s.Scatter.Chance(0.25f) ? Amber : Lime;
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), size);
        // Six rings make five stretches with one colour each, so the dark bands lie from 0.8 to
        // 0.92 and from 1.7 to 1.8. A new ring needs a new colour.
        s.Lathe(
            default,
            [
                new(0.19f, -0.3f),
                new(0.15f, 0.8f),
                new(0.15f, 0.92f),
                new(0.13f, 1.7f),
                new(0.13f, 1.8f),
                new(0.1f, 3.4f),
            ],
            4,
            Palette.Cream,
            Palette.DarkStone,
            Palette.Cream,
            Palette.DarkStone,
            Palette.Cream
        );
        s.Solid(default, new(0.3f, 3, 0.3f));
        using var shade = s.Shade(0.45f, 5.5f * size);
        s.Blob(new(0, 4.9f, 0), new(1.2f, 2.1f, 1.2f), green, 6, 4, 0.14f);
        s.Blob(new(0.6f, 3.4f, 0.2f), new(1.05f, 1.1f, 1.05f), green, 5, 3, 0.14f);
    }

    public static void Pine(this Site s, float x, float z, float size = 1)
    {
        var green = Color.Lerp(Palette.Pine, Spruce, s.Scatter.Next());
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), size);
        s.Lathe(default, [new(0.28f, -0.5f), new(0.17f, 2.1f)], 4, Palette.DarkTimber);
        s.Solid(default, new(0.5f, 3, 0.5f));
        // The cones start at 2, 3.5 and 5 and end at 5, 6.35 and 7.7, so each tip is hidden in the
        // next cone. Turning by 30 degrees sets the corners of one hexagon over the sides of the
        // one below.
        for (var tier = 0; tier < 3; tier++)
            using (s.At(new(0, 2 + tier * 1.5f, 0), yaw: tier * 30))
                s.Prism(default, 2 - tier * 0.48f, 0, 3 - tier * 0.15f, 6, green.Shaded(0.92f + tier * 0.09f));
    }

    /// <summary>A few faces, for the hills where nobody goes.</summary>
    public static void FarTree(this Site s, float x, float z, bool isLeafy)
    {
        var size = s.Scatter.Between(1.2f, 1.9f);
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), size);
        using var shade = s.Shade(0.22f, 5 * size);
        // The leafy kind has no trunk: its blob reaches from -2.5 to 3.9 and is partly sunk in the
        // ground.
        if (isLeafy)
            s.Blob(
                new(0, 0.7f, 0),
                new(3.1f, 3.2f, 3.1f),
                Color.Lerp(Spruce, Lime, s.Scatter.Between(0, 0.4f)),
                5,
                3,
                0.12f
            );
        else
            s.Lathe(default, [new(2.6f, -0.6f), new(0, 6.2f)], 5, Color.Lerp(Palette.Pine, Spruce, s.Scatter.Next()));
    }

    public static void AppleTree(this Site s, float x, float z)
    {
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), s.Scatter.Between(0.9f, 1.1f));
        s.Lathe(default, [new(0.25f, -0.2f), new(0.13f, 0.5f), new(0.12f, 2)], 5, Palette.DarkTimber.Shaded(1.15f));
        // Wide enough to keep the eye out of the crown, which hangs down to head height.
        s.Solid(default, new(1.5f, 2, 1.5f));
        Vector3 crown = new(0, 2.9f, 0),
            radii = new(1.7f, 1.3f, 1.7f);
        using (s.Shade(0.5f, 3.6f))
            s.Blob(crown, radii, Palette.Leaf.Shaded(1.12f), 7, 4, 0.08f);
        for (var i = 0; i < 9; i++)
        {
            // Normalized so that the apple lands on the crown's surface. A spoke of length 1
            // lowered by 0.7 would be 1.22 long and leave the apple hanging in the air.
            var outward = Vector3.Normalize(MeshBuilder.Spoke(i, 9) with { Y = s.Scatter.Between(-0.7f, 0.5f) });
            s.Floret(crown + outward * radii * 0.95f, outward, Palette.Red, 0.13f);
        }
    }

    /// <summary>
    /// Stops short of both end colours, and about one tree in twelve turns Amber instead.
    /// </summary>
    private static Color Foliage(this Site s) =>
        s.Scatter.Chance(0.08f) ? Amber : Color.Lerp(Palette.DarkGrass, Lime, s.Scatter.Between(0.05f, 0.75f));
}
