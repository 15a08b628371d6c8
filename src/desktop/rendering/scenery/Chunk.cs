using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>A triangle of merged scenery.</summary>
/// <param name="PieceSize">Roughly how many metres across the piece that it belongs to looks.</param>
/// <param name="Model">Which of the merged models it belongs to.</param>
internal readonly record struct Face(uint A, uint B, uint C, float PieceSize, int Model = 0) : IComparable<Face>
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

    private readonly List<Face> _faces = [];
    private readonly List<Face> _floors = [];
    private readonly List<Face> _screens = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Wide level surfaces. Much lies on them and nothing hides behind them, so they are drawn last.</summary>
    public ReadOnlySpan<Face> Floors => CollectionsMarshal.AsSpan(_floors);

    /// <summary>The faces large enough to hide others.</summary>
    public ReadOnlySpan<Face> Screens => CollectionsMarshal.AsSpan(_screens);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Face face, Vector3 a, Vector3 b, Vector3 c)
    {
        Bounds = Bounds.With(a).With(b).With(c);
        var doubleArea = Vector3.Cross(b - a, c - a);
        var isLevel = doubleArea.Y > LevelNormal * doubleArea.Length();
        (isLevel && face.PieceSize >= SmallestFloor ? _floors : _faces).Add(face);
        if (!isLevel && doubleArea.Length() / 2 >= SmallestScreenArea)
            _screens.Add(face);
    }

    public void Finish()
    {
        foreach (var faces in (List<Face>[])[_faces, _floors, _screens])
        {
            faces.Sort();
            faces.TrimExcess();
        }
    }

    /// <summary>The faces of every piece of at least that size, but for the floors.</summary>
    public ReadOnlySpan<Face> FacesFrom(float pieceSize)
    {
        // Faces of one size are not in the order of their corners once those are numbered afresh.
        var faces = CollectionsMarshal.AsSpan(_faces);
        var (low, high) = (0, faces.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = faces[middle].PieceSize < pieceSize ? (middle + 1, high) : (low, middle);
        }
        return faces[low..];
    }

    /// <param name="renumbered">The new number of each vertex, by its old.</param>
    public void Renumber(uint[] renumbered)
    {
        foreach (var faces in (List<Face>[])[_faces, _floors, _screens])
        {
            var span = CollectionsMarshal.AsSpan(faces);
            foreach (ref var face in span)
                face = face with { A = renumbered[face.A], B = renumbered[face.B], C = renumbered[face.C] };
        }
    }
}
