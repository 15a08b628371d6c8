/*
 * Builds the river side of the town: the quay wall and what stands on it, the boardwalk, a
 * five-arched bridge and the houses on the far bank. Quay and FarBank work in town coordinates,
 * while Boardwalk and Bridge are written from their own origins and placed by TownPlan. The edges
 * and water level are taken from Landform and TownPlan, so the stonework keeps to the ground and
 * water it has to meet. Bridge is the only part worked out by formula, from its local functions
 * Deck and Soffit.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;
using AnglerBay.Authoring.Scenes.Town.Land;

namespace AnglerBay.Authoring.Scenes.Town.Districts;

/// <summary>The quay with its boardwalk, the bridge and the far bank.</summary>
internal static class Riverside
{
    private const float Edge = Landform.QuayEdge;
    private const float End = Landform.QuayHalfLength;
    private const float Water = TownPlan.WaterLevel;
    private const float BoardwalkHalfWidth = 8;

    public static void Build(Site s)
    {
        Quay(s);
        using (s.At(TownPlan.Boardwalk))
            Boardwalk(s);
        using (s.At(TownPlan.Bridge))
            Bridge(s);
        FarBank(s);
    }

    private static void Quay(Site s)
    {
        // Landform drops the ground to the river bed in front of QuayBack, so the block runs 1.2
        // further back to overlap the level land and hide that drop.
        const float Back = Landform.QuayBack + 1.2f;
        // Its top stands just clear of the land, which would otherwise flicker through the joints.
        s.SolidBlock(
            new(0, -4, (Edge + Back) / 2),
            new(2 * End, 4.015f, Back - Edge),
            Palette.DarkStone,
            Layers.Ground
        );
        s.Flagstones(-End, Edge + 0.5f, End, Back);
        // Stones 1.96 wide are set every 2 from x -43 to 43, which leaves narrow joints. The kerb
        // spans Edge - 0.1 to Edge + 0.5, exactly where the flagstones begin. The lower course is
        // shifted by 0.5 so that its joints do not line up with those above.
        for (var x = 1 - End; x < End; x += 2)
        {
            s.Block(
                new(x, -0.25f, Edge + 0.2f),
                new(1.96f, 0.31f, 0.6f),
                Palette.Stone.Shaded(s.Scatter.Between(1, 1.12f))
            );
            s.Block(
                new(x + 0.5f, Water - 0.2f, Edge + 0.1f),
                new(1.9f, 0.6f, 0.3f),
                Palette.Stone.Shaded(s.Scatter.Between(0.78f, 0.92f))
            );
        }
        foreach (var x in (ReadOnlySpan<float>)[-40, -33, -26, -19, 6, 13, 20, 27, 34, 41])
            s.Lathe(
                new(x, 0, Edge + 0.7f),
                [new(0.22f, 0), new(0.15f, 0.45f), new(0.25f, 0.52f), new(0.2f, 0.65f), new(0, 0.68f)],
                6,
                Palette.Iron
            );
        foreach (var x in (ReadOnlySpan<float>)[-36, -16, 3.5f, 24])
            s.LampPost(x, Edge + 1.2f);
        // The two gulls sit on bollards: x 6 and -19 are in the list above, and 0.68 is the top of
        // the bollard's profile.
        s.Gull(new(6, 0.68f, Edge + 0.7f), 250);
        s.Gull(new(-19, 0.68f, Edge + 0.7f), 120);
        s.Cargo(-22, -50, 10);
        s.Cargo(17, -51, 170);
        s.Cargo(-38, -50.5f, 80);
        s.DryingNet(-29, -50, 0);
        s.RopeCoil(12, -52.4f);
        s.Bench(-11, -49.5f, 180);
        s.Bench(30, -50.5f, 180);
        s.PottedPlant(-12.6f, -49.5f, 1.4f);
        s.PottedPlant(-9.4f, -49.5f, 1.4f);
        s.PlantedTree(37, -49.5f, Palette.Leaf);
        s.Trawler(new(-27, Water, Edge - 2.2f), 90, Palette.Red);
        s.Trawler(new(24, Water, Edge - 2.2f), 270, Palette.Teal.Shaded(1.2f));
        s.RowingBoat(new(9, Water, Edge - 1.3f), 80, Palette.Ochre);
        s.SailingBoat(new(-36, Water, -90), 80, Palette.Blue);
        // Marks the water from 1 inside the edge to 7 beyond it, along the whole quay. The moored
        // boats lie in this strip.
        s.Claim(new(0, 0, Edge - 3), new(2 * End, 8));
    }

    private static void Boardwalk(Site s)
    {
        // Local +Z leads out over the river, so this is the outer edge of the deck. The ducks at z
        // 8 and beyond are on the water.
        const float Reach = 4.5f;
        s.Deck(-BoardwalkHalfWidth, 0, BoardwalkHalfWidth, Reach);
        s.BothSides(() =>
        {
            s.PileLantern(BoardwalkHalfWidth - 0.2f, Reach - 0.2f);
        });
        s.Barrel(-7.3f, 3.2f);
        s.Bucket(-2.2f, 3.7f, Palette.Red);
        s.RopeCoil(3.4f, 3.6f);
        s.Crate(new(6.8f, 0, 0.9f), 15, 0.6f);
        s.FillLight(new(0, 3, 2), 10);
        s.RodRack(5.2f, 0.5f, 3);
        s.Chair(5.2f, 3.3f, 10);
        s.Gull(new(1.6f, 0.5f, Reach), 150);
        s.Duck(new(-4, Water, 8), 100);
        s.Duck(new(-5, Water, 8.7f), 80);
    }

    /// <summary>A humpbacked stone bridge that runs along +Z.</summary>
    private static void Bridge(Site s)
    {
        const int Arches = 5;
        const int Steps = 8;
        const float Length = 56;
        const float HalfWidth = 2.5f;
        // The length of one slice: 56 / 5 / 8 is 1.4, so the bridge is made of 40 slices. Length
        // is a float, so neither division is rounded.
        const float Stride = Length / Arches / Steps;
        var stone = Palette.Stone.Shaded(1.12f);
        s.Claim(new(0, 0, Length / 2), new(2 * HalfWidth + 1, Length + 2));
        // Each slice ends at the deck and soffit heights where the next begins, so the slices join
        // without gaps. Soffit takes a step number rather than a distance because its arch is
        // found by counting steps.
        for (var i = 0; i < Arches * Steps; i++)
        {
            var (near, far) = (i * Stride, (i + 1) * Stride);
            var (start, end) = (new Vector3(0, Deck(near), near), new Vector3(0, Deck(far), far));
            var (low, lowEnd) = (start with { Y = Soffit(i) }, end with { Y = Soffit(i + 1) });
            Vector3 inner = new(HalfWidth - 0.4f, 0, 0),
                outer = new(HalfWidth, 0, 0),
                parapet = new(0, 0.9f, 0);
            using (s.At(start))
            using (s.Sloping((end.Y - start.Y) / Stride))
                s.Flagstones(-inner.X, 0, inner.X, Stride);
            s.Quad(low - outer, low + outer, lowEnd + outer, lowEnd - outer, Palette.DarkStone);
            s.Ramp(start, end, 2 * HalfWidth);
            s.BothSides(() =>
            {
                // The outer face goes from the soffit to the parapet's top, and the inner one only
                // from the deck up. They list their corners in opposite directions because they
                // look opposite ways.
                s.Quad(low + outer, start + outer + parapet, end + outer + parapet, lowEnd + outer, stone);
                s.Quad(start + inner, end + inner, end + inner + parapet, start + inner + parapet, stone);
                s.Beam(
                    start + (inner + outer) / 2 + parapet,
                    end + (inner + outer) / 2 + parapet,
                    0.56f,
                    0.14f,
                    Palette.Cream
                );
            });
        }
        s.BothSides(() =>
        {
            // The barriers stand level while the deck rises to 3.42, so their height of 7 has to
            // cover the hump as well. That leaves about 3.6 above the crown.
            s.Solid(new(HalfWidth - 0.2f, 0, Length / 2), new(0.4f, 7, Length), Layers.Fence);
            // Five arches need six piers, hence the <=. A pier starts at -3 and ends 1.2 above the
            // deck, which is where its lantern stands.
            for (var pier = 0; pier <= Arches; pier++)
            {
                var z = pier * Length / Arches;
                s.Block(new(HalfWidth - 0.1f, -3, z), new(0.9f, Deck(z) + 4.2f, 1.1f), stone.Shaded(0.92f));
                s.Lantern(new(HalfWidth - 0.1f, Deck(z) + 1.2f, z), 1);
            }
        });
        for (var pier = 0; pier <= Arches; pier++)
            s.FillLight(new(0, Deck(pier * Length / Arches) + 2.5f, pier * Length / Arches), 9);

        // Half a sine wave: 0.02 at both ends and 3.42 in the middle, so the deck meets the banks
        // almost level.
        static float Deck(float z) => 0.02f + 3.4f * MathF.Sin(MathF.PI * z / Length);

        // The height of the arch's underside at a step, as half an ellipse. At step 20 the arch is
        // 20 / 8 = 2 in whole numbers, across is 0 and the result is the crown, 3.42 - 0.6 = 2.82.
        // At every eighth step across is -1, the root is 0 and the arch comes down to -2.5, also
        // at the closing step 40. The second limit keeps the stone 0.3 thick where the deck is
        // low: at step 1 it gives about -0.01 against a crown of 0.47.
        static float Soffit(int step)
        {
            var across = 2f * (step % Steps) / Steps - 1;
            var crown = Deck((step / Steps + 0.5f) * Length / Arches) - 0.6f;
            return float.Lerp(-2.5f, MathF.Min(crown, Deck(step * Stride) - 0.3f), MathF.Sqrt(1 - across * across));
        }
    }

    private static void FarBank(Site s)
    {
        Townhouse.Number(37, 8).Build(s, 38, -107, 0);
        Townhouse.Number(38, 7, 1).Build(s, 12, -106.5f, 355);
        Townhouse.Number(40, 7).Build(s, -4, -107, 5);
        Townhouse.Number(39, 9, 1).Build(s, -17, -106.5f, 0);
        Townhouse.Number(42, 7).Build(s, -38, -107, 10);
        s.RowingBoat(new(5, Water, -100), 20, Palette.Red);
        s.DryingNet(-27, -106, 0);
        s.LampPost(4, -106);
        s.LampPost(-30, -106);
        s.Bench(44, -107, 0);
        // The size is drawn before the kind, since C# evaluates arguments from left to right.
        foreach (var x in (ReadOnlySpan<float>)[-48, -28, -10, 5, 21, 29, 57])
            s.Oak(x, -108.5f, s.Scatter.Between(1, 1.4f), s.Scatter.Pick(Trees.Blossom, Trees.Lime, Trees.Amber));
    }
}
