/*
 * Builds windows, doors, lanterns, ivy and awnings out of thin shapes set on a wall at z = 0.
 * Depth is layered by hand: a later layer gets a z some millimetres or centimetres greater, so it
 * covers the one behind instead of sharing its plane. Window adds trim, shutters and a sill or
 * flower box around PlainWindow, which decides by chance whether the pane is lit and leaves the
 * drawing to Casement. Door ends in WallLantern if asked, and Canopy is two Awnings in turned
 * frames.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>What goes on a wall. The wall is the current frame's XY plane and faces +Z.</summary>
public static class Joinery
{
    public static readonly Color Glass = Color.Hex("#7FB2C8");

    /// <summary>Frame, pane and bars only, for the walls that few look at.</summary>
    public static void PlainWindow(
        this Site s,
        float x,
        float y,
        float width = 0.9f,
        float height = 1.2f,
        float proud = 0.02f
    ) => s.Casement(x, y, width, height, proud, isLit: s.Scatter.Chance(s.LitWindowShare));

    /// <param name="proud">How far it stands out from the wall.</param>
    public static void Casement(this Site s, float x, float y, float width, float height, float proud, bool isLit)
    {
        // The frame is 0.2 larger than the pane both ways, so 0.1 of white shows on every side.
        // Pane, upright bars and crossbar then follow at 0.012, 0.024 and 0.028 in front of it.
        s.Panel(new(x, y, proud), width + 0.2f, height + 0.2f, Palette.White);
        // The glow covers the pane alone; it must end before the bars are drawn, or they would
        // shine too.
        using (s.Glowing(isLit ? 1 : 0))
        {
            Vector3 low = new(x - width / 2, y - height / 2, proud + 0.012f),
                high = low + new Vector3(width, height, 0);
            var (dim, bright) = (Glass.Shaded(0.68f), Glass.Shaded(1.05f));
            // The two triangles share the diagonal and its corner colours, so the pane shades
            // without a seam from a dim foot to a bright upper right corner.
            s.Triangle(low, low with { X = high.X }, high, dim, dim, bright);
            s.Triangle(low, high, low with { Y = high.Y }, dim, bright, Glass);
        }
        // A pane is about 0.5 wide, with two at the least. A width of 0.9 gives 2 panes and one
        // bar in the middle; 1.5 gives 3 panes and bars a sixth of the width either side of the
        // middle.
        var panes = Math.Max(Maths.Round(width / 0.5f), 2);
        for (var bar = 1; bar < panes; bar++)
            s.Panel(new(x + width * ((float)bar / panes - 0.5f), y, proud + 0.024f), 0.05f, height, Palette.White);
        s.Panel(new(x, y + height * 0.12f, proud + 0.028f), width, 0.05f, Palette.White);
    }

    public static void Window(
        this Site s,
        float x,
        float y,
        Color? shutters,
        bool hasFlowers,
        float width = 0.9f,
        float height = 1.2f
    )
    {
        s.PlainWindow(x, y, width, height, 0.05f);
        var sill = y - height / 2 - 0.13f;
        s.Panel(new(x, y + height / 2 + 0.14f, 0.06f), width + 0.36f, 0.1f, Palette.White);
        if (shutters is { } paint)
            s.Shutters(x, y, paint, width, height);
        // A flower box takes the place of the ledge, so the two are never drawn together.
        if (!hasFlowers)
        {
            s.Ledge(new(x, sill, 0), width + 0.36f, 0.08f, 0.16f, Palette.White);
            return;
        }
        s.Relief(new(x, sill - 0.06f, 0), width + 0.26f, 0.22f, 0.3f, Palette.Timber);
        s.Blob(new(x, sill + 0.08f, 0.18f), new(width * 0.72f, 0.26f, 0.22f), Palette.Leaf, 6, width > 2 ? 3 : 2, 0.1f);
        // Picked once, before the loop, so that the three flowers in a box match.
        var bloom = s.Scatter.Pick(Palette.Red, Palette.Pink, Palette.Gold);
        for (var i = 0; i < 3; i++)
            s.Floret(
                new(x + (i - 1) * width / 2.9f, sill + s.Scatter.Between(0.1f, 0.2f), 0.35f),
                new(0, 0.3f, 1),
                bloom,
                0.11f
            );
    }

    public static void Shutters(this Site s, float x, float y, Color paint, float width = 0.9f, float height = 1.2f)
    {
        // A shutter spans 0.11 to 0.49 beyond the pane, just clear of the frame, which ends at
        // 0.1.
        s.Panel(new(x - width / 2 - 0.3f, y, 0.06f), 0.38f, height + 0.1f, paint);
        s.Panel(new(x + width / 2 + 0.3f, y, 0.06f), 0.38f, height + 0.1f, paint);
    }

    /// <summary>A creeper that has climbed some way up the wall.</summary>
    public static void Ivy(this Site s, float x, float height)
    {
        var proud = 0.08f;
        // Leaves overlap, so each lies 0.003 further out than the one below it. A height of 0.3 or
        // less draws none.
        for (var y = 0.3f; y < height; y += 0.24f, proud += 0.003f)
        {
            // Falls from about 1 near the ground to just over 0.05 at the top, narrowing both the
            // sideways scatter and the leaves. It stays positive because y is below height.
            var spread = 1.05f - y / height;
            using (s.At(new(x + s.Scatter.Spread(0.75f * spread), y, proud), roll: s.Scatter.Spread(180)))
                s.Dot(
                    0,
                    0,
                    0,
                    0.2f + 0.32f * spread,
                    Color.Lerp(Palette.DarkGrass, Palette.Grass, s.Scatter.Next()),
                    5
                );
        }
    }

    public static void Door(this Site s, float x, Color paint, bool hasLantern = false)
    {
        s.Relief(new(x, 1.15f, 0), 1.36f, 2.3f, 0.1f, Palette.White);
        s.Panel(new(x, 1.1f, 0.11f), 1.08f, 2.14f, paint);
        s.Panel(new(x - 0.23f, 0.7f, 0.12f), 0.32f, 0.75f, paint.Shaded(0.82f));
        s.Panel(new(x + 0.23f, 0.7f, 0.12f), 0.32f, 0.75f, paint.Shaded(0.82f));
        using (s.Glowing())
            s.Panel(new(x, 1.7f, 0.12f), 0.66f, 0.5f, Glass.Shaded(0.85f));
        s.Panel(new(x, 1.7f, 0.13f), 0.05f, 0.5f, paint);
        s.Dot(x - 0.42f, 1.2f, 0.13f, 0.055f, Palette.Gold, 5);
        s.Block(new(x, 0, 0.25f), new(1.6f, 0.13f, 0.5f), Palette.Stone);
        if (hasLantern)
            s.WallLantern(x + 0.95f, 2.2f);
    }

    public static void WallLantern(this Site s, float x, float y, float range = 7)
    {
        s.Relief(new(x, y + 0.36f, 0), 0.04f, 0.04f, 0.34f, Palette.Iron);
        s.Lantern(new(x, y, 0.3f), 0.65f);
        s.Light(new(x, y + 0.12f, 0.4f), range);
    }

    /// <summary>A striped canopy with a scalloped edge, hung from the wall at a height.</summary>
    public static void Awning(this Site s, float x, float y, float width, float reach, Color stripe, float drop = 0.6f)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes take the stripe
        // colour. A width of 3.4 rounds to 8 and becomes 9.
        var stripes = Maths.Round(width / 0.42f) | 1;
        var each = width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var (left, color) = (x - width / 2 + i * each, i % 2 == 0 ? stripe : Palette.White);
            var (right, edge) = (left + each, y - drop);
            s.Sheet([new(left, y, 0), new(right, y, 0), new(right, edge, reach), new(left, edge, reach)], color);
            // The hanging edge drops 0.14 at the seams and 0.23 in the middle of the stripe, which
            // makes the scallop.
            s.Sheet(
                [
                    new(left, edge, reach),
                    new(right, edge, reach),
                    new(right, edge - 0.14f, reach),
                    new(right - each / 4, edge - 0.23f, reach),
                    new(left + each / 4, edge - 0.23f, reach),
                    new(left, edge - 0.14f, reach),
                ],
                color
            );
        }
    }

    /// <summary>Two awnings back to back, that stand free on posts.</summary>
    public static void Canopy(this Site s, Vector3 ridge, float width, float reach, Color stripe)
    {
        // Draws the cloth alone, sloping down both ways from the ridge; the posts are up to the
        // caller.
        for (var turn = 0; turn < 360; turn += 180)
            using (s.At(ridge, turn))
                s.Awning(0, 0, width, reach, stripe, drop: 0.55f);
    }

    /// <summary>The lines of lapped boards across a wall.</summary>
    public static void Boarding(this Site s, float width, float from, float to, Color wall)
    {
        // At 0.008 the lines lie behind a plain window's frame at 0.02, so windows cover them.
        for (var y = from + 0.3f; y < to - 0.1f; y += 0.38f)
            s.Panel(new(0, y, 0.008f), width, 0.03f, wall.Shaded(0.82f));
    }
}
