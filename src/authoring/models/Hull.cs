namespace AnglerBay.Authoring.Models;

/// <summary>
/// A faceted body along Y, alike in front and behind, that markings can be painted on: a head, a torso, a fish.
/// </summary>
/// <param name="section">The front half of the cross-section, as (x, z) from (-1, 0) to (1, 0).</param>
/// <param name="coat">How far each layer of paint stands off the one below.</param>
public sealed class Hull(Vector2[] section, Hull.Station[] stations, float coat)
{
    public readonly record struct Station(float Y, float HalfWidth, float HalfDepth, float X = 0);

    public IReadOnlyList<Station> Stations => stations;

    /// <summary>The cross-section at a height; beyond either end it is the end's.</summary>
    public Station At(float y)
    {
        var band = 0;
        while (band < stations.Length - 2 && y > stations[band + 1].Y)
            band++;
        var (low, high) = (stations[band], stations[band + 1]);
        var t = Math.Clamp((y - low.Y) / (high.Y - low.Y), 0, 1);
        return new(
            y,
            float.Lerp(low.HalfWidth, high.HalfWidth, t),
            float.Lerp(low.HalfDepth, high.HalfDepth, t),
            float.Lerp(low.X, high.X, t)
        );
    }

    /// <summary>Runs across the front from -X to +X, and home round the back.</summary>
    public Vector3[] Ring(Station at) =>
        [
            .. section
                .Concat(section[1..^1].Reverse().Select(point => point with { Y = -point.Y }))
                .Select(point => new Vector3(at.X + point.X * at.HalfWidth, at.Y, point.Y * at.HalfDepth)),
        ];

    /// <summary>The point of the front surface that lies over (x, y).</summary>
    public Vector3 Front(float x, float y)
    {
        var at = At(y);
        var across = Math.Clamp((x - at.X) / at.HalfWidth, -1, 1);
        var row = 0;
        while (row < section.Length - 2 && across > section[row + 1].X)
            row++;
        var (left, right) = (section[row], section[row + 1]);
        return new(x, y, at.HalfDepth * float.Lerp(left.Y, right.Y, (across - left.X) / (right.X - left.X)));
    }

    /// <summary>Adds the body. <paramref name="paint"/> is given the band, and the row counted from -X.</summary>
    public void Skin(MeshBuilder mesh, Func<int, int, Color> paint)
    {
        var rows = section.Length - 1;
        mesh.Loft([.. stations.Select(Ring)], (band, side) => paint(band, side < rows ? side : 2 * rows - 1 - side));
    }

    /// <summary>Lays a convex outline on the front, cut to fit each facet.</summary>
    public void Paint(MeshBuilder mesh, ReadOnlySpan<Vector2> outline, Color color, int layer = 1)
    {
        List<Vector2> whole = [.. Outlines.Anticlockwise(outline)];
        for (var band = 0; band < stations.Length - 1; band++)
        {
            var (low, high) = (stations[band], stations[band + 1]);
            var strip = KeepLeftOf(KeepLeftOf(whole, new(0, low.Y), new(1, low.Y)), new(1, high.Y), new(0, high.Y));
            for (var row = 0; row < section.Length - 1 && strip.Count > 2; row++)
            {
                var piece = KeepLeftOf(strip, Corner(high, row), Corner(low, row));
                piece = KeepLeftOf(piece, Corner(low, row + 1), Corner(high, row + 1));
                for (var i = 2; i < piece.Count; i++)
                    mesh.Triangle(Lifted(piece[0]), Lifted(piece[i - 1]), Lifted(piece[i]), color, color, color);
            }
        }

        Vector2 Corner(Station at, int index) => new(at.X + section[index].X * at.HalfWidth, at.Y);

        Vector3 Lifted(Vector2 point)
        {
            var (surface, at) = (Front(point.X, point.Y), At(point.Y));
            var outward = new Vector3((surface.X - at.X) / at.HalfWidth, 0, surface.Z / at.HalfDepth);
            return surface + outward * coat * layer;
        }
    }

    public void Spot(MeshBuilder mesh, Vector2 center, Vector2 radii, Color color, int layer = 1, int corners = 6)
    {
        Span<Vector2> outline = stackalloc Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * i / corners);
            outline[i] = center + new Vector2(x, y) * radii;
        }
        Paint(mesh, outline, color, layer);
    }

    public void Stroke(MeshBuilder mesh, ReadOnlySpan<Vector2> path, float width, Color color, int layer = 1)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            var aside = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * width / 2;
            Paint(mesh, [from - aside, to - aside, to + aside, from + aside], color, layer);
        }
    }

    private static List<Vector2> KeepLeftOf(List<Vector2> outline, Vector2 from, Vector2 to)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var (sideA, sideB) = (Vector2.Cross(to - from, a - from), Vector2.Cross(to - from, b - from));
            if (sideA >= 0)
                kept.Add(a);
            if (sideA * sideB < 0)
                kept.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
        }
        return kept;
    }
}
