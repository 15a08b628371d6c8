using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;
using AnglerBay.Authoring.Scenes.Town.Land;

namespace AnglerBay.Authoring.Scenes.Town.Districts;

/// <summary>The farm, the mill and the fields between the town and the woods.</summary>
internal static class Countryside
{
    public static void Build(Site s)
    {
        using (s.OnGround(Landform.MillKnoll.X, Landform.MillKnoll.Y, 165))
        {
            s.Windmill();
            s.Claim(new(0, 0, 12), new(2, 18));
            for (var z = 3.6f; z < 21; z += 0.9f)
                using (s.OnGround(MathF.Sin(z / 3), z))
                    s.Block(new(0, -0.3f, 0), new(1.5f, 0.42f, 0.6f), Palette.Stone);
            for (var i = 0; i < 40; i++)
                s.Flowers(
                    s.Scatter.Pick(-1, 1) * s.Scatter.Between(2.5f, 8),
                    s.Scatter.Between(5, 17),
                    0.7f,
                    4,
                    Palette.Red
                );
        }
        Farm(s);
        using (s.At(-58, 90, 10))
            s.WheatField(22, 18);
        using (s.At(-80, -46, 80))
            s.WheatField(12, 22);
        using (s.At(88, -32, 95))
            s.LavenderField(18, 22);

        s.RailFence((-40, 72), (-25, 72));
        s.RailFence((-20, 72), (-11, 72));
    }

    private static void Farm(Site s)
    {
        using (s.At(-80, 12, 90))
        {
            s.Barn();
            s.Claim(new(0, 0, 4), new(12, 8));
            s.Cargo(-3.6f, 1.2f, 0);
        }
        Townhouse.Number(55, 8, 1).Build(s, -80, 29, 120);
        s.RailFence((-74, 2), (-100, 2), (-104, -30), (-76, -30), (-74, -6));
        s.Claim(new(-88, 0, -14), new(24, 28));
        for (var i = 0; i < 9; i++)
            s.Sheep(s.Scatter.Between(-96, -77), s.Scatter.Between(-26, 0));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-72, 19), (-75, 20), (-70, 21.5f), (-43, 82)])
        {
            using var spot = s.OnGround(x, z, s.Scatter.Spread(90));
            s.Tube(new(-0.6f, 0.65f, 0), new(0.6f, 0.65f, 0), 0.75f, 0.75f, 9, Crops.Wheat);
            s.Solid(default, new(1.2f, 1.4f, 1.4f));
        }
        using (s.At(-60, -4))
            s.Vegetables(7, 5);
    }
}
