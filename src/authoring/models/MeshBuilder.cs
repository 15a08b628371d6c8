using System.Runtime.CompilerServices;

namespace AnglerBay.Authoring.Models;

/// <summary>
/// Collects flat-shaded, vertex-coloured faces into a mesh. Corners run clockwise as seen from the front.
/// The same seed always gives the same model.
/// </summary>
public partial class MeshBuilder(int seed = 1)
{
    private const float SmallestFace = 1e-16f;

    private readonly List<Vertex> _vertices = [];
    private Brush _brush = new(Matrix4x4.Identity, IsMirrored: false, Glow: 0);

    public Scatter Scatter { get; } = new(seed);

    /// <summary>How much lighter or darker each face may come out, as a fraction of its colour.</summary>
    public float ToneVariation { get; set; } = 0.025f;

    /// <summary>How much darker a corner is at <see cref="GroundLevel"/>, as a fraction of its colour.</summary>
    public float GroundShade { get; set; }
    public float GroundLevel { get; set; }

    /// <summary>Metres above the ground at which its shade has faded out.</summary>
    public float GroundShadeHeight { get; set; } = 1;

    /// <summary>From the current frame to the mesh's own space.</summary>
    public Matrix4x4 Frame => _brush.Frame;

    public Mesh Build() => new([.. _vertices]);

    /// <summary>Moves, turns and scales everything added until the scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(pitch, yaw, roll))
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>A negative factor mirrors; the faces still point outward.</summary>
    public Scope Scaled(Vector3 factors) => Within(Matrix4x4.CreateScale(factors));

    public Scope Within(Matrix4x4 local)
    {
        var frame = local * _brush.Frame;
        return Use(_brush with { Frame = frame, IsMirrored = frame.GetDeterminant() < 0 });
    }

    /// <summary>Faces added in the scope light up at night.</summary>
    public Scope Glowing(float glow = 1) => Use(_brush with { Glow = glow });

    /// <summary>Adds a part, and its mirror image across X.</summary>
    public void BothSides(Action part)
    {
        part();
        using (Scaled(new(-1, 1, 1)))
            part();
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        color = Toned(color);
        Triangle(a, b, c, color, color, color);
    }

    /// <summary>A triangle with an exact colour at each corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC)
    {
        if (_brush.IsMirrored)
            (b, c, atB, atC) = (c, b, atC, atB);
        a = Vector3.Transform(a, _brush.Frame);
        b = Vector3.Transform(b, _brush.Frame);
        c = Vector3.Transform(c, _brush.Frame);
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < SmallestFace)
            return;
        normal = Vector3.Normalize(normal);
        _vertices.Add(new(a, Grounded(atA, a.Y), normal, _brush.Glow));
        _vertices.Add(new(b, Grounded(atB, b.Y), normal, _brush.Glow));
        _vertices.Add(new(c, Grounded(atC, c.Y), normal, _brush.Glow));
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        color = Toned(color);
        Triangle(a, b, c, color, color, color);
        Triangle(a, c, d, color, color, color);
    }

    /// <summary>A convex face, or any that can be fanned out from its first corner.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Color color) => Fan(corners, Toned(color), reversed: false);

    /// <summary>A face without thickness that shows from both sides: a fin, a leaf, a flag.</summary>
    public void Sheet(ReadOnlySpan<Vector3> corners, Color color)
    {
        color = Toned(color);
        Fan(corners, color, reversed: false);
        Fan(corners, color, reversed: true);
    }

    private void Fan(ReadOnlySpan<Vector3> corners, Color color, bool reversed)
    {
        for (var i = 2; i < corners.Length; i++)
            Triangle(corners[0], corners[reversed ? i : i - 1], corners[reversed ? i - 1 : i], color, color, color);
    }

    private Color Toned(Color color) => color.Shaded(1 + Scatter.Spread(ToneVariation));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Color Grounded(Color color, float height)
    {
        var nearness = 1 - (height - GroundLevel) / GroundShadeHeight;
        return GroundShade > 0 && nearness > 0 ? color.Shaded(1 - GroundShade * MathF.Min(nearness, 1)) : color;
    }

    private Scope Use(Brush brush)
    {
        var scope = new Scope(this, _brush);
        _brush = brush;
        return scope;
    }

    internal readonly record struct Brush(Matrix4x4 Frame, bool IsMirrored, float Glow);

    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly Brush _outer;

        internal Scope(MeshBuilder builder, Brush outer) => (_builder, _outer) = (builder, outer);

        public void Dispose() => _builder._brush = _outer;
    }
}
