/*
 * Adds street objects to a Site as mesh, together with the solids, lights and claimed ground that
 * some of them need. Most methods open a frame at the given spot and hold it until they return, so
 * their numbers are local and the caller's frame comes back by itself. Larger pieces lean on
 * smaller ones: the lamp post and the hanging lantern use Lantern, the café table uses Chair, and
 * bunting, fairy lights and washing hang from Strung, which passes each span of its cord to a
 * callback.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>Lamps, seats and decorations. Each stands on the floor of the current frame.</summary>
public static class StreetFurniture
{
    private static readonly Color[] Flags = [Palette.Red, Palette.Gold, Palette.White, Palette.Blue, Palette.Green];

    public static void LampPost(this Site s, float x, float z)
    {
        using var spot = s.At(x, z);
        // The profile starts 0.3 below the floor, so the foot stays buried where the ground dips.
        s.Lathe(
            default,
            [new(0.2f, -0.3f), new(0.16f, 0.5f), new(0.1f, 0.7f), new(0.08f, 3.05f), new(0.15f, 3.2f)],
            5,
            Palette.Iron
        );
        s.Lantern(new(0, 3.2f, 0), 1.15f);
        s.Solid(default, new(0.3f, 3, 0.3f));
        // Lantern only glows, so the light is added here, near the middle of the glass, which runs
        // from 3.2 to 3.2 + 0.36 × 1.15 ≈ 3.61.
        s.Light(new(0, 3.4f, 0), 12);
    }

    public static void Lantern(this Site s, Vector3 foot, float size)
    {
        using var spot = s.At(foot, scale: size);
        using (s.Glowing())
            s.Lathe(default, [new(0, 0), new(0.14f, 0), new(0.22f, 0.36f)], 4, Palette.Lamplight);
        s.Prism(new(0, 0.36f, 0), 0.31f, 0, 0.22f, 4, Palette.Iron);
    }

    /// <summary>On a rod from whatever is just above it.</summary>
    public static void HangingLantern(this Site s, Vector3 foot, float size, float hookHeight)
    {
        s.Lantern(foot, size);
        // The hook height is measured from the frame's floor, not from the lantern, and has to
        // exceed foot.Y + size / 2. With foot.Y 1.85, size 0.55 and hook 2.62 the rod runs from
        // 0.275 to 0.77 above the foot, its lower end hidden in the cap.
        s.Lathe(foot, [new(0.018f, size / 2), new(0.018f, hookHeight - foot.Y)], 3, Palette.Iron);
    }

    public static void Bench(this Site s, float x, float z, float yaw)
    {
        using var spot = s.At(x, z, yaw);
        s.BothSides(() =>
        {
            s.Block(new(0.72f, -0.1f, 0.02f), new(0.07f, 0.52f, 0.44f), Palette.Iron, 0.85f);
            s.Block(new(0.72f, 0.4f, -0.24f), new(0.06f, 0.52f, 0.06f), Palette.Iron);
        });
        s.Block(new(0, 0.42f, 0.14f), new(1.8f, 0.05f, 0.2f), Palette.Timber);
        s.Block(new(0, 0.42f, -0.09f), new(1.8f, 0.05f, 0.2f), Palette.Timber);
        s.Block(new(0, 0.58f, -0.19f), new(1.8f, 0.13f, 0.04f), Palette.Timber);
        s.Block(new(0, 0.77f, -0.19f), new(1.8f, 0.13f, 0.04f), Palette.Timber);
        s.Solid(default, new(1.8f, 0.9f, 0.55f));
    }

    public static void PottedPlant(this Site s, float x, float z, float size = 1)
    {
        using var spot = s.At(new(x, 0, z), scale: size);
        s.Lathe(default, [new(0.17f, 0), new(0.27f, 0.42f), new(0, 0.42f)], 6, Palette.Brick, Palette.Soil);
        s.Shrub(new(0, 0.62f, 0), new(0.33f, 0.34f, 0.33f), Palette.Leaf, s.Scatter.Pick(Plants.Blooms), 6);
    }

    /// <summary>A tree in a ring of stone.</summary>
    public static void PlantedTree(this Site s, float x, float z, Color leaves)
    {
        s.Lathe(
            new(x, 0, z),
            [new(1.15f, 0), new(1.15f, 0.42f), new(0.9f, 0.42f), new(0.9f, 0.3f), new(0, 0.3f)],
            8,
            Palette.Stone,
            Palette.Stone.Shaded(1.1f),
            Palette.Stone,
            Palette.DarkGrass
        );
        s.Solid(new(x, 0, z), new(2, 1, 2));
        s.Oak(x, z, 1, leaves);
        for (var i = 0; i < 5; i++)
            s.Shrub(
                new Vector3(x, 0.38f, z) + MeshBuilder.Spoke(i, 5) * 0.6f,
                new(0.28f),
                Palette.Leaf,
                s.Scatter.Pick(Plants.Blooms),
                4
            );
    }

    /// <summary>
    /// Each flag takes the first 0.7 of its span, with its tip below the middle of that at 0.35, so
    /// a gap is left before the next.
    /// </summary>
    public static void Bunting(this Site s, Vector3 from, Vector3 to) =>
        s.Strung(
            from,
            to,
            0.6f,
            (a, b, i) =>
                s.Sheet(
                    [a, Vector3.Lerp(a, b, 0.7f), Vector3.Lerp(a, b, 0.35f) - new Vector3(0, 0.45f, 0)],
                    Flags[i % Flags.Length]
                )
        );

    public static void FairyLights(this Site s, Vector3 from, Vector3 to) =>
        s.Strung(
            from,
            to,
            0.8f,
            (a, b, _) =>
            {
                using (s.Glowing())
                    s.Blob((a + b) / 2 - new Vector3(0, 0.08f, 0), new(0.075f, 0.09f, 0.075f), Palette.Lamplight, 4, 2);
            }
        );

    /// <summary>A line between two posts, along X, with the washing out.</summary>
    public static void WashingLine(this Site s, float x, float z, float yaw)
    {
        using var spot = s.At(x, z, yaw);
        s.Claim(default, new(5, 1));
        s.Solid(new(0, 0, 0.05f), new(4.95f, 2.1f, 0.35f));
        s.BothSides(() => s.Block(new(2.4f, 0, 0), new(0.09f, 2.1f, 0.09f), Palette.Timber));
        s.Strung(
            new(-2.4f, 2.05f, 0),
            new(2.4f, 2.05f, 0),
            0.8f,
            (a, b, i) =>
            {
                var (end, hang) = (Vector3.Lerp(a, b, 0.8f), new Vector3(0, -s.Scatter.Between(0.55f, 0.95f), 0.1f));
                // The cord is 4.8 long at 0.8 a span, so i runs from 0 to 5 and the two spans
                // beside the posts stay bare. Another length or spacing needs another limit here.
                if (i is > 0 and < 5)
                    s.Sheet(
                        [a, end, end + hang, a + hang],
                        s.Scatter.Pick(Palette.White, Palette.DuckEgg, Palette.Rose, Palette.Ochre)
                    );
            }
        );
    }

    /// <summary>A round table for two under a parasol.</summary>
    public static void CafeTable(this Site s, float x, float z, Color parasol)
    {
        // An even number, so that the two colours still alternate where the last gore meets the
        // first.
        const int Gores = 10;
        using var spot = s.At(x, z, s.Scatter.Spread(90));
        s.Lathe(default, [new(0.3f, 0), new(0.04f, 0.14f), new(0.03f, 2.75f)], 5, Palette.Iron);
        s.Lathe(default, [new(0.64f, 0.58f), new(0.6f, 0.78f), new(0, 0.78f)], 10, Palette.White);
        for (var i = 0; i < Gores; i++)
        {
            Vector3 a = (MeshBuilder.Spoke(i, Gores) * 1.5f) with { Y = 2.25f },
                b = (MeshBuilder.Spoke(i + 1, Gores) * 1.5f) with { Y = 2.25f },
                hem = new(0, -0.14f, 0);
            var color = i % 2 == 0 ? parasol : Palette.White;
            s.Sheet([new(0, 2.8f, 0), a, b], color);
            s.Sheet([a, b, b + hem, a + hem], color);
        }
        s.BothSides(() =>
        {
            s.Chair(0.95f, 0, -90);
            s.Disc(new(0.36f, 0.79f, 0), 0.15f, 8, Palette.DuckEgg);
            s.Prism(new(0.25f, 0.78f, 0.26f), 0.035f, 0.045f, 0.11f, 5, parasol);
        });
        // Chair adds no solid, so this one box stands for the table and both chairs.
        s.Solid(default, new(2.2f, 1, 1.1f));
    }

    public static void Chair(this Site s, float x, float z, float yaw)
    {
        using var spot = s.At(x, z, yaw);
        s.Block(new(0, 0.43f, 0), new(0.44f, 0.05f, 0.44f), Palette.Timber);
        s.Block(new(0, 0.7f, -0.19f), new(0.44f, 0.2f, 0.06f), Palette.Timber);
        s.BothSides(() =>
        {
            s.Lathe(new(0.18f, 0, 0.18f), [new(0.025f, 0), new(0.03f, 0.43f)], 3, Palette.DarkTimber);
            s.Lathe(new(0.18f, 0, -0.19f), [new(0.025f, 0), new(0.025f, 0.75f)], 3, Palette.DarkTimber);
        });
    }

    public static void Signpost(this Site s, float x, float z, params (Emblem To, float Bearing)[] arms)
    {
        using var spot = s.At(x, z);
        s.SolidBlock(default, new(0.13f, 2.7f, 0.13f), Palette.DarkTimber);
        for (var i = 0; i < arms.Length; i++)
        {
            // An arm is drawn along +X, which is already a bearing of 90, hence the 90 taken off:
            // bearing 0 gives yaw -90 and points along +Z.
            using var arm = s.At(new Vector3(0, 2.4f - i * 0.42f, 0), arms[i].Bearing - 90);
            // Reaches from the floor to the arm's middle, so nobody walks through the board. For i
            // = 1 it starts at -1.98 and is 1.98 high. The sixth arm still has 0.3; a seventh
            // would lie below the floor.
            s.Solid(new(0.5f, -2.4f + i * 0.42f, 0), new(1, 2.4f - i * 0.42f, 0.34f));
            s.Extrude(
                default,
                [new(0, -0.17f), new(0.8f, -0.17f), new(1, 0), new(0.8f, 0.17f), new(0, 0.17f)],
                0.05f,
                Palette.Cream
            );
            // Side 1 gives yaw 0 and side -1 gives 180, so the picture reads the right way round
            // from either face.
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                using (s.At(new(0.48f, 0, side * 0.03f), 90 - side * 90, scale: 0.48f))
                    s.Picture(arms[i].To);
        }
    }

    /// <summary>A sagging cord, with something hung on each of its spans.</summary>
    private static void Strung(this Site s, Vector3 from, Vector3 to, float spacing, Action<Vector3, Vector3, int> hang)
    {
        var length = Vector3.Distance(from, to);
        // The spacing is only a wish: spans are rounded to a whole number and share the length
        // evenly. A cord of 5.18 at 0.8 gets 6 spans of 0.86; one of 0.3 gets none and draws
        // nothing.
        var spans = Maths.Round(length / spacing);
        var cord = new Vector3(0, 0.025f, 0);
        for (var i = 0; i < spans; i++)
        {
            var (a, b) = (Along((float)i / spans), Along((i + 1f) / spans));
            s.Sheet([a, b, b + cord, a + cord], Palette.DarkTimber);
            hang(a, b, i);
        }

        // The sag is a parabola that is zero at both ends, so the cord meets its two points
        // exactly. It is deepest at t = 0.5, by 0.2 × 0.25 = 5% of the length, or 0.24 for a cord
        // of 4.8.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, 0.2f * length * t * (1 - t), 0);
    }
}
