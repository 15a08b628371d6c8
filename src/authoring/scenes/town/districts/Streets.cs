/*
 * Fills in the town between its main places with terraces, gardens, an orchard and street lamps,
 * all in town coordinates. The first four helpers place fixed scenery district by district and do
 * not depend on each other's results. Lamps differs: it walks along a road from TownPlan and
 * leaves out the spots that would clash with other roads, the market walk or the quay lane. The
 * positions must agree with the market and the quay, as these streets join them.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Districts;

/// <summary>The houses, gardens and lamps between the six places.</summary>
internal static class Streets
{
    private const float LampSpacing = 21;

    public static void Build(Site s)
    {
        HighStreet(s);
        QuayStreet(s);
        TownHallGreen(s);
        BackGardens(s);
        Lamps(s, TownPlan.RingRoad);
        Lamps(s, TownPlan.NorthLoop);
    }

    private static void HighStreet(Site s)
    {
        Townhouse.Terrace(s, -40, 7.5f, 0, Townhouse.Number(19, 6.5f, 1), Townhouse.Number(20, 7));
        Townhouse.Terrace(s, 27, 7.5f, 0, Townhouse.Number(21, 7), Townhouse.Number(22, 6.5f));
        s.Flagstones(-32, 15.8f, -17.3f, 18.3f);
        s.Flagstones(-36, 7.2f, -17.3f, 10.2f);
        s.Flagstones(17.3f, 7.2f, 38, 10.2f);
        s.Flagstones(31, 15.8f, 43, 21);
        s.Bus(37, 18.4f, 270);
    }

    private static void QuayStreet(Site s)
    {
        // The paving starts at z -15.3, where the market's cobbles stop, and continues the gap in
        // the square's southern houses. The two rows below face each other across it, both
        // covering z -39 to -24.
        s.Cobbles(-9.8f, -41.4f, -2.2f, -15.3f);
        Townhouse.Terrace(
            s,
            -9.8f,
            -24,
            90,
            Townhouse.Number(23, 7.4f),
            Townhouse.Number(24, 7.6f) with
            {
                Shop = Emblem.Fish,
            }
        );
        Townhouse.Terrace(s, -2.2f, -39, 270, Townhouse.Number(25, 7.6f), Townhouse.Number(26, 7.4f, 3));
        // The two strings share a point on the east side and make a zigzag, so move that point in
        // both.
        s.Bunting(new(-9.8f, 5.2f, -26), new(-2.2f, 5.4f, -31));
        s.Bunting(new(-2.2f, 5.4f, -31), new(-9.8f, 5.2f, -37));
        s.LampPost(-3, -23.2f);
        s.LampPost(-9, -40);

        Townhouse.Terrace(
            s,
            27.2f,
            -38.8f,
            180,
            Townhouse.Number(27, 7.4f),
            Townhouse.Number(28, 6.4f, 3),
            Townhouse.Number(29, 7.6f) with
            {
                Shop = Emblem.Cup,
            }
        );
        // The row runs towards -X by 6.6 + 7.6 = 14.2 and ends at x -32, where the paving below
        // begins.
        Townhouse.Terrace(s, -17.8f, -38.8f, 180, Townhouse.Number(32, 6.6f, 3), Townhouse.Number(31, 7.6f));
        s.Flagstones(-32, -41.4f, -9.8f, -38.5f);
        s.Flagstones(-2.2f, -41.4f, 28, -38.5f);
    }

    private static void TownHallGreen(Site s)
    {
        using (s.At(-6, 39, 180))
            s.ClockTower();
        s.Flagstones(-12, 35, 0, 42);
        // The green is mirrored about the clock tower's x of -6. A bench at 2.3 stands at -3.7,
        // and its twin at -8.3.
        s.BothSidesOf(
            -6,
            () =>
            {
                s.FlowerBed(2.3f, 22.5f, 1.5f, 5);
                s.FlowerBed(4.6f, 38.5f, 2.1f, 2.1f);
                s.Oak(5, 30.5f, 1, Trees.Blossom);
                s.Bench(2.3f, 31, 270);
                s.LampPost(2, 34);
            }
        );
        // Four by four trees: x stops at -24, since the next step would pass -21, and z runs from
        // 40 to 58. The random shift breaks up the grid, and the claimed square below matches the
        // unshifted rows.
        for (var x = -42; x <= -21; x += 6)
        for (var z = 40; z <= 58; z += 6)
            s.AppleTree(x + s.Scatter.Spread(0.6f), z + s.Scatter.Spread(0.6f));
        s.Claim(new(-33, 0, 49), new(18, 18));
        s.RailFence((-22, 36), (-46, 36), (-47, 46));
        // This fence starts 5 beyond the end of the last one, leaving a gateway on the west side
        // by the crate and produce.
        s.RailFence((-47, 51), (-46, 60), (-38, 62.5f), (-20, 62.5f));
        s.Produce(new(-44, 0, 48), Palette.Red);
        s.Crate(new(-44.2f, 0, 49.1f), 20, 0.6f);
    }

    private static void BackGardens(Site s)
    {
        Townhouse.Number(33, 8, 1).Build(s, -39.5f, -9, 270);
        Townhouse.Number(34, 7).Build(s, -39.5f, -23, 270);
        Townhouse.Number(35, 8).Build(s, 43.5f, -9, 90);
        Townhouse.Number(36, 7, 1).Build(s, 43.5f, -23, 90);
        s.PicketFence((-41.8f, -1), (-41.8f, -4.5f));
        // The hedge fills the space between the two houses, which end at z -13 and -19.5. The east
        // side repeats it.
        s.Hedge((-41.5f, -14), (-41.5f, -18.5f));
        s.Hedge((45.5f, -14), (45.5f, -18.5f));
        s.WashingLine(-30, -16, 20);
        s.WashingLine(32, -16, 160);
        s.Woodpile(26, -8, 90);
    }

    private static void Lamps(Site s, Road road)
    {
        foreach (var (middle, right) in road.Every(LampSpacing))
        {
            // Sets the lamp 0.6 outside the road's edge, on its right-hand side.
            var place = middle + right * (road.Width / 2 + 0.6f);
            // A lamp within 4 of a point on another road's course would stand in or near that
            // road. The road itself is left out of the test, or its own points could rule out its
            // lamps.
            var isAtJunction = TownPlan.Roads.Any(other =>
                other != road && other.Course.Any(point => Vector3.Distance(point, place) < 4)
            );
            // Covers x -12 to 0 south of the market, where QuayStreet places its lamps by hand. A
            // spot at (-8, -20) is 2 from the middle line and is skipped.
            var isOnQuayStreet = MathF.Abs(place.X + 6) < 6 && place.Z < 0;
            if (!TownPlan.MarketWalk.Covers(place, margin: 2) && !isAtJunction && !isOnQuayStreet)
                s.LampPost(place.X, place.Z);
        }
    }

    private static void BothSidesOf(this Site s, float x, Action part)
    {
        // Moves the mirror line to x for the length of the call; z stays as it was, so the part
        // can use town z values.
        using (s.At(x, 0))
            s.BothSides(part);
    }
}
