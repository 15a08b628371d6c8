/*
 * Prepares flat outlines for meshing: text becomes points, points are put in anticlockwise order,
 * and an ordered outline is cut into index triples. Turn, a signed area, is the test behind both
 * the ordering and the cutting. Triangulate needs anticlockwise input, so Anticlockwise must run
 * first, as MeshBuilder.Extrude does.
 */
using System.Globalization;

namespace AnglerBay.Authoring.Models;

/// <summary>Flat closed outlines that do not cross themselves.</summary>
public static class Outlines
{
    /// <summary>Reads points written as in a drawing: "0,0 2,0 1,1.5".</summary>
    public static Vector2[] Parse(string points) =>
        [
            .. points
                .Split(' ', ',')
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                .Chunk(2)
                .Select(pair => new Vector2(pair)),
        ];

    /// <summary>
    /// Sums signed areas fanned from the first corner; overlaps cancel, so concave outlines work
    /// too. The reversal happens in a copy, leaving the caller's points alone.
    /// </summary>
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var area = 0f;
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one corner after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        // Counts corners refused in a row; a whole lap without a cut ends the loop, so a
        // degenerate outline gives fewer triangles instead of hanging.
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at++, misses++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (Turn(points[a], points[b], points[c]) < 0 || left.Exists(p => Covers(a, b, c, p)))
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = -1;
        }
        return triangles;

        bool Covers(int a, int b, int c, int p) =>
            p != a
            && p != b
            && p != c
            && Turn(points[a], points[b], points[p]) >= 0
            && Turn(points[b], points[c], points[p]) >= 0
            && Turn(points[c], points[a], points[p]) >= 0;
    }

    /// <summary>
    /// Twice the signed area: (0,0), (2,0), (1,1.5) gives 3, positive for anticlockwise.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
