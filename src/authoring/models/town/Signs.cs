namespace AnglerBay.Authoring.Models.Town;

/// <summary>Signs speak in pictures, so they read in every language.</summary>
public static class Signs
{
    /// <summary>A round board on a bracket, square to the wall of the current frame.</summary>
    public static void HangingSign(this Site s, float x, float y, Emblem emblem, Color rim)
    {
        s.Relief(new(x, y + 0.62f, 0), 0.05f, 0.05f, 1.35f, Palette.Iron);
        s.Beam(new(x, y + 1.05f, 0), new(x, y + 0.63f, 0.9f), 0.03f, 0.03f, Palette.Iron);
        s.Block(new(x, y + 0.45f, 0.75f), new(0.03f, 0.16f, 0.06f), Palette.Iron);
        using (s.At(new Vector3(x, y, 0.75f), 90))
            s.Roundel(emblem, rim);
    }

    /// <summary>A board one metre across in the XY plane, with the picture on both faces.</summary>
    public static void Roundel(this Site s, Emblem emblem, Color rim)
    {
        using (s.Upright(new(0, 0, -0.03f)))
            s.Prism(default, 0.52f, 0.52f, 0.06f, 14, rim);
        for (var turn = 0; turn < 360; turn += 180)
        {
            using var face = s.At(0, 0, turn);
            s.Dot(0, 0, 0.036f, 0.45f, Palette.White, 14);
            using (s.At(0, 0.044f))
                s.Picture(emblem);
        }
    }

    /// <summary>Lines that pass for small print, going down from the first.</summary>
    public static void Writing(this Site s, Vector3 firstLine, float width, int lines, Color? ink = null)
    {
        for (var line = 0; line < lines; line++)
            s.Panel(
                firstLine - new Vector3(0, line * 0.09f, 0),
                width * s.Scatter.Between(0.6f, 1),
                0.025f,
                ink ?? Palette.DarkStone
            );
    }

    /// <summary>A disc that faces +Z.</summary>
    public static void Dot(this Site s, float x, float y, float z, float radius, Color color, int sides = 8)
    {
        using (s.Upright(new(x, y, z)))
            s.Disc(default, radius, sides, color);
    }

    /// <summary>A flat outline that faces +Z, written as for <see cref="Outlines.Parse"/>.</summary>
    public static void Shape(this Site s, float z, Color color, string outline)
    {
        var points = Outlines.Anticlockwise(Outlines.Parse(outline));
        foreach (var (a, b, c) in Outlines.Triangulate(points))
            s.Triangle(new(points[a], z), new(points[b], z), new(points[c], z), color, color, color);
    }
}
