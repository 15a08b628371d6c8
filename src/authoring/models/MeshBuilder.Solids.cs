namespace AnglerBay.Authoring.Models;

public partial class MeshBuilder
{
    public void Box(Vector3 center, Vector3 size, Color color)
    {
        var (low, high) = (center - size / 2, center + size / 2);
        Block(center with { Y = low.Y }, size, color);
        Quad(low, low with { X = high.X }, high with { Y = low.Y }, low with { Z = high.Z }, color);
    }

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside. Its top may be narrower.</summary>
    public void Block(Vector3 foot, Vector3 size, Color color, float taper = 1)
    {
        Vector3 x = new(size.X / 2, 0, 0),
            z = new(0, 0, size.Z / 2),
            top = foot + new Vector3(0, size.Y, 0);
        Vector3 a = foot - x - z,
            b = foot - x + z,
            c = foot + x + z,
            d = foot + x - z;
        (x, z) = (x * taper, z * taper);
        Vector3 e = top - x - z,
            f = top - x + z,
            g = top + x + z,
            h = top + x - z;
        Quad(e, f, g, h, color);
        Quad(a, b, f, e, color);
        Quad(b, c, g, f, color);
        Quad(c, d, h, g, color);
        Quad(d, a, e, h, color);
    }

    /// <summary>A squared timber between two points; its width lies level.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Color color)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to))
            Box(new(0, length / 2, 0), new(width, length, height), color);
    }

    /// <summary>An upright prism; with unequal radii it tapers, and with a top radius of 0 it is a cone.</summary>
    public void Prism(Vector3 foot, float footRadius, float topRadius, float height, int sides, Color color) =>
        Lathe(foot, [new(0, 0), new(footRadius, 0), new(topRadius, height), new(0, height)], sides, color);

    /// <summary>A prism between two points: a limb, a branch, a pipe.</summary>
    public void Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides, Color color)
    {
        using (Along(from, to))
            Prism(default, fromRadius, toRadius, Vector3.Distance(from, to), sides, color);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the vertical through <paramref name="foot"/>. The profile
    /// climbs the outside; a radius of 0 closes an end. Each band takes the next colour, and the last is repeated.
    /// </summary>
    public void Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides, params ReadOnlySpan<Color> colors)
    {
        for (var band = 0; band < profile.Length - 1; band++)
        {
            var (low, high) = (profile[band], profile[band + 1]);
            var color = colors[Math.Min(band, colors.Length - 1)];
            if (low.Y == high.Y && (low.X == 0 || high.X == 0))
            {
                Disc(foot + new Vector3(0, low.Y, 0), low.X + high.X, sides, color, facesDown: low.X == 0);
                continue;
            }
            Vector3 bottom = foot + new Vector3(0, low.Y, 0),
                top = foot + new Vector3(0, high.Y, 0);
            for (var side = 0; side < sides; side++)
            {
                Vector3 p = Spoke(side, sides),
                    q = Spoke(side + 1, sides);
                Quad(bottom + p * low.X, bottom + q * low.X, top + q * high.X, top + p * high.X, color);
            }
        }
    }

    public void Disc(Vector3 center, float radius, int sides, Color color, bool facesDown = false)
    {
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (var side = 0; side < sides; side++)
            rim[side] = center + Spoke(side, sides) * radius;
        Fan(rim, Toned(color), facesDown);
    }

    /// <summary>A faceted ellipsoid. Roughness staggers the corners and pushes them in or out by up to that fraction.</summary>
    public void Blob(Vector3 center, Vector3 radii, Color color, int sides = 8, int bands = 5, float roughness = 0)
    {
        Span<Vector3> points = stackalloc Vector3[(bands + 1) * sides];
        for (var ring = 0; ring <= bands; ring++)
        {
            var isPole = ring == 0 || ring == bands;
            var (width, depth) = MathF.SinCos(MathF.PI * ring / bands);
            for (var side = 0; side < sides; side++)
            {
                var bearing = roughness > 0 ? Spoke(2 * (side + bands * sides) - ring, 2 * sides) : Spoke(side, sides);
                var spoke = isPole ? default : bearing * width;
                var reach = isPole ? 1 : 1 + Scatter.Spread(roughness);
                points[ring * sides + side] = center + (spoke with { Y = -depth }) * radii * reach;
            }
        }
        for (var low = 0; low < bands * sides; low += sides)
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            Quad(points[low + side], points[low + next], points[low + sides + next], points[low + sides + side], color);
        }
    }

    public void Loft(IReadOnlyList<Vector3[]> rings, Color color) => Loft(rings, (_, _) => color);

    /// <summary>
    /// Skins closed rings of equally many points, which may run either way round, and caps both ends.
    /// <paramref name="paint"/> is given the band (0 lies between the first two rings) and the side.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Color> paint)
    {
        var sides = rings[0].Length;
        var winding = 0f;
        for (var band = 0; band < rings.Count - 1; band++)
            winding += Vector3.Dot(
                AreaNormal(rings[band]) + AreaNormal(rings[band + 1]),
                Center(rings[band + 1]) - Center(rings[band])
            );
        var isBackward = winding < 0;
        for (var band = 0; band < rings.Count - 1; band++)
        for (var side = 0; side < sides; side++)
        {
            var (low, high, next) = (rings[band], rings[band + 1], (side + 1) % sides);
            Fan([low[side], low[next], high[next], high[side]], Toned(paint(band, side)), isBackward);
        }
        Fan(rings[0], Toned(paint(0, 0)), !isBackward);
        Fan(rings[^1], Toned(paint(rings.Count - 2, 0)), isBackward);
    }

    /// <summary>Gives an outline in the XY plane, convex or not, a thickness along Z about the centre.</summary>
    public void Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float thickness, Color color)
    {
        var points = Outlines.Anticlockwise(outline);
        Vector3 Front(int i) => center + new Vector3(points[i], thickness / 2);
        Vector3 Back(int i) => center + new Vector3(points[i], -thickness / 2);

        var face = Toned(color);
        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            Triangle(Front(a), Front(b), Front(c), face, face, face);
            Triangle(Back(a), Back(c), Back(b), face, face, face);
        }
        for (var i = 0; i < points.Length; i++)
        {
            var next = (i + 1) % points.Length;
            Quad(Back(i), Back(next), Front(next), Front(i), color);
        }
    }

    /// <summary>Two pitched slabs whose ridge runs along X, over eaves centred on <paramref name="foot"/>.</summary>
    public void GableRoof(Vector3 foot, Vector3 size, float thickness, Color color)
    {
        var half = size.Z / 2;
        using (At(foot, yaw: 90))
            Extrude(
                default,
                [
                    new(-half, 0),
                    new(0, size.Y),
                    new(half, 0),
                    new(half, thickness),
                    new(0, size.Y + thickness),
                    new(-half, thickness),
                ],
                size.X,
                color
            );
    }

    /// <summary>A frame at <paramref name="from"/> whose Y axis points at <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var y = Vector3.Normalize(to - from);
        var x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        var z = Vector3.Cross(x, y);
        return Within(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    /// <summary>The level unit vector to a corner of a regular polygon that has a flat side toward +Z.</summary>
    public static Vector3 Spoke(int corner, int sides)
    {
        var (x, z) = MathF.SinCos(MathF.Tau * (corner % sides + 0.5f) / sides);
        return new(x, 0, z);
    }

    private static Vector3 Center(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    private static Vector3 AreaNormal(Vector3[] ring)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < ring.Length; i++)
            sum += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        return sum;
    }
}
