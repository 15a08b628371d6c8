using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;
using AnglerBay.Authoring.Scenes.Town.Land;

namespace AnglerBay.Authoring.Scenes.Town.Districts;

/// <summary>The jetty and what stands round the lake.</summary>
internal static class Lakeside
{
    private const float Water = TownPlan.WaterLevel;

    public static void Build(Site s)
    {
        using (s.At(TownPlan.Jetty))
            Jetty(s);

        Townhouse.Number(44, 7, 1).Build(s, 52, 112, 175);
        Townhouse.Number(43, 8, 1).Build(s, 88, 13, 280);
        Townhouse.Number(48, 7, 1).Build(s, 107, 54, 280);
        Townhouse.Number(49, 7).Build(s, 78, 107, 200);
        ShoreTrees(s);
        using (s.OnGround(97, 88, 240))
            s.Lighthouse();
        s.SailingBoat(new(80, Water, 66), 330, Palette.Red);
        s.SailingBoat(new(56, Water, 96), 80, Palette.Teal);
        using (s.OnGround(12, 80, 110))
            Camp(s);
    }

    private static void Jetty(Site s)
    {
        s.Deck(-1.4f, -0.6f, 1.4f, 11);
        s.Deck(-4.5f, 11, 4.5f, 16);
        s.PileLantern(-4.2f, 11.3f);
        s.PileLantern(4.2f, 11.3f);
        s.PileLantern(1.3f, -0.3f);
        s.FairyLights(new(-4.2f, 2.25f, 11.3f), new(-1.3f, 2.25f, -0.3f));
        s.PileLantern(-1.3f, -0.3f);
        s.FairyLights(new(4.2f, 2.25f, 11.3f), new(1.3f, 2.25f, -0.3f));
        // Below eye height, for it hangs beside the way onto the jetty.
        using (s.At(-1.3f, -0.38f, 180))
            s.Lifebuoy(new(0, 1.1f, 0));
        s.Bench(-2.9f, 11.5f, 0);
        s.Barrel(3.4f, 11.7f);
        s.Crate(new(2.5f, 0, 11.6f), 10, 0.55f);
        s.Bucket(1.7f, 15.2f, Palette.Steel);
        s.RopeCoil(-3.5f, 15.1f);
        s.Gull(new(4.5f, 0.5f, 16), 300);
        s.RowingBoat(new(2.6f, Water, 8), 6, Palette.Red);
        s.Claim(new(2.6f, 0, 8), new(2, 4));
        s.Duck(new(-5, Water, 7.5f), 60);
        s.Duck(new(-5.9f, Water, 8.3f), 100);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-3.4f, 7), (-7, 10), (-6.2f, 14), (-7.5f, 17), (5.5f, 7), (7, 10), (6.5f, 15.5f), (8, 18)]
        )
        {
            s.Lilies(x, z);
            s.Lilies(x + 0.9f, z + 1.2f);
        }

        new Townhouse(5.5f, 1, Palette.RedRoof, Palette.BlueRoof, Palette.Teal)
        {
            Depth = 5,
            GableToStreet = true,
            Walling = Walling.Boarded,
        }.Build(s, 5.5f, 0.6f, 270);
        s.DryingNet(-5.5f, 0, 15);
        s.Claim(new(0, 0, -2), new(12, 8));
        s.BothSides(() =>
        {
            s.Bush(2.6f, -1.8f, 0.7f, Palette.Gold);
            s.Flowers(1.9f, -3, 0.5f, 8, Palette.White);
            for (var x = 5; x < 12; x++)
                s.Reeds(x + s.Scatter.Spread(0.4f), s.Scatter.Between(3.8f, 5.5f) + x * 0.12f);
        });
    }

    /// <summary>Bright crowns in front of the dark woods, for those who look across the water all day.</summary>
    private static void ShoreTrees(Site s)
    {
        foreach (
            var bearing in (ReadOnlySpan<float>)
                [-62, -38, -27, 2, 9, 35, 42, 49, 70, 77, 85, 93, 120, 128, 140, 172, 186, 205]
        )
        {
            var outward = Rotations.FromAngles(0, bearing, 0).Turn(Vector3.UnitZ);
            var place = new Vector3(Landform.LakeCenter.X, 0, Landform.LakeCenter.Y) + outward * 30;
            place += outward * (s.Scatter.Between(4, 6) - Landform.FromLake(place.X, place.Z));
            s.Oak(
                place.X,
                place.Z,
                s.Scatter.Between(1.1f, 1.6f),
                s.Scatter.Pick(Trees.Blossom, Trees.Lime, Trees.Lime, Trees.Amber)
            );
        }
    }

    private static void Camp(Site s)
    {
        s.Claim(default, new(7, 9));
        using (s.At(0, -2, 90))
        {
            s.GableRoof(default, new(3, 1.8f, 2.8f), 0.05f, Palette.Orange);
            s.Sheet([new(1.45f, 0, -1.4f), new(1.45f, 1.8f, 0), new(1.45f, 0, 1.4f)], Palette.Ochre);
            s.Solid(default, new(3, 1.8f, 2.4f));
        }
        for (var i = 0; i < 7; i++)
            s.Rock(MeshBuilder.Spoke(i, 7).X * 0.6f, 2 + MeshBuilder.Spoke(i, 7).Z * 0.6f, 0.2f);
        using (s.At(0, 2))
        using (s.Glowing())
            s.Blades(5, 0.55f, 0.1f, Palette.Orange);
        s.Light(new(0, 1, 2), 8);
        s.Tube(new(1.6f, 0.2f, 1.2f), new(1.8f, 0.2f, 2.8f), 0.22f, 0.22f, 6, Palette.DarkTimber);
    }
}
