using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>Models merged into one buffer, of which a fresh choice of faces is drawn each time.</summary>
internal sealed class Batch : IDisposable
{
    private readonly GpuMesh _mesh;
    private readonly Vector3[] _corners;
    private readonly List<uint> _chosen = [];
    private readonly bool[] _isGone;

    public Batch(GL gl, Model[] models)
        : this(gl, models, new ChunkedMesh(models)) { }

    /// <param name="merged">The models, merged in this order.</param>
    public Batch(GL gl, Model[] models, ChunkedMesh merged)
    {
        (Models, Chunks, _corners, _isGone) = (models, merged.Chunks, merged.Corners(), new bool[models.Length]);
        ChunkBounds = [.. Chunks.Select(chunk => chunk.Bounds)];
        _mesh = new GpuMesh(gl, merged.Vertices);
    }

    public Model[] Models { get; }
    public Chunk[] Chunks { get; }

    /// <summary>The bounds of each chunk, side by side, to find those in view without visiting every chunk.</summary>
    public Bounds[] ChunkBounds { get; }
    public int ChosenFaces => _chosen.Count / 3;
    public bool IsEmpty => Array.TrueForAll(_isGone, static isGone => isGone);

    /// <summary>
    /// Leaves out the faces of the models that are no longer shown, and takes back those that are shown again, so
    /// that a building swapped for a grander one costs no merge of the rest of the town.
    /// </summary>
    /// <returns>Whether anything changed.</returns>
    public bool Follow(Func<Model, bool> isShown)
    {
        var hasChanged = false;
        for (var i = 0; i < Models.Length; i++)
        {
            var isGone = !isShown(Models[i]);
            hasChanged |= isGone != _isGone[i];
            _isGone[i] = isGone;
        }
        return hasChanged;
    }

    public void AddTo(Cover cover, ReadOnlySpan<Face> faces)
    {
        foreach (var face in faces)
            if (!_isGone[face.Model])
                cover.Add(_corners[face.A], _corners[face.B], _corners[face.C]);
    }

    /// <summary>Adds the faces that are turned to the eye and not hidden to a list of its own.</summary>
    /// <returns>How many were added.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int ChooseSeen(Vector3 eye, Cover cover, ReadOnlySpan<Face> faces, List<uint> chosen)
    {
        var before = chosen.Count;
        foreach (var face in faces)
        {
            var (a, b, c) = (_corners[face.A], _corners[face.B], _corners[face.C]);
            if (!_isGone[face.Model] && IsTurnedTo(eye - a, a, b, c) && !cover.Hides(a, b, c))
                Choose(face, chosen);
        }
        return (chosen.Count - before) / 3;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ChooseFacing(Vector3 direction, ReadOnlySpan<Face> faces)
    {
        foreach (var face in faces)
            if (!_isGone[face.Model] && IsTurnedTo(direction, _corners[face.A], _corners[face.B], _corners[face.C]))
                Choose(face, _chosen);
    }

    public void DrawChosen()
    {
        if (_chosen.Count > 0)
            _mesh.Draw(CollectionsMarshal.AsSpan(_chosen));
        _chosen.Clear();
    }

    /// <summary>Draws faces chosen elsewhere.</summary>
    public void Draw(List<uint> faces) => _mesh.Draw(CollectionsMarshal.AsSpan(faces));

    public void Dispose() => _mesh.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsTurnedTo(Vector3 direction, Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), direction) > 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Choose(Face face, List<uint> chosen)
    {
        chosen.Add(face.A);
        chosen.Add(face.B);
        chosen.Add(face.C);
    }
}
