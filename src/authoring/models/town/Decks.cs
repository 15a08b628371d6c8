/*
 * Builds a landing stage from the four edges of a rectangle, and lantern posts to stand on it. The
 * deck lays planks, puts one flat ground collider under them, claims the area and then sets piles
 * along three of its sides. Edges must be given in order, west below east and south below north,
 * because sizes come from their differences.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>Timber landing stages. Their piles have no colliders, so a float can be reeled in right under them.</summary>
public static class Decks
{
    private const float Top = 0.02f;
    private const float PileSpacing = 2.7f;

    public static void Deck(this Site s, float west, float south, float east, float north)
    {
        var center = new Vector3((west + east) / 2, Top - 0.2f, (south + north) / 2);
        using (s.At(new Vector3(0, Top, 0)))
            s.Planks(west, south, east, north, Palette.Timber.Shaded(1.15f));
        // The box starts 0.2 below the boards and is 0.2 high, so its top is level with them at
        // 0.02.
        s.Solid(center, new(east - west, 0.2f, north - south), Layers.Ground);
        s.Claim(center, new(east - west + 1, north - south + 1));
        // Rounding down keeps piles at least 2.7 apart, unless a side is shorter than that. A deck
        // 6 by 9 gives 2 and 3 gaps, each 3 wide.
        var (across, along) = (
            Math.Max((int)((east - west) / PileSpacing), 1),
            Math.Max((int)((north - south) / PileSpacing), 1)
        );
        // Rows start at 1, which leaves the south edge without piles. The 6 by 9 deck gets two in
        // rows 1 and 2 and three in the north row.
        for (var row = 1; row <= along; row++)
        for (var column = 0; column <= across; column++)
            if (column == 0 || column == across || row == along && across > 1)
                s.Pile(float.Lerp(west, east, (float)column / across), float.Lerp(south, north, (float)row / along));
    }

    /// <summary>A post with a lantern on it.</summary>
    public static void PileLantern(this Site s, float x, float z)
    {
        s.SolidBlock(new(x, 0, z), new(0.15f, 2.3f, 0.15f), Palette.DarkTimber);
        s.Lantern(new(x, 2.3f, z), 0.9f);
        s.Light(new(x, 2.6f, z), 11);
    }

    private static void Pile(this Site s, float x, float z) =>
        s.Lathe(
            new(x, 0, z),
            [
                new(0.15f, -3),
                new(0.15f, 0.2f),
                new(0.165f, 0.2f),
                new(0.165f, 0.3f),
                new(0.15f, 0.3f),
                new(0.14f, 0.48f),
                new(0, 0.5f),
            ],
            6,
            Palette.DarkTimber,
            Clutter.Rope,
            Clutter.Rope,
            Clutter.Rope,
            Palette.DarkTimber.Shaded(1.2f),
            Palette.PaleTimber
        );
}
