using AnglerBay.Authoring.Models;
using AnglerBay.Authoring.Models.Town;

namespace AnglerBay.Authoring.Scenes.Town.Land;

/// <summary>Draws the <see cref="Landform"/>: grass, beaches, the two waters and the far mountains.</summary>
internal static class Terrain
{
    private const float BeachTop = -0.16f;
    private const float Level = TownPlan.WaterLevel;
    private const float Far = 1000;
    private const float SnowLine = 76;

    private static readonly Color WetSand = Color.Hex("#C9B583");
    private static readonly Color Silt = Color.Hex("#3F7F86");
    private static readonly Color SunnyGrass = Color.Hex("#93BF5E");
    private static readonly Color Woodland = Color.Hex("#47874A");
    private static readonly Color Mountain = Color.Hex("#5C9488");
    private static readonly Color Snow = Color.Hex("#F4FAFF");
    private static readonly Color Crag = Color.Hex("#86A3C4");

    /// <summary>The water's colour by its depth, from the foam at the shore.</summary>
    private static readonly (float Depth, Color Color)[] Depths =
    [
        (-0.12f, Palette.Foam.WithAlpha(0.9f)),
        (0.05f, Palette.Foam.WithAlpha(0.85f)),
        (0.13f, Palette.ShallowWater.WithAlpha(0.5f)),
        (0.9f, Palette.ShallowWater.WithAlpha(0.88f)),
        (Level - Landform.Bed + 0.01f, Color.Lerp(Palette.DeepWater, Palette.ShallowWater, 0.12f)),
    ];

    public static void Ground(Site site)
    {
        foreach (var face in Faces())
        {
            var tone = 1 + site.Scatter.Spread(0.018f);
            Fill(site, Between(face, BeachTop, Far), p => GrassAt(p).Shaded(tone));
            Fill(
                site,
                Between(face, Level, BeachTop),
                p => Blend(WetSand, Palette.Sand, p.Y, Level, Level + 0.25f).Shaded(tone)
            );
            if (Highest(face) > Landform.Bed)
                Fill(site, Between(face, -Far, Level), p => Blend(WetSand, Silt, p.Y, Level, Landform.Bed));
        }
        Mountains(site);
    }

    /// <summary>The surface of the water north or south of the town, about a height of 0.</summary>
    public static Mesh Water(bool isNorth)
    {
        var mesh = new MeshBuilder();
        using var flattened = mesh.Scaled(new(1, 0, 1));
        foreach (var face in Faces().Where(face => face[0].Z > 0 == isNorth))
            for (var i = 1; i < Depths.Length; i++)
            {
                var (shallow, deep) = (Depths[i - 1], Depths[i]);
                Fill(
                    mesh,
                    Between(face, Level - deep.Depth, Level - shallow.Depth),
                    p => Blend(shallow.Color, deep.Color, Level - p.Y, shallow.Depth, deep.Depth)
                );
            }
        return mesh.Build();
    }

    /// <summary>The triangles to collide with, as far out as a cast can fly. Level runs of cells are joined.</summary>
    public static Vector3[] Collision()
    {
        List<Vector3> corners = [];
        for (var row = 0; row < Landform.Cells; row++)
        for (var column = 0; column < Landform.Cells; column++)
        {
            var (a, b) = (Landform.Corner(column, row), Landform.Corner(column, row + 1));
            if (Landform.Rim(a.X, a.Z) > Landform.Boundary + 3 * Landform.Cell)
                continue;
            while (
                column + 2 <= Landform.Cells && a.Y == b.Y && IsAt(a.Y, column + 1, row) && IsAt(a.Y, column + 2, row)
            )
                column++;
            var (c, d) = (Landform.Corner(column + 1, row + 1), Landform.Corner(column + 1, row));
            corners.AddRange(a, b, c, a, c, d);
        }
        return [.. corners];

        static bool IsAt(float height, int column, int row) =>
            Landform.Corner(column, row).Y == height && Landform.Corner(column, row + 1).Y == height;
    }

