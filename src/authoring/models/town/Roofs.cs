/*
 * Builds tiled gable roofs and the dormers and chimneys that go on them. TiledRoof lays a plain
 * GableRoof as a dark base, then draws one slope and one gable in a frame that is turned half
 * round for the other pair. Its local Slope function gives the height of the tiles and trim
 * boards, so they follow the same pitch as the base.
 */
namespace AnglerBay.Authoring.Models.Town;

public static class Roofs
{
    /// <summary>A tiled gable roof over walls of a length and a span; its ridge runs along X.</summary>
    public static void TiledRoof(
        this Site s,
        Vector3 wallTop,
        float length,
        float span,
        float rise,
        Color tiles,
        Color gables,
        Color trim
    )
    {
        const float Overhang = 0.42f;
        const float Thickness = 0.14f;
        using var top = s.At(wallTop);
        // How far the eaves hang below the wall top if the pitch carries on past the wall. A rise
        // of 3 over a span of 8 gives 3 * 0.42 / 4 = 0.315.
        var sag = rise * Overhang / (span / 2);
        var (halfLength, halfSpan) = (length / 2 + Overhang, span / 2 + Overhang);
        s.GableRoof(new(0, -sag, 0), new(2 * halfLength, rise + sag, 2 * halfSpan), Thickness, tiles.Shaded(0.86f));
        s.Block(new(0, rise + Thickness - 0.14f, 0), new(2 * halfLength + 0.06f, 0.25f, 0.26f), tiles.Shaded(0.8f));
        var (courses, columns) = (Maths.Round(halfSpan / 0.62f), Math.Max(Maths.Round(length / 4.5f), 1));
        for (var turn = 0; turn < 360; turn += 180)
        {
            using var side = s.At(0, 0, turn);
            // One gable per turn: the half turn brings this same end to the other side.
            s.Triangle(new(length / 2, 0, -span / 2), new(length / 2, rise, 0), new(length / 2, 0, span / 2), gables);
            foreach (var end in (ReadOnlySpan<float>)[-halfLength - 0.01f, halfLength + 0.01f])
            {
                Vector3 eave = Slope(1, 0.08f) with { X = end },
                    ridge = Slope(0, 0.08f) with { X = end },
                    board = new(0, -0.32f, 0);
                s.Sheet([eave, ridge, ridge + board, eave + board], trim);
            }
            for (var course = 0; course < courses; course++)
            for (var column = 0; column < columns; column++)
            {
                var (left, right) = (
                    halfLength * (2f * column / columns - 1),
                    halfLength * (2f * (column + 1) / columns - 1)
                );
                // The lower edge is lifted 0.07 and the upper 0.01, so each course stands 0.06
                // proud of the next and looks lapped.
                var (upper, lower) = (Slope((float)course / courses, 0.01f), Slope((course + 1f) / courses, 0.07f));
                var (lit, dim) = (tiles.Shaded(1.04f + s.Scatter.Spread(0.03f)), tiles.Shaded(0.88f));
                s.Triangle(upper with { X = left }, lower with { X = left }, lower with { X = right }, dim, lit, lit);
                s.Triangle(upper with { X = left }, lower with { X = right }, upper with { X = right }, dim, lit, dim);
            }
        }

        // Takes 0 at the ridge and 1 at the eave. X is left at zero for the caller to set.
        Vector3 Slope(float down, float lift) =>
            new(0, float.Lerp(rise, -sag, down) + Thickness + lift, halfSpan * down);
    }

    /// <summary>A window in a roof, given by the foot of its front.</summary>
    public static void Dormer(this Site s, Vector3 foot, Color wall, Color roof)
    {
        using var front = s.At(foot);
        s.Block(new(0, 0, -1.1f), new(1.3f, 1.35f, 2.2f), wall);
        s.Triangle(new(-0.65f, 1.35f, 0), new(0.65f, 1.35f, 0), new(0, 1.85f, 0), wall);
        s.PlainWindow(0, 0.85f, 0.7f, 0.75f);
        // Turned by 90 because the ridge of a gable roof runs along X and here has to run front to
        // back. The top, 1.2 + 0.65, meets the tip of the front triangle at 1.85.
        using (s.At(new Vector3(0, 1.2f, -1.1f), 90))
            s.GableRoof(default, new(2.7f, 0.65f, 1.7f), 0.12f, roof);
    }

    public static void Chimney(this Site s, Vector3 foot, float height)
    {
        s.Block(foot, new(0.7f, height, 0.7f), Palette.Brick);
        s.Box(foot + new Vector3(0, height, 0), new(0.88f, 0.16f, 0.88f), Palette.Stone);
        // Starts at the middle of the cap, so the lowest 0.08 of the pot is hidden in it.
        s.Lathe(foot + new Vector3(0, height, 0), [new(0.19f, 0), new(0.15f, 0.45f)], 5, Palette.RedRoof);
    }
}
