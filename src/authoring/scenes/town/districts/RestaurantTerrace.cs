/*
 * Builds the restaurant, the dining terrace before it and the cook's open kitchen, then a strip of
 * paving and two nearby houses. Building and Terrace share the restaurant's placement, so the
 * terrace is measured from the middle of the house front, with +Z leading away from it. Kitchen
 * has a placement of its own from TownPlan and can move separately. What follows those scopes in
 * Build is in town coordinates again.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Districts;

/// <summary>The restaurant, with its tables and the cook's open kitchen in front of it.</summary>
internal static class RestaurantTerrace
{
    private const float Width = 14;
    /// <summary>
    /// Sets how far the terrace runs out from the house. The paving and wall end 2 beyond it and
    /// the lamps stand 1.3 beyond it, so the lamps stay 0.7 inside the wall.
    /// </summary>
    private const float Reach = 13;

    public static void Build(Site s)
    {
        using (s.At(TownPlan.Restaurant))
        {
            Building(s);
            Terrace(s);
        }
        using (s.At(TownPlan.Cook))
            Kitchen(s);
        s.Flagstones(52.6f, -10.5f, 57, -3);
        Townhouse.Number(49, 8).Build(s, 57, -37, 270);
        Townhouse.Number(50, 7, 1).Build(s, 72, 7, 355);
    }

    private static void Building(Site s)
    {
        new Townhouse(Width, 2, Palette.Cream, Palette.RedRoof, Palette.Red)
        {
            HasOwnFront = true,
            Walling = Walling.HalfTimbered,
            Depth = 8,
        }.Build(s);
        s.Door(0, Palette.RedRoof, hasLantern: true);
        // The part is written for +X and mirrored, giving a window, awning and plant on either
        // side of the door at x 0.
        s.BothSides(() =>
        {
            s.Window(4, 1.55f, null, hasFlowers: true, width: 3.4f);
            s.Awning(4, 2.9f, 4.4f, 1.2f, Palette.Red, drop: 0.45f);
            s.PottedPlant(1.35f, 0.6f, 1.3f);
        });
        using (s.At(new(0, 3.2f, 0.2f), scale: 1.5f))
            s.Roundel(Emblem.Cutlery, Palette.Red);
        // Half the width is 7, so the sign hangs at x -6.7, just inside the left corner, and
        // follows Width.
        s.HangingSign(0.3f - Width / 2, 3.7f, Emblem.Fish, Palette.Red);
    }

    private static void Terrace(Site s)
    {
        s.Flagstones(-9, -0.2f, 10, Reach + 2);
        s.CafeTable(1.5f, 5, Palette.Red);
        s.CafeTable(6.3f, 4.4f, Palette.Gold);
        s.CafeTable(-3.6f, 11.4f, Palette.Teal.Shaded(1.4f));
        s.CafeTable(1.6f, 10.2f, Palette.Gold);
        s.CafeTable(7.4f, 11.3f, Palette.Red);
        // The wall covers the far side only from x -5 to 10, then turns back to the house. The
        // paving begins at -9, so a stretch 4 wide stays open as a way in.
        s.StoneWall((-5, Reach + 2), (10, Reach + 2), (10, 0));
        s.FlowerBed(-9.4f, 4.5f, 1, 8);
        s.PottedPlant(-9.5f, 9.6f, 1.5f);
        s.Bush(-11.5f, 6, 0.9f, Palette.Pink);
        s.Flowers(-11.6f, 8.6f, 1.1f, 16, Palette.Gold);
        foreach (var x in (ReadOnlySpan<float>)[-5, 2.5f, 9.4f])
        {
            s.LampPost(x, Reach + 1.3f);
            // The strings draw together towards the house: a lamp at x -5 is joined to -3 on the
            // wall, and one at 9.4 to 7.08.
            s.FairyLights(new(x, 3.2f, Reach + 1.3f), new(x * 0.7f + 0.5f, 5.4f, 0));
        }
        s.FillLight(new(3, 3.5f, 6), 11);
        s.Oak(12.5f, 6, 1.3f, Trees.Blossom);

        using var board = s.At(-7.6f, 6.2f, 330);
        s.Solid(default, new(0.7f, 1, 0.5f));
        // Two passes, at 0 and 180, make the two leaves of a standing board. Each starts 0.28 from
        // the middle and leans 14 degrees; over a height of 1.1 that is about 0.27, so the tops
        // nearly meet. The leaf's placement is nested in the side's and closes first, at the end
        // of each pass.
        for (var turn = 0; turn < 360; turn += 180)
        {
            using var side = s.At(0, 0, turn);
            using var leaf = s.At(new(0, 0, 0.28f), pitch: -14);
            s.Box(new(0, 0.55f, 0), new(0.7f, 1.1f, 0.04f), Palette.Timber);
            // The leaf's face is at 0.02, the black panel at 0.025 and the writing at 0.03. These
            // small steps keep the layers from sharing a plane.
            s.Panel(new(0, 0.62f, 0.025f), 0.58f, 0.84f, Palette.Ink);
            s.Writing(new(0, 0.92f, 0.03f), 0.44f, 7, Palette.White);
        }
    }

    private static void Kitchen(Site s)
    {
        s.Counter(0, 0.9f, 3.2f, Palette.RedRoof);
        // Two posts on one side become four. Their z values, 1.2 and -1.7, have their middle at
        // -0.25, which is where the canopy is centred.
        s.BothSides(() =>
        {
            s.SolidBlock(new(1.9f, 0, 1.2f), new(0.12f, 2.6f, 0.12f), Palette.DarkTimber);
            s.SolidBlock(new(1.9f, 0, -1.7f), new(0.12f, 2.6f, 0.12f), Palette.DarkTimber);
        });
        s.Canopy(new(0, 3.1f, -0.25f), 4.2f, 1.65f, Palette.Red);
        using (s.At(new Vector3(0, 2.98f, 1.43f)))
            s.Roundel(Emblem.Cutlery, Palette.Gold);
        s.SolidBlock(new(0, 0, -1.35f), new(2.6f, 0.85f, 0.7f), Palette.Brick);
        // The hob starts on top of the brickwork at 0.85 and is 0.06 thick, so the pot and pan
        // below stand at 0.91. Change these heights together.
        s.Block(new(0, 0.85f, -1.35f), new(2.7f, 0.06f, 0.76f), Palette.Iron);
        // Only the fire is inside the glowing scope. The iron bars come after it closes and lie
        // 0.005 in front of the panel.
        using (s.Glowing())
            s.Panel(new(0.7f, 0.4f, -0.99f), 0.6f, 0.35f, Palette.Orange);
        for (var bar = -1; bar <= 1; bar++)
            s.Panel(new(0.7f + bar * 0.15f, 0.4f, -0.985f), 0.04f, 0.35f, Palette.Iron);
        using (s.At(new(-0.35f, 0.94f, 0.85f), yaw: 12))
        {
            s.Block(default, new(0.62f, 0.03f, 0.34f), Palette.Timber);
            s.Blob(new(0, 0.09f, 0.07f), new(0.25f, 0.075f, 0.075f), Palette.Ochre, 6, 3, 0.03f);
            s.Blob(new(0.05f, 0.09f, -0.08f), new(0.22f, 0.075f, 0.075f), Palette.PaleTimber, 6, 3, 0.03f);
        }
        s.Lathe(
            new(-0.8f, 0.91f, -1.35f),
            [new(0.24f, 0), new(0.27f, 0.36f), new(0.05f, 0.44f), new(0, 0.52f)],
            8,
            Palette.Steel
        );
        s.Prism(new(0.8f, 0.91f, -1.35f), 0.2f, 0.26f, 0.16f, 8, Palette.Orange);
        using (s.At(new(-1.25f, 0.94f, 0.9f), scale: 0.6f))
            s.Produce(default, Palette.Gold);
        // The profile climbs the outside, crosses the rim and drops inside to a flat surface at
        // 0.1. Its four stretches match the four colours, so the orange is the filling.
        s.Lathe(
            new(1.2f, 0.94f, 0.9f),
            [new(0.1f, 0), new(0.21f, 0.13f), new(0.18f, 0.13f), new(0.16f, 0.1f), new(0, 0.1f)],
            8,
            Palette.Teal.Shaded(1.5f),
            Palette.White,
            Palette.White,
            Palette.Orange
        );
        s.Barrel(-2.5f, -1.2f);
        s.HangingLantern(new(1.6f, 1.9f, 1.2f), 0.55f, 2.6f);
        s.FillLight(new(0, 2.2f, 1.6f), 9);
    }
}
