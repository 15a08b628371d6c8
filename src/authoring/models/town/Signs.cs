namespace AnglerBay.Authoring.Models;

public enum Emblem
{
    Fish,
    Rod,
    Loaf,
    Cup,
    Flower,
    Anchor,
    Coins,
    Cutlery,
    Bus,
}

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

    /// <summary>A flat picture that fits a circle of radius 0.4 and faces +Z.</summary>
    public static void Picture(this Site s, Emblem emblem)
    {
        const float Over = 0.006f;
        switch (emblem)
        {
            case Emblem.Fish:
                s.Shape(
                    0,
                    Palette.Blue,
                    -0.36f,
                    0,
                    -0.22f,
                    0.14f,
                    -0.08f,
                    0.18f,
                    0.04f,
                    0.26f,
                    0.06f,
                    0.14f,
                    0.2f,
                    0.04f,
                    0.36f,
                    0.17f,
                    0.31f,
                    0,
                    0.36f,
                    -0.17f,
                    0.2f,
                    -0.04f,
                    0,
                    -0.17f,
                    -0.22f,
                    -0.14f
                );
                s.Dot(-0.22f, 0.03f, Over, 0.035f, Palette.White);
                break;
            case Emblem.Rod:
                s.Shape(
                    0,
                    Palette.DarkTimber,
                    -0.31f,
                    -0.24f,
                    -0.24f,
                    -0.29f,
                    -0.04f,
                    0.1f,
                    0.2f,
                    0.3f,
                    0.18f,
                    0.33f,
                    -0.09f,
                    0.14f
                );
                s.Panel(new(0.19f, 0.13f, Over / 2), 0.018f, 0.36f, Palette.Ink);
                s.Dot(0.19f, -0.1f, Over, 0.09f, Palette.Red);
                s.Dot(-0.12f, -0.15f, Over, 0.075f, Palette.Teal);
                break;
            case Emblem.Loaf:
                s.Shape(
                    0,
                    Palette.Timber,
                    -0.32f,
                    -0.16f,
                    0.32f,
                    -0.16f,
                    0.35f,
                    0,
                    0.24f,
                    0.15f,
                    0,
                    0.2f,
                    -0.24f,
                    0.15f,
                    -0.35f,
                    0
                );
                for (var x = -0.17f; x < 0.2f; x += 0.15f)
                    s.Shape(
                        Over,
                        Palette.Sand,
                        x - 0.03f,
                        -0.03f,
                        x + 0.02f,
                        -0.03f,
                        x + 0.07f,
                        0.12f,
                        x + 0.02f,
                        0.12f
                    );
                break;
            case Emblem.Cup:
                s.Dot(0.2f, -0.02f, 0, 0.12f, Palette.RedRoof);
                s.Dot(0.2f, -0.02f, Over / 2, 0.065f, Palette.White);
                s.Shape(
                    Over,
                    Palette.RedRoof,
                    -0.24f,
                    0.1f,
                    0.17f,
                    0.1f,
                    0.13f,
                    -0.13f,
                    0.06f,
                    -0.2f,
                    0.22f,
                    -0.2f,
                    0.16f,
                    -0.26f,
                    -0.23f,
                    -0.26f,
                    -0.29f,
                    -0.2f,
                    -0.13f,
                    -0.2f,
                    -0.2f,
                    -0.13f
                );
                s.Panel(new(-0.11f, 0.22f, 0), 0.035f, 0.15f, Palette.Steel);
                s.Panel(new(0.03f, 0.24f, 0), 0.035f, 0.18f, Palette.Steel);
                break;
            case Emblem.Flower:
                for (var i = 0; i < 5; i++)
                    s.Dot(MeshBuilder.Spoke(i, 5).X * 0.2f, MeshBuilder.Spoke(i, 5).Z * -0.2f, 0, 0.115f, Palette.Pink);
                s.Dot(0, 0, Over, 0.11f, Palette.Gold);
                break;
            case Emblem.Anchor:
                s.Shape(
                    0,
                    Palette.Teal,
                    -0.035f,
                    0.22f,
                    0.035f,
                    0.22f,
                    0.035f,
                    -0.22f,
                    0.18f,
                    -0.15f,
                    0.28f,
                    0,
                    0.25f,
                    -0.19f,
                    0,
                    -0.34f,
                    -0.25f,
                    -0.19f,
                    -0.28f,
                    0,
                    -0.18f,
                    -0.15f,
                    -0.035f,
                    -0.22f
                );
                s.Panel(new(0, 0.12f, Over), 0.3f, 0.06f, Palette.Teal);
                s.Dot(0, 0.27f, Over, 0.075f, Palette.Teal);
                break;
            case Emblem.Coins:
                for (var i = 0; i < 3; i++)
                {
                    var coin = MeshBuilder.Spoke(i, 3) * 0.2f;
                    s.Dot(coin.X, coin.Z, 0, 0.165f, Palette.Orange, 10);
                    s.Dot(coin.X, coin.Z, Over, 0.12f, Palette.Gold, 10);
                }
                break;
            case Emblem.Cutlery:
                s.Shape(
                    0,
                    Palette.Ink,
                    -0.16f,
                    -0.3f,
                    -0.1f,
                    -0.3f,
                    -0.1f,
                    0.02f,
                    -0.03f,
                    0.09f,
                    -0.03f,
                    0.3f,
                    -0.07f,
                    0.3f,
                    -0.08f,
                    0.12f,
                    -0.11f,
                    0.12f,
                    -0.11f,
                    0.3f,
                    -0.15f,
                    0.3f,
                    -0.15f,
                    0.12f,
                    -0.18f,
                    0.12f,
                    -0.19f,
                    0.3f,
                    -0.23f,
                    0.3f,
                    -0.23f,
                    0.09f,
                    -0.16f,
                    0.02f
                );
                s.Shape(0, Palette.Ink, 0.1f, -0.3f, 0.16f, -0.3f, 0.16f, -0.04f, 0.22f, 0, 0.2f, 0.2f, 0.1f, 0.32f);
                break;
            case Emblem.Bus:
                s.Panel(new(0, 0.03f, 0), 0.62f, 0.34f, Palette.Teal);
                for (var x = -0.19f; x < 0.2f; x += 0.19f)
                    s.Panel(new(x, 0.1f, Over), 0.14f, 0.12f, Palette.White);
                s.Dot(-0.17f, -0.15f, Over, 0.075f, Palette.Ink);
                s.Dot(0.17f, -0.15f, Over, 0.075f, Palette.Ink);
                break;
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

    /// <summary>A flat outline that faces +Z, given as x, y, x, y, ...</summary>
    public static void Shape(this Site s, float z, Color color, params float[] outline)
    {
        var points = Outlines.Anticlockwise([.. outline.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))]);
        foreach (var (a, b, c) in Outlines.Triangulate(points))
            s.Triangle(new(points[a], z), new(points[b], z), new(points[c], z), color, color, color);
    }
}
