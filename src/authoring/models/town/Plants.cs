/*
 * Draws bushes, flowers, reeds, lilies, rocks and flower beds with random size, turn and tint
 * taken from the site's Scatter. Most methods open a frame at their spot first and then draw about
 * its origin, so turn and scale apply to the whole plant. Bush and FlowerBed share Shrub, which
 * dots its mound with Florets, while Tuft, Reeds and Lilies share Blades. A using declaration
 * keeps its frame open to the end of the enclosing block, so whatever is drawn after it is in
 * local coordinates.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Authoring.Models.Town;

/// <summary>Everything that grows or lies about and is smaller than a tree.</summary>
public static class Plants
{
    public static readonly Color[] Blooms = [Palette.White, Palette.Gold, Palette.Red, Palette.Pink, Palette.Purple];

    private static readonly Color Reed = Color.Hex("#8FAE52");

    /// <summary>
    /// Without a bloom the bush is plain leaves, since the colour is handed to Shrub as it is.
    /// </summary>
    public static void Bush(this Site s, float x, float z, float size = 1, Color? bloom = null)
    {
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), size);
        using var shade = s.Shade(0.35f, 0.8f * size);
        var green = Color.Lerp(Palette.DarkGrass, Palette.Leaf, s.Scatter.Next());
        s.Shrub(new(0, 0.35f, 0), new(0.75f, 0.65f, 0.75f), green, bloom);
        s.Blob(new(0.65f, 0.2f, 0.2f), new(0.55f, 0.48f, 0.55f), green.Shaded(1.1f), 5, 3, 0.15f);
    }

    /// <summary>A mound of leaves, dotted with flowers if it has a bloom.</summary>
    public static void Shrub(this Site s, Vector3 center, Vector3 radii, Color green, Color? bloom, int flowers = 9)
    {
        s.Blob(center, radii, green, 5, 3, 0.1f);
        // The pattern both names the colour and guards the loop: with no bloom it never runs and
        // no random numbers are drawn.
        for (var i = 0; bloom is { } color && i < flowers; i++)
        {
            // The spoke is level, so a Y of 0.15 to 1.1 tips the flower up by roughly 9 to 48
            // degrees. None is placed on the underside.
            var outward = Vector3.Normalize(MeshBuilder.Spoke(i, flowers) with { Y = s.Scatter.Between(0.15f, 1.1f) });
            // Multiplying by the radii axis by axis puts the flower on the mound's own shape, and
            // 0.92 sinks it slightly so that it does not float over the uneven leaves.
            s.Floret(center + outward * radii * 0.92f, outward, color.Shaded(1.1f));
        }
    }

    /// <summary>One open flower that looks along a direction.</summary>
    public static void Floret(this Site s, Vector3 place, Vector3 facing, Color bloom, float radius = 0.075f)
    {
        // The frame's Y axis runs along the facing, so the disc is lifted off the surface
        // whichever way it looks. The facing must not be zero, as it would give no direction.
        using (s.Along(place, place + facing))
            s.Disc(new(0, radius * 0.3f, 0), radius, 5, bloom);
    }

    public static void Flowers(this Site s, float x, float z, float spread, int count, Color bloom)
    {
        for (var i = 0; i < count; i++)
        {
            var height = s.Scatter.Between(0.14f, 0.34f);
            using var spot = s.OnGround(
                x + s.Scatter.Spread(spread),
                z + s.Scatter.Spread(spread),
                s.Scatter.Spread(180)
            );
            s.Sheet([new(-0.025f, 0, 0), new(0.025f, 0, 0), new(0, height, 0)], Palette.Leaf);
            // The cup starts 0.06 below the stem's tip, which hides the join. The first colour is
            // its sloping side and the second its flat top.
            s.Lathe(
                new(0, height - 0.06f, 0),
                [new(0, 0), new(0.075f, 0.11f), new(0, 0.11f)],
                4,
                bloom.Shaded(1.1f),
                bloom
            );
        }
    }

    public static void Tuft(this Site s, float x, float z, Color grass)
    {
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), s.Scatter.Between(0.7f, 1.3f));
        s.Blades(3, 0.26f, 0.06f, grass.Shaded(1.15f));
    }

    public static void Reeds(this Site s, float x, float z)
    {
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), s.Scatter.Between(0.85f, 1.25f));
        s.Blades(7, 1.5f, 0.055f, Reed);
        Vector3 head = new(s.Scatter.Spread(0.15f), 1.45f, 0.05f);
        // The stalk ends 0.4 above the middle of the head, so it passes through the head and comes
        // out as a spike.
        s.Sheet([new(-0.02f, 0, 0), new(0.02f, 0, 0), head + new Vector3(0, 0.4f, 0)], Reed);
        s.Blob(head, new(0.055f, 0.2f, 0.055f), Palette.DarkTimber, 3, 3);
    }

    /// <summary>Pointed leaves that fan out from the origin.</summary>
    public static void Blades(this Site s, int count, float height, float halfWidth, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var outward = MeshBuilder.Spoke(i, count);
            // The roots move outward as the count grows, so many blades do not crowd: 3 stand one
            // half width from the middle, 7 stand 7/3 of it. The second vector is level and at
            // right angles to the spoke, which turns the blade's flat side outward.
            var (root, across) = (outward * halfWidth * count / 3, new Vector3(outward.Z, 0, -outward.X) * halfWidth);
            // From a height of 0.6 up, the height cancels out and the tip leans 0.14 to 0.385
            // outward before the last factor. Shorter blades lean less in proportion, so grass of
            // 0.26 does not lie flat.
            var tip =
                root
                + (outward * s.Scatter.Between(0.2f, 0.55f) / MathF.Max(height, 0.6f) * 0.7f + Vector3.UnitY)
                    * height
                    * s.Scatter.Between(0.7f, 1.1f);
            s.Sheet([root - across, root + across, tip], color);
        }
    }

    public static void Lilies(this Site s, float x, float z)
    {
        // Clear of the swell.
        const float Afloat = TownPlan.WaterLevel + 0.05f;
        // The second pad floats 0.01 higher, so that the two can overlap without sharing a plane.
        for (var i = 0; i < 2; i++)
        {
            using var pad = s.At(
                new(x + s.Scatter.Spread(0.7f), Afloat + i * 0.01f, z + s.Scatter.Spread(0.7f)),
                s.Scatter.Spread(180),
                scale: s.Scatter.Between(0.25f, 0.45f)
            );
            // Starts at the middle and goes round seven spokes without returning to the first. The
            // missing seventh of the circle is the notch in the leaf.
            s.Polygon(
                [default, .. Enumerable.Range(0, 7).Select(corner => MeshBuilder.Spoke(corner, 7))],
                Palette.Leaf.Shaded(s.Scatter.Between(0.9f, 1.15f))
            );
            if (s.Scatter.Chance(0.2f))
                s.Blades(6, 0.45f, 0.14f, s.Scatter.Pick(Palette.Pink, Palette.White));
        }
    }

    public static void Rock(this Site s, float x, float z, float size)
    {
        using var spot = s.OnGround(x, z, s.Scatter.Spread(180), size);
        using var shade = s.Shade(0.25f, 0.6f * size);
        s.Blob(
            new(0, 0.15f, 0),
            new(1, 0.7f, 0.8f),
            Color.Lerp(Palette.Stone, Palette.DarkStone, s.Scatter.Next()),
            5,
            3,
            0.22f
        );
        // Rocks up to 0.7 get no solid, so they do not block the way.
        if (size > 0.7f)
            s.Solid(default, new(1.3f, 1, 1.1f));
    }

    /// <summary>A raised bed of flowers about the origin of the current frame.</summary>
    public static void FlowerBed(this Site s, float x, float z, float width, float depth)
    {
        using var spot = s.At(x, z);
        s.Claim(default, new(width, depth));
        s.Block(default, new(width, 0.16f, depth), Palette.Stone);
        // Lies 0.01 above the stone block and 0.12 in from its edges, which leaves a stone rim
        // around the soil.
        s.Patch(new(0, 0.17f, 0), width - 0.24f, depth - 0.24f, Palette.Soil);
        // Shrubs stand 0.72 apart, starting 0.45 from the edge. A width of 2 gives two columns, at
        // -0.55 and 0.17; a bed 0.75 or less in either direction gets none.
        for (var across = 0.45f - width / 2; across < width / 2 - 0.3f; across += 0.72f)
        for (var along = 0.45f - depth / 2; along < depth / 2 - 0.3f; along += 0.72f)
            s.Shrub(
                new(across, 0.28f, along),
                new(0.4f, s.Scatter.Between(0.24f, 0.38f), 0.4f),
                Palette.Leaf,
                s.Scatter.Pick(Blooms),
                9
            );
    }
}
