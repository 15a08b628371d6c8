using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Collects flat coloured shapes as triangles. Each lies in the plane of two given half-axes.</summary>
internal sealed class Shapes
{
    private readonly List<Vertex> _vertices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Clear() => _vertices.Clear();

    public void Triangle(Vertex a, Vertex b, Vertex c) => Add(a, b, c);

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d) => Add(a, b, c, a, c, d);

    public void Quad(Vector3 centre, Vector3 x, Vector3 y, Color color, float glow = 0) =>
        Quad(
            new(centre - x - y, color, glow: glow),
            new(centre + x - y, color, glow: glow),
            new(centre + x + y, color, glow: glow),
            new(centre - x + y, color, glow: glow)
        );

    /// <summary>Rings around a centre, whose colour blends from each radius to the next.</summary>
    public void Rings(
        Vector3 centre,
        Vector3 x,
        Vector3 y,
        int sides,
        params ReadOnlySpan<(float Radius, Color Color)> rings
    )
    {
        var from = x;
        for (var side = 1; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var to = x * cos + y * sin;
            for (var i = 1; i < rings.Length; i++)
            {
                var (inner, outer) = (rings[i - 1], rings[i]);
                // From the centre itself, half of the quad would be a triangle with no area.
                if (inner.Radius == 0)
                    Triangle(
                        new(centre, inner.Color),
                        new(centre + from * outer.Radius, outer.Color),
                        new(centre + to * outer.Radius, outer.Color)
                    );
                else
                    Quad(
                        new(centre + from * inner.Radius, inner.Color),
                        new(centre + from * outer.Radius, outer.Color),
                        new(centre + to * outer.Radius, outer.Color),
                        new Vertex(centre + to * inner.Radius, inner.Color)
                    );
            }
            from = to;
        }
    }

    public void Add(params ReadOnlySpan<Vertex> corners) => _vertices.AddRange(corners);
}
