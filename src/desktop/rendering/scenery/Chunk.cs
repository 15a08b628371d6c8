using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>A triangle of merged scenery.</summary>
/// <param name="PieceSize">Roughly how many metres across the piece that it belongs to looks.</param>
internal readonly record struct Face(Plane Plane, uint A, uint B, uint C, float PieceSize) : IComparable<Face>
{
    /// <summary>Small pieces first: they lie on large ones, whose pixels then need no shading.</summary>
    public int CompareTo(Face other) =>
        PieceSize == other.PieceSize ? A.CompareTo(other.A) : PieceSize.CompareTo(other.PieceSize);
}

/// <summary>The scenery in one cube of space.</summary>
internal sealed class Chunk
{
    public const float Side = 8;

    private const float LevelNormal = 0.95f;
    private const float SmallestFloor = 3;
    private const float SmallestScreenArea = 1.5f;

    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public List<Face> Faces { get; } = [];

    /// <summary>Wide level surfaces. Much lies on them and nothing hides behind them, so they are drawn last.</summary>
    public List<Face> Floors { get; } = [];

    /// <summary>The faces large enough to hide other chunks.</summary>
    public List<(Vector3 A, Vector3 B, Vector3 C)> Screens { get; } = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Face face, Vector3 a, Vector3 b, Vector3 c)
    {
        Bounds = Bounds.With(a).With(b).With(c);
        var isLevel = face.Plane.Normal.Y > LevelNormal;
        (isLevel && face.PieceSize >= SmallestFloor ? Floors : Faces).Add(face);
        if (!isLevel && Vector3.Cross(b - a, c - a).Length() / 2 >= SmallestScreenArea)
            Screens.Add((a, b, c));
    }

    public void Finish()
    {
        Faces.Sort();
        Faces.TrimExcess();
        Floors.Sort();
        Floors.TrimExcess();
    }

    /// <summary>The faces of every piece of at least that size.</summary>
    public ReadOnlySpan<Face> FacesFrom(float pieceSize)
    {
        var faces = CollectionsMarshal.AsSpan(Faces);
        var first = faces.BinarySearch(new Face { PieceSize = pieceSize });
        return faces[(first < 0 ? ~first : first)..];
    }
}
