/*
 * Lays out the town's central square in town coordinates: paving first, then the fountain in its
 * ring, the rows of houses, the rod shop and the loose furniture. Build drives the work and hands
 * the same Site to the helpers. The fountain and the shop are placed by TownPlan, so their parts
 * are written relative to an At placement that lasts only until its using scope closes, while the
 * houses and furniture use town positions directly. The four side constants tie paving, house rows
 * and bunting together.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Districts;

/// <summary>The cobbled square and the houses round it.</summary>
internal static class Market
{
    private const float West = -17;
    private const float East = 17;
    private const float South = -15;
    private const float North = 18;
    private const float FountainRing = 5.2f;

    public static void Build(Site s)
    {
        var fountain = TownPlan.Fountain.Position.Level();
        // The test picks out the places within 4.85 of the fountain, and the stone rings laid
        // below reach 5.2, so rings and cobbles overlap by 0.35 and no bare ground shows between
        // them. Both limits come from FountainRing and move together.
        s.Cobbles(
            West - 0.3f,
            South - 0.3f,
            East + 0.3f,
            North + 0.3f,
            place => Vector3.Distance(place, fountain) < FountainRing - 0.35f
        );
        using (s.At(TownPlan.Fountain))
        {
            s.StoneRings(2.4f, FountainRing, 5, Palette.Brick.Shaded(1.12f));
            s.Fountain();
        }
        Houses(s);
        using (s.At(TownPlan.RodShop))
            RodShop(s);
        Furniture(s);
    }

    private static void Houses(Site s)
    {
        // A terrace runs on from its starting corner by the widths of its houses: 6.5 + 6.8 + 6.4
        // is 19.7, which takes this row from x -2.5 to 17.2, just past East. A wider house pushes
        // the later ones along.
        Townhouse.Terrace(
            s,
            -2.5f,
            South,
            0,
            Townhouse.Number(11, 6.5f),
            Townhouse.Number(2, 6.8f),
            Townhouse.Number(3, 6.4f, 3) with
            {
                Shop = Emblem.Anchor,
            }
        );
        // One house of 7.5 from West ends at x -9.5, leaving a gap of 7 before the row above
        // begins at -2.5. The lane to the quay leaves the square there.
        Townhouse.Terrace(s, West, South, 0, Townhouse.Number(1, 7.5f) with { Shop = Emblem.Loaf });
        Townhouse.Terrace(
            s,
            East,
            South + 0.2f,
            270,
            Townhouse.Number(4, 7.6f),
            Townhouse.Number(6, 7.4f) with
            {
                Shop = Emblem.Cup,
            },
            Townhouse.Number(7, 8)
        );
        // Single houses are placed by their middle. This one spans z 1.2 to 8.4 and the next -14.8
        // to -7.2, so the space between them is 8.4, the width used in RodShop.
        Townhouse.Number(10, 7.2f, 3).Build(s, West - 0.2f, 4.8f, 90);
        Townhouse.Number(9, 7.6f).Build(s, West - 0.2f, -11, 90);
        // At a yaw of 180 the row runs towards -X, from 18.5 to -2.5. The next row starts at -9.5,
        // so the north side has the same gap of 7 as the south.
        Townhouse.Terrace(
            s,
            18.5f,
            North,
            180,
            Townhouse.Number(8, 7),
            Townhouse.Number(13, 7) with
            {
                Shop = Emblem.Flower,
            },
            Townhouse.Number(12, 7, 3)
        );
        Townhouse.Terrace(
            s,
            -9.5f,
            North,
            180,
            Townhouse.Number(19, 7),
            Townhouse.Number(15, 8.4f),
            Townhouse.Number(14, 7)
        );
    }

    private static void RodShop(Site s)
    {
        var paint = Palette.Teal.Shaded(1.3f);
        new Townhouse(8.4f, 2, Palette.DuckEgg, Palette.BlueRoof, Palette.Teal)
        {
            HasOwnFront = true,
            GableToStreet = true,
            Walling = Walling.Boarded,
            HasLeftNeighbour = true,
            HasRightNeighbour = true,
        }.Build(s);
        // The width must match the 8.4 given to the Townhouse above, which sets HasOwnFront and
        // gets its shop front from this call.
        s.OpenShop(8.4f, Emblem.Rod, paint);
        s.RodRack(-2.7f, 1.9f, 6);
        s.Barrel(2.7f, 2);
        s.Lifebuoy(new(1.35f, 1.9f, 0.12f));
        using (s.At(new(0, 2.15f, 0.13f), scale: 1.3f))
            s.Picture(Emblem.Fish);
        // The placement stays open to the end of the method, so everything below is measured from
        // the counter top. Anything meant for the pavement has to go above this line.
        using var counter = s.At(new Vector3(0, 0.94f, ShopFronts.CounterOffset));
        s.Bucket(1.15f, 0, Palette.Steel);
        s.Block(new(-1.1f, 0, 0), new(0.55f, 0.1f, 0.35f), Palette.Pine);
        // Four floats stand at x -1.28 to -0.92, centred on the tray at -1.1, and start at 0.08 so
        // that they sink slightly into its top at 0.1.
        for (var i = 0; i < 4; i++)
            s.Lathe(
                new(-1.28f + i * 0.12f, 0.08f, 0),
                [new(0, 0), new(0.045f, 0.07f), new(0.03f, 0.12f), new(0, 0.2f)],
                5,
                Palette.White,
                Palette.Red
            );
    }

    private static void Furniture(Site s)
    {
        // A collection expression has no type of its own, so the cast is what lets foreach walk
        // it.
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [
                    (-11.5f, 8.6f),
                    (-1, 8.6f),
                    (14, 8.6f),
                    (-11.5f, -9.5f),
                    (-1.2f, -10.5f),
                    (11.8f, -9.5f),
                    (9.8f, -0.5f),
                    (-10.2f, 16.6f),
                    (6, 16.8f),
                ]
        )
            s.LampPost(x, z);
        s.Bunting(new(-12, 5.6f, North), new(West, 5.6f, 6));
        // This string and the next share the point at x 2 on the north side, so move both ends
        // together.
        s.Bunting(new(West, 5.7f, 3), new(2, 5.9f, North));
        s.Bunting(new(2, 5.9f, North), new(East, 5.7f, 3));
        s.Bunting(new(West, 5.9f, -8), new(-1, 5.7f, South));
        s.Bunting(new(3, 5.7f, South), new(East, 5.7f, -6));
        s.Bunting(new(-9.5f, 5, South - 1), new(-2.5f, 5, South - 1));
        // The ends repeat the x and z of the first two lamp posts, which carry the string at 3.15.
        s.FairyLights(new(-11.5f, 3.15f, 8.6f), new(-1, 3.15f, 8.6f));

        s.PlantedTree(-13.4f, 4.8f, Trees.Blossom);
        s.PlantedTree(13.6f, -11.6f, Palette.Leaf);
        s.MarketStall(12.6f, 3.6f, 250, Palette.Green, Palette.Red, Palette.Leaf, Palette.Orange);
        s.MarketStall(-13, -12.2f, 20, Palette.Orange, Palette.PaleTimber, Palette.Ochre, Palette.Timber);
        s.CafeTable(14, -1.2f, Palette.Red);
        s.CafeTable(14.2f, -5.2f, Palette.Gold);
        s.FlowerCart(-2.6f, 6.2f, 150);
        s.Bench(-8.2f, 8.4f, 180);
        s.Bench(-4.3f, 8.4f, 180);
        s.FlowerBed(-6.25f, 9.5f, 6.6f, 0.9f);
        s.Cargo(10.3f, -13.7f, 0);
        s.FlowerBed(4.5f, -12.4f, 8, 1.5f);
        s.Hedge((1.2f, -12.6f), (7.8f, -12.6f));
        s.Signpost(15.6f, 10.4f, (Emblem.Fish, 50), (Emblem.Cutlery, 100), (Emblem.Coins, 265));
    }
}