    public static Color GrassAt(Vector3 place)
    {
        var patch = 0.65f * Scatter.Noise(place.X / 19, place.Z / 19) + 0.35f * Scatter.Noise(place.X / 6, place.Z / 6);
        var meadow =
            patch < 0.5f
                ? Blend(Palette.DarkGrass, Palette.Grass, patch, 0, 0.5f)
                : Blend(Palette.Grass, SunnyGrass, patch, 0.5f, 0.8f);
        return Blend(meadow, Woodland, Landform.Rim(place.X, place.Z), 106, 122);
    }

    private static void Mountains(Site site)
    {
        const int Spokes = 56;
        (float Distance, float Height, float Swing)[] ridges =
        [
            (150, 8, 0),
            (185, 30, 16),
            (215, 38, 30),
            (250, 46, 62),
        ];
        for (var ridge = 1; ridge < ridges.Length; ridge++)
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            Vector3 a = Peak(spoke, ridge - 1),
                b = Peak(spoke, ridge),
                c = Peak(spoke + 1, ridge),
                d = Peak(spoke + 1, ridge - 1);
            Slope([a, b, c], shade: 0.92f);
            Slope([a, c, d], shade: 1);
        }

        void Slope(Vector3[] face, float shade)
        {
            var rock = RockAt((face[0].Y + face[1].Y + face[2].Y) / 3).Shaded(shade);
            Fill(site, Between(face, -Far, SnowLine), _ => rock);
            Fill(site, Between(face, SnowLine, Far), _ => Snow);
        }

        Vector3 Peak(int spoke, int ridge)
        {
            spoke %= Spokes;
            var (distance, height, swing) = ridges[ridge];
            var lift = 0.55f * Scatter.Noise(spoke / 2.5f, ridge * 7) + 0.45f * Scatter.At(spoke, ridge);
            return Landform.OnRim(MathF.Tau * (spoke + ridge * 0.5f) / Spokes, distance) with
            {
                Y = height + swing * lift,
            };
        }

        static Color RockAt(float height) =>
            height < 54 ? Blend(Palette.Pine, Mountain, height, 28, 54) : Blend(Mountain, Crag, height, 54, 70);
    }

    private static IEnumerable<Vector3[]> Faces()
    {
        for (var row = 0; row < Landform.Cells; row++)
        for (var column = 0; column < Landform.Cells; column++)
        {
            var (a, c) = (Landform.Corner(column, row), Landform.Corner(column + 1, row + 1));
            if (Landform.Rim(a.X, a.Z) > Landform.Extent)
                continue;
            yield return [a, Landform.Corner(column, row + 1), c];
            yield return [a, c, Landform.Corner(column + 1, row)];
        }
    }

    private static float Highest(Vector3[] face) => MathF.Max(face[0].Y, MathF.Max(face[1].Y, face[2].Y));

    /// <summary>The part of a triangle that lies between two heights.</summary>
    private static Vector3[] Between(Vector3[] face, float low, float high)
    {
        var (lowest, highest) = (MathF.Min(face[0].Y, MathF.Min(face[1].Y, face[2].Y)), Highest(face));
        if (highest < low || lowest > high)
            return [];
        return lowest >= low && highest <= high ? face : Cut(Cut(face, low, side: 1), high, side: -1);
    }

    private static Vector3[] Cut(Vector3[] corners, float height, int side)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (start, end) = ((from.Y - height) * side, (to.Y - height) * side);
            if (start >= 0)
                kept.Add(from);
            if (start * end < 0)
                kept.Add(Vector3.Lerp(from, to, start / (start - end)));
        }
        return [.. kept];
    }

    private static void Fill(MeshBuilder mesh, Vector3[] corners, Func<Vector3, Color> paint)
    {
        for (var i = 2; i < corners.Length; i++)
            mesh.Triangle(
                corners[0],
                corners[i - 1],
                corners[i],
                paint(corners[0]),
                paint(corners[i - 1]),
                paint(corners[i])
            );
    }

    private static Color Blend(Color from, Color to, float value, float start, float end) =>
        Color.Lerp(from, to, Maths.Clamp01((value - start) / (end - start)));
}
