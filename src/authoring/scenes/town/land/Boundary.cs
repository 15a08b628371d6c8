/*
 * Closes the valley with a ring of solid walls and dresses it with a timber fence where the ring
 * crosses dry land. Build goes round Landform's rim in equal turns, sets one tall solid for each
 * stretch, then splits the stretch into short sections for Section to draw. The solids go on
 * across the water, where the fence is left out.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Land;

/// <summary>The wall that keeps the player in, shown on dry land as a forester's fence among the first trees.</summary>
internal static class Boundary
{
    private const int Walls = 48;
    private const int PostsToAWall = 4;

    public static void Build(Site s)
    {
        for (var wall = 0; wall < Walls; wall++)
        {
            var from = Landform.OnRim(MathF.Tau * wall / Walls, Landform.Boundary);
            var to = Landform.OnRim(MathF.Tau * (wall + 1) / Walls, Landform.Boundary);
            // The extra 1 in length makes neighbouring walls overlap at the corners. They reach
            // from -6 to 18, so dips and rises in the ground leave no way under or over.
            using (s.At((from + to) / 2, Site.YawOf(to - from)))
                s.Solid(new(0, -6, 0), new(0.6f, 24, Vector3.Distance(from, to) + 1), Layers.Fence);
            for (var post = 0; post < PostsToAWall; post++)
                Section(
                    s,
                    Vector3.Lerp(from, to, (float)post / PostsToAWall),
                    Vector3.Lerp(from, to, (post + 1f) / PostsToAWall)
                );
        }
    }

    /// <summary>
    /// Drops both ends to the ground, and draws nothing if either lies below the water. Only the
    /// first post is set, as the next section starts with the one they share.
    /// </summary>
    private static void Section(Site s, Vector3 from, Vector3 to)
    {
        (from, to) = (s.Ground(from.X, from.Z), s.Ground(to.X, to.Z));
        if (MathF.Min(from.Y, to.Y) < TownPlan.WaterLevel)
            return;
        s.Lathe(from, [new(0.13f, -0.2f), new(0.1f, 1.3f)], 3, Palette.DarkTimber);
        foreach (var height in (ReadOnlySpan<float>)[0.45f, 0.95f])
        {
            Vector3 low = new(0, height, 0),
                high = new(0, height + 0.14f, 0);
            s.Sheet([from + low, to + low, to + high, from + high], Palette.Timber);
        }
    }
}
