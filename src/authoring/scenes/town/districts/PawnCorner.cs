/*
 * Builds the pawn shop with its paved forecourt, flanking houses and the curios on show. Build
 * opens the shop's placement once and keeps it for the whole method, so all positions, including
 * those in Curios, are relative to the shop with +Z leading out over the forecourt. Curios nests
 * further placements for the counter, chest and clock, and leaves the repeated or fiddly objects
 * to Vase and Scales. Heights and glazes are drawn from the Site's Scatter as the vases are made.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Districts;

/// <summary>The pawn shop, its forecourt of curios and its neighbours.</summary>
internal static class PawnCorner
{
    private const float Width = 8.6f;

    private static readonly Color Plum = Color.Hex("#82506F");

    public static void Build(Site s)
    {
        using var shop = s.At(TownPlan.PawnShop);
        // Places within 2.15 of the forecourt's middle are picked out for the stone rings further
        // down, which reach 2.5 around the same point. Move the two centres together.
        s.Cobbles(-8.5f, -0.4f, 9.5f, 12.4f, place => Vector3.Distance(place, new(0, 0, 6.5f)) < 2.15f);
        new Townhouse(Width, 2, Palette.Ochre, Palette.BlueRoof, Plum)
        {
            HasOwnFront = true,
            GableToStreet = true,
            Walling = Walling.HalfTimbered,
            HasLeftNeighbour = true,
            HasRightNeighbour = true,
        }.Build(s);
        s.OpenShop(Width, Emblem.Coins, Plum);
        // The neighbours touch the shop: half of 8.6 plus half of 7.4 is 8, hence x -8 here and 8
        // below. Changing Width means moving both.
        Townhouse.Number(51, 7.4f).Build(s, -8, -0.25f, 0);
        Townhouse.Number(53, 7.4f).Build(s, 8, -0.25f, 0);
        Townhouse.Number(52, 7, 1).Build(s, -9, 6, 90);
        s.LampPost(-6.5f, 10.5f);
        s.LampPost(6, 4.5f);
        // The near end hangs from the lamp post at (-6.5, 10.5), and the far end meets the shop
        // front at z 0.
        s.Bunting(new(-6.5f, 3.2f, 10.5f), new(-3.8f, 5.4f, 0));
        s.PlantedTree(8.6f, 4.8f, Palette.Leaf);
        s.Bench(-7.6f, 2, 60);
        s.Cargo(6.2f, 1.4f, 0);
        s.FlowerCart(-4.6f, 7, 60);
        s.FlowerBed(5.4f, 8.6f, 1.1f, 3.4f);
        using (s.At(0, 6.5f))
            s.StoneRings(0.1f, 2.5f, 5, Palette.Brick.Shaded(1.12f));
        Curios(s);
    }

    private static void Curios(Site s)
    {
        using (s.At(new Vector3(0, 0.94f, ShopFronts.CounterOffset)))
        {
            Scales(s, new(1.1f, 0, 0));
            // The stacks grow from 0.06 to 0.11 and 0.16 high. The remainder is taken before the
            // multiplication, so only the middle stack stands 0.12 forward.
            for (var stack = 0; stack < 3; stack++)
                s.Prism(
                    new(-1.3f + stack * 0.15f, 0, stack % 2 * 0.12f),
                    0.06f,
                    0.06f,
                    0.06f + stack * 0.05f,
                    8,
                    Palette.Gold
                );
        }
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var y = 1.2f + shelf * 0.65f;
            s.Relief(new(0, y, 0.09f), 3.4f, 0.05f, 0.32f, Palette.PaleTimber);
            // Six vases run from x -1.45 to 1.45, centred on the shelf, and stand half its 0.05
            // thickness above its middle. The height is drawn here, before Vase draws the glaze.
            for (var i = 0; i < 6; i++)
                Vase(s, new(i * 0.58f - 1.45f, y + 0.025f, 0.26f), s.Scatter.Between(0.25f, 0.45f));
        }
        Vase(s, new(2.7f, 0, 2.2f), 1.1f);
        Vase(s, new(3.3f, 0, 2.7f), 0.7f);

        using (s.At(-3, 2.3f, 20))
        {
            s.SolidBlock(default, new(1, 0.5f, 0.62f), Palette.DarkTimber);
            // The lid is a whole cylinder laid along the top edge of the chest. Its lower half is
            // buried in the block, so only a rounded top shows, and the gold bands are 0.025
            // larger in radius to stand out from it.
            s.Tube(new(-0.49f, 0.5f, 0), new(0.49f, 0.5f, 0), 0.32f, 0.32f, 8, Palette.Timber);
            s.BothSides(() => s.Tube(new(0.28f, 0.5f, 0), new(0.37f, 0.5f, 0), 0.345f, 0.345f, 8, Palette.Gold));
            s.Relief(new(0, 0.42f, 0.31f), 0.14f, 0.18f, 0.03f, Palette.Gold);
        }
        using var clock = s.At(-4, 0.9f, 15);
        s.SolidBlock(default, new(0.5f, 2, 0.36f), Palette.DarkTimber);
        s.Block(new(0, 2, 0), new(0.62f, 0.22f, 0.46f), Palette.Timber, 0.4f);
        s.Dot(0, 1.7f, 0.19f, 0.2f, Palette.White, 10);
        // Both hands are one outline of x,y points, set at depth 0.2 so that it lies just in front
        // of the dial at 0.19. The case front is at 0.18.
        s.Shape(0.2f, Palette.Ink, "-0.1,1.78 0,1.67 0.02,1.86 -0.01,1.72");
        s.Panel(new(0, 1.05f, 0.19f), 0.03f, 0.7f, Palette.Gold);
        s.Dot(0, 0.65f, 0.2f, 0.1f, Palette.Gold);
    }

    /// <summary>
    /// The profile is drawn one unit high and scaled by height, so the girth grows with it: at 1.1
    /// the widest radius is 0.32 × 1.1, about 0.35. The last point drops back to the axis at 0.9,
    /// which closes the vase below its lip.
    /// </summary>
    private static void Vase(Site s, Vector3 foot, float height)
    {
        var glaze = s.Scatter.Pick(Palette.Blue, Palette.Gold, Palette.DuckEgg, Palette.Red, Palette.Green);
        using var spot = s.At(foot, scale: height);
        s.Lathe(
            default,
            [new(0.16f, 0), new(0.32f, 0.4f), new(0.31f, 0.52f), new(0.11f, 0.8f), new(0.19f, 1), new(0, 0.9f)],
            7,
            glaze,
            Palette.White,
            glaze
        );
    }

    private static void Scales(Site s, Vector3 foot)
    {
        using var spot = s.At(foot);
        s.Lathe(default, [new(0.11f, 0), new(0.02f, 0.06f), new(0.015f, 0.5f)], 6, Palette.Gold);
        s.Box(new(0, 0.46f, 0), new(0.5f, 0.02f, 0.02f), Palette.Gold);
        // The hangers rise from 0.2 to the beam at 0.46, and the pans fill 0.16 to 0.2 beneath
        // them. Only one side is written; BothSides supplies its mirror image.
        s.BothSides(() =>
        {
            s.Block(new(0.24f, 0.2f, 0), new(0.01f, 0.26f, 0.01f), Palette.Gold);
            s.Prism(new(0.24f, 0.16f, 0), 0.04f, 0.11f, 0.04f, 8, Palette.Gold);
        });
    }
}
