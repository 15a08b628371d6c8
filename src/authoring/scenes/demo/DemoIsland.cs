/*
 * Generates the demo's island, lake and far shore from rings of colour and height around the
 * origin. Ground and Water each turn their list of rings into a mesh through Draw, and both add
 * collision. Corner is the one place where a ring and a spoke become a point, so land, water,
 * fence, reeds and far trees share the same uneven outline. Camp sets props on top through a Site
 * and joins them into one object.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Demo;

/// <summary>An angler's camp on an island in a round lake, whose surface is at height 0.</summary>
internal static class DemoIsland
{
    public const float Height = 0.5f;

    private const int Spokes = 40;
    /// <summary>
    /// Lies between the land rings at 9 and 11, where the sand has dropped to 0.12: 0.4 - 0.4 * 1.4
    /// / 2.
    /// </summary>
    private const float WalkRadius = 10.4f;
    private const float LakeRadius = 64;
    private const float WaterDepth = 4;
    private const int FarTreeCount = 420;

    private static readonly Color Bed = Color.Hex("#3F7F86");

    /// <summary>
    /// Listed from the centre outwards, since Draw joins each ring to the one before. Woods counts
    /// from the end of the list, so rings added or removed there move the trees.
    /// </summary>
    private static readonly Ring[] Land =
    [
        new(0, Height, Palette.Path),
        new(2.2f, Height, Palette.Path),
        new(3.2f, Height, Palette.Grass),
        new(6, Height, Palette.Grass.Shaded(0.92f)),
        new(8.6f, Height, Palette.Grass),
        new(9, Height - 0.1f, Palette.Sand),
        new(11, 0, Palette.Sand.Shaded(0.88f)),
        new(17, -2.5f, Bed),
        new(LakeRadius - 7, -2.5f, Bed),
        new(LakeRadius, 0, Palette.Sand),
        new(LakeRadius + 2, 0.5f, Palette.Sand),
        new(LakeRadius + 3, 0.8f, Palette.Grass),
        new(LakeRadius + 20, 7, Palette.DarkGrass, Swing: 4),
        new(LakeRadius + 45, 16, Palette.Pine, Swing: 10),
        new(LakeRadius + 90, 24, Color.Hex("#5F8C8A"), Swing: 34),
    ];

    /// <summary>
    /// The water starts at 10.7, under sand that is still 0.06 high, and ends at 64.5, under a far
    /// shore that has risen to 0.125. The overlap hides its edges.
    /// </summary>
    private static readonly Ring[] Waters =
    [
        new(10.7f, 0, Palette.Foam.WithAlpha(0.9f)),
        new(11.2f, 0, Palette.Foam.WithAlpha(0.85f)),
        new(11.5f, 0, Palette.ShallowWater.WithAlpha(0.5f)),
        new(14, 0, Palette.ShallowWater.WithAlpha(0.9f)),
        new(17, 0, Color.Lerp(Palette.ShallowWater, Palette.DeepWater, 0.5f)),
        new(24, 0, Palette.DeepWater),
        new(LakeRadius - 8, 0, Palette.DeepWater),
        new(LakeRadius - 1, 0, Palette.ShallowWater),
        new(LakeRadius + 0.5f, 0, Palette.Foam),
    ];

    public static SceneObject Ground()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        var mesh = Draw(Land, toneVariation: 0.02f);
        ground.Add(new Model(mesh) { IsScenery = true });
        ground.Add(new CollisionMesh { Corners = [.. mesh.Vertices.Select(vertex => vertex.Position)] });
        ground.AddChild(Camp());
        return ground;
    }

    public static SceneObject Water()
    {
        var water = new SceneObject("Water") { Layer = Layers.Water };
        water.Add(new Model(Draw(Waters, toneVariation: 0)) { Surface = Surface.Water });
        // The top is at 0, level with the drawn surface, and the bottom at -4, below the lake bed
        // at -2.5.
        water.Add(
            new CollisionBox
            {
                Size = new(3 * LakeRadius, WaterDepth, 3 * LakeRadius),
                Center = new(0, -WaterDepth / 2, 0),
            }
        );
        return water;
    }

    private static SceneObject Camp()
    {
        var site = new Site(seed: 7);
        // Props in this block stand on the island's level ground at 0.5. The boats, reeds, trees
        // and fence come after it, as their heights are counted from the water at 0.
        using (site.At(new Vector3(0, Height, 0)))
        {
            Tent(site, -4.2f, -1.5f, yaw: 65);
            site.Oak(5.5f, -3.5f);
            site.Oak(-2, -6.5f, 0.8f, Trees.Blossom);
            site.Birch(-6.8f, 2.6f);
            site.Pine(2, -7, 0.8f);
            site.Bench(4.6f, 1, yaw: -60);
            site.LampPost(-4.6f, 3.2f);
            site.RodRack(0.5f, -3.8f, rods: 3);
            site.Barrel(-5.6f, 0.9f);
            site.Bush(7, 0.2f, bloom: Palette.Pink);
            site.Bush(-6, -4.8f);
            site.Rock(5.6f, 6, 0.7f);
            for (var i = 0; i < 70; i++)
            {
                // 17 and 70 share no factor, so the 70 steps take 70 different directions, each
                // about 87 degrees on from the last. Each sixth place gets flowers, 12 in all, and
                // the other 58 get a tuft.
                var place = MeshBuilder.Spoke(i * 17, 70) * site.Scatter.Between(3.4f, 7.8f);
                if (i % 6 == 0)
                    site.Flowers(place.X, place.Z, 0.5f, 6, site.Scatter.Pick<Color>(Plants.Blooms));
                else
                    site.Tuft(place.X, place.Z, Palette.Grass);
            }
        }
        site.RowingBoat(new(-10, 0, 9), yaw: 40, Palette.Red);
        site.SailingBoat(new(30, 0, 44), yaw: -70, Palette.Teal);
        foreach (var spoke in new[] { 4, 5, 12, 19, 20, 27, 33 })
        {
            var (reeds, lilies) = (Corner(new(11.2f, 0, default), spoke), Corner(new(13.5f, 0, default), spoke + 1));
            site.Reeds(reeds.X, reeds.Z);
            site.Lilies(lilies.X, lilies.Z);
        }
        Woods(site);
        Fence(site);
        return site.Finish("Camp").ToObject(isScenery: true);
    }

    private static void Tent(Site site, float x, float z, float yaw)
    {
        using var frame = site.At(x, z, yaw);
        site.Extrude(default, [new(-1.3f, 0), new(1.3f, 0), new(0, 1.8f)], 2.6f, Palette.Cream);
        site.Polygon([new(-0.55f, 0, 1.31f), new(0.55f, 0, 1.31f), new(0, 1.4f, 1.31f)], Palette.DarkTimber);
        using (site.At(default, yaw: 90))
            site.GableRoof(default, new(2.9f, 1.8f, 2.6f), 0.08f, Palette.Orange);
        site.Tube(new(0, 1.85f, 1.45f), new(0, 0, 2.3f), 0.012f, 0.012f, 3, Clutter.Rope);
        site.Solid(default, new(2.4f, 1.8f, 2.8f));
    }

    private static void Woods(Site site)
    {
        for (var i = 0; i < FarTreeCount; i++)
        {
            // Trees go round the spokes in turns of 40, alternating between the bands that start
            // at rings 11 and 12. Tree 45 gets spoke 5 and, as 45 / 40 is 1, ring 12.
            var (spoke, ring) = (i % Spokes, Land.Length - 4 + i / Spokes % 2);
            var along = site.Scatter.Next();
            var foot = Vector3.Lerp(Between(Land[ring]), Between(Land[ring + 1]), site.Scatter.Next());
            // The foot is blended from four corners while the ground there is two flat triangles,
            // so the tree is sunk by 0.4 to keep it from hovering.
            using (site.At(foot - new Vector3(0, 0.4f, 0)))
                site.FarTree(0, 0, isLeafy: site.Scatter.Chance(0.3f));

            Vector3 Between(Ring at) => Vector3.Lerp(Corner(at, spoke), Corner(at, spoke + 1), along);
        }
    }

    private static void Fence(Site site)
    {
        Ring shore = new(WalkRadius, -1, default);
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var (from, to) = (Corner(shore, spoke), Corner(shore, spoke + 1));
            // The box is turned to lie along the line between two corners and is 0.2 longer than
            // it, so neighbours overlap and leave no gap where they meet.
            using (site.At((from + to) / 2, Site.YawOf(to - from)))
                site.Solid(default, new(0.3f, 5, Vector3.Distance(from, to) + 0.2f), Layers.Fence);
        }
    }

    private static Mesh Draw(Ring[] rings, float toneVariation)
    {
        var mesh = new MeshBuilder();
        for (var i = 1; i < rings.Length; i++)
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var tone = 1 + mesh.Scatter.Spread(toneVariation);
            var (inner, outer) = (rings[i - 1], rings[i]);
            var (near, far) = (inner.Color.Shaded(tone), outer.Color.Shaded(tone));
            mesh.Triangle(Corner(inner, spoke), Corner(outer, spoke), Corner(outer, spoke + 1), near, far, far);
            mesh.Triangle(Corner(inner, spoke), Corner(outer, spoke + 1), Corner(inner, spoke + 1), near, far, near);
        }
        return mesh.Build();
    }

    private static Vector3 Corner(Ring ring, int spoke)
    {
        var direction = MeshBuilder.Spoke(spoke, Spokes);
        // Depends on the direction alone, so the rings widen and narrow together and keep their
        // order. Noise of 0 gives 0.92 and noise of 1 gives 1.08.
        var wobble = 0.92f + 0.16f * Scatter.Noise(direction.X * 2, direction.Z * 2);
        var swell = ring.Swing * Scatter.Noise(direction.X * 4 + ring.Radius, direction.Z * 4);
        return (direction * ring.Radius * wobble) with { Y = ring.Height + swell };
    }

    private readonly record struct Ring(float Radius, float Height, Color Color, float Swing = 0);
}
