using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Districts;

/// <summary>The garden round the player's house, in the house's own frame, and its neighbours.</summary>
internal static class HomeGarden
{
    private const float Gate = 9;

    public static void Build(Site s)
    {
        using (s.At(TownPlan.House))
            Garden(s);
        Townhouse.Number(45, 8, 1).Build(s, -56.5f, 26, 50);
        Townhouse.Number(46, 7).Build(s, -58, 70, 135);
        Townhouse.Number(47, 8, 1).Build(s, -4, 73.5f, 185);
    }

    private static void Garden(Site s)
    {
        s.Claim(new(0, 0, -2.5f), new(18, 10));
        s.Claim(new(0, 0, 5), new(19, 8));
        s.SteppingStones(0, 0.5f, 12.4f);
        s.BothSides(() =>
        {
            s.PicketFence((1.3f, Gate), (10.5f, Gate), (10.5f, -1));
            s.Hedge((10.5f, -1), (10.5f, -10), (0, -10));
            s.FlowerBed(1.75f, 5.6f, 1, 4.6f);
            s.SolidBlock(new(1.3f, 0, Gate), new(0.18f, 2.5f, 0.18f), Palette.White);
            s.Beam(new(1.3f, 2.45f, Gate), new(0, 3, Gate), 0.5f, 0.1f, Palette.White);
            for (var y = 0.2f; y < 2.5f; y += 0.3f)
                s.Shrub(
                    new(1.34f + s.Scatter.Spread(0.06f), y, Gate + s.Scatter.Spread(0.05f)),
                    new(0.3f - y * 0.02f),
                    Palette.Leaf.Shaded(s.Scatter.Between(0.85f, 1.1f)),
                    Palette.Pink,
                    6
                );
            for (var x = 0.35f; x < 1.4f; x += 0.33f)
                s.Shrub(
                    new(x, 3.08f - x * 0.42f, Gate + 0.12f),
                    new(0.24f, 0.17f, 0.3f),
                    Palette.Leaf,
                    Palette.Pink,
                    6
                );
            s.Bush(9, 7.6f, 1.1f, Palette.White);
        });
        s.LampPost(5.5f, Gate + 0.8f);
        s.LampPost(-7.2f, 8);
        using (s.At(-2.2f, Gate + 0.5f))
            Letterbox(s);
        using (s.At(5.8f, 5.4f))
            s.Vegetables(4.2f, 4);
        using (s.At(-5.2f, 5.8f, 20))
            s.Well();
        s.AppleTree(-8.3f, 3.6f);
        s.Birch(9.2f, -5);
        s.Oak(-6, -13, 1.5f);
        s.Oak(5, -13, 1.3f, Trees.Blossom);
        s.Bench(7.5f, 2.2f, 340);
        s.WashingLine(0, -8.2f, 0);
        for (var i = 0; i < 14; i++)
            s.Flowers(s.Scatter.Between(-10, -3), s.Scatter.Between(7, 8.5f), 0.4f, 4, s.Scatter.Pick(Plants.Blooms));
    }

    private static void Letterbox(Site s)
    {
        s.Block(default, new(0.08f, 1, 0.08f), Palette.Timber);
        using var box = s.At(new Vector3(0, 1, 0));
        s.Extrude(
            default,
            [new(-0.15f, 0), new(0.15f, 0), new(0.15f, 0.2f), new(0, 0.32f), new(-0.15f, 0.2f)],
            0.4f,
            Palette.Red
        );
        s.Panel(new(0, 0.17f, 0.205f), 0.18f, 0.03f, Palette.Ink);
        s.Panel(new(0, 0.08f, 0.205f), 0.13f, 0.07f, Palette.White);
        using (s.At(0, 0, 90))
            s.GableRoof(new(0, 0.17f, 0), new(0.48f, 0.15f, 0.38f), 0.03f, Palette.White);
    }
}
