/*
 * Lays floors of randomly varied stones or boards. Cobbles and Flagstones both go through Stones,
 * which claims the ground, sets the stones at the paving level and puts one sheet of mortar at
 * BedLevel to fill the joints. Planks works the same way with boards over a dark slab. Rows are
 * stretched to fit the floor exactly, and pieces run from west to east, so west must be less than
 * east and south less than north.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Authoring.Models.Town;

/// <summary>Floors, each given by its west, south, east and north edges in the current frame.</summary>
public static class Paving
{
    public const float BedLevel = 0.03f;

    private static readonly Color Mortar = Color.Hex("#B5A488");
    private static readonly Color[] Setts =
    [
        Color.Hex("#CDBDA0"),
        Color.Hex("#C6B79E"),
        Color.Hex("#D3C2A2"),
        Color.Hex("#C2B5A2"),
        Color.Hex("#CDB595"),
    ];

    /// <param name="isBare">Where other stones will lie.</param>
    public static void Cobbles(
        this Site s,
        float west,
        float south,
        float east,
        float north,
        Func<Vector3, bool>? isBare = null
    ) => s.Stones(west, south, east, north, new(0.8f, 0.55f), 0.03f, isBare);

    /// <summary>
    /// Larger stones than Cobbles, with corners that stray 0.008 instead of 0.03, so the joints
    /// look straight.
    /// </summary>
    public static void Flagstones(this Site s, float west, float south, float east, float north) =>
        s.Stones(west, south, east, north, new(1.25f, 0.85f), 0.008f, null);

    /// <summary>Rings of stones about the origin.</summary>
    public static void StoneRings(this Site s, float inner, float outer, int rings, Color color)
    {
        // The 0.03 taken off both edges of a ring leaves 0.06 between rings, so a ring has to be
        // wider than that. No bed is laid and no ground claimed here.
        var width = (outer - inner) / rings;
        for (var ring = 0; ring < rings; ring++)
        {
            var (near, far) = (inner + ring * width + 0.03f, inner + (ring + 1) * width - 0.03f);
            // Stones are about 0.7 long at the outer edge. A far edge of 3 gives 26.9, cut to 26.
            var count = (int)(MathF.Tau * far / 0.7f);
            // The second and the outermost ring take the given colour; another ring gets one
            // random sett colour for its whole length.
            var tone = ring == rings - 1 || ring == 1 ? color : s.Scatter.Pick(Setts);
            for (var i = 0; i < count; i++)
            {
                // Stopping at 0.92 of the way to the next spoke leaves the joint between stones.
                Vector3 from = MeshBuilder.Spoke(i, count),
                    next = MeshBuilder.Spoke(i + 1, count),
                    to = Vector3.Lerp(from, next, 0.92f);
                // Slightly above the paving level, so that rings laid over other stones do not
                // share their plane.
                var up = new Vector3(0, TownPlan.PavingLevel + 0.004f, 0);
                s.Quad(
                    up + from * near,
                    up + from * far,
                    up + to * far,
                    up + to * near,
                    tone.Shaded(1 + s.Scatter.Spread(0.04f))
                );
            }
        }
    }

    /// <summary>Boards laid east to west on a slab, with their top at the floor of the frame.</summary>
    public static void Planks(this Site s, float west, float south, float east, float north, Color timber)
    {
        const float usualBoard = 0.32f;
        // The slab's top is at -0.01, just under the boards, so its darker timber shows in the
        // gaps.
        s.Box(
            new((west + east) / 2, -0.1f, (south + north) / 2),
            new(east - west, 0.18f, north - south),
            timber.Shaded(0.68f)
        );
        // Fits whole rows to the depth: 5 gives 16 rows of 0.3125 rather than a cut board at the
        // edge.
        var rows = Maths.Round((north - south) / usualBoard);
        var board = (north - south) / rows;
        for (var row = 0; row < rows; row++)
        for (var x = west; x < east; )
        {
            var end = x + s.Scatter.Between(2.6f, 4.2f);
            // A rest shorter than 0.8 is joined to this board, so the row has no stub at its end.
            // Setting end to east itself is also what stops the loop.
            end = end > east - 0.8f ? east : end;
            s.Patch(
                new((x + end) / 2, 0, south + (row + 0.5f) * board),
                end - x - 0.02f,
                board - 0.025f,
                timber.Shaded(1 + s.Scatter.Spread(0.07f))
            );
            x = end;
        }
    }

    /// <summary>A line of flat stones in the grass, northward.</summary>
    public static void SteppingStones(this Site s, float x, float south, float north)
    {
        // Wide enough for the stones: half of one is about 0.62 and it strays up to 0.12, against
        // 0.75 to either side.
        s.Claim(new(x, 0, (south + north) / 2), new(1.5f, north - south));
        for (var z = south; z < north; z += 0.8f)
            using (s.At(x + s.Scatter.Spread(0.12f), z, s.Scatter.Spread(15)))
            using (s.Scaled(new(1.6f, 1, 1)))
                s.Prism(default, 0.39f, 0.36f, TownPlan.PavingLevel, 6, s.Scatter.Pick(Setts));
    }

    private static void Stones(
        this Site s,
        float west,
        float south,
        float east,
        float north,
        Vector2 stone,
        float wobble,
        Func<Vector3, bool>? isBare
    )
    {
        const float Joint = 0.022f;
        var center = new Vector3((west + east) / 2, BedLevel, (south + north) / 2);
        s.Claim(center, new(east - west, north - south));
        var rows = Maths.Round((north - south) / stone.Y);
        var depth = (north - south) / rows;
        for (var row = 0; row < rows; row++)
        {
            var (near, far) = (south + row * depth + Joint, south + (row + 1) * depth - Joint);
            for (var x = west; x < east; )
            {
                var end = x + stone.X * s.Scatter.Between(0.65f, 1.35f);
                // A rest shorter than a third of a stone is added to this one, to avoid slivers at
                // the east edge.
                end = end > east - stone.X / 3 ? east : end;
                // Tests the middle of the stone, and a null test lays them all. A skipped stone
                // still moves x on, so the row continues beyond the gap.
                if (isBare?.Invoke(new((x + end) / 2, 0, (near + far) / 2)) != true)
                    s.Quad(
                        Corner(x + Joint, near),
                        Corner(x + Joint, far),
                        Corner(end - Joint, far),
                        Corner(end - Joint, near),
                        s.Scatter.Pick(Setts)
                    );
                x = end;
            }
        }
        s.Patch(center, east - west, north - south, Mortar);

        // For cobbles the stray along Z is at most 0.021, just under Joint, so a stone keeps
        // within its own row.
        Vector3 Corner(float x, float z) =>
            new(x + s.Scatter.Spread(wobble), TownPlan.PavingLevel, z + s.Scatter.Spread(wobble * 0.7f));
    }
}
