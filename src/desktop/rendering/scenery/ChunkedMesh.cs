using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>A model's triangles, never changed, and where it stands in the world.</summary>
internal readonly record struct Placed(Mesh Mesh, Matrix4x4 Placement);

/// <summary>The triangles of many models, moved to their places in the world and sorted into chunks.</summary>
internal sealed class ChunkedMesh
{
    /// <summary>How far back to look for a vertex to share: enough for quads and fans.</summary>
    private const int RecentVertices = 6;

    private readonly Dictionary<long, Chunk> _chunks = [];
    private readonly List<Vertex> _vertices;

    public ChunkedMesh(IReadOnlyList<Model> models)
        : this(Place(models)) { }

    /// <summary>Merges models as they were placed when <see cref="Place"/> was called, on any thread.</summary>
    public ChunkedMesh(IReadOnlyList<Placed> models)
    {
        _vertices = new List<Vertex>(models.Sum(model => model.Mesh.Vertices.Length));
        foreach (var sameMesh in Enumerable.Range(0, models.Count).GroupBy(i => models[i].Mesh))
        {
            var pieceSizes = MeshPieces.SizeByTriangle(sameMesh.Key);
            foreach (var model in sameMesh)
                Add(sameMesh.Key, models[model].Placement, pieceSizes, model);
        }
        Chunks = [.. _chunks.Values];
        Parallel.ForEach(Chunks, chunk => chunk.Finish());
        NumberByChunk();
    }

    /// <summary>
    /// What a merge needs of each model, taken on the main thread: a model works out where it stands only when asked,
    /// from the objects that hold it, which the game may be moving meanwhile.
    /// </summary>
    public static Placed[] Place(IReadOnlyList<Model> models) =>
        [.. models.Select(model => new Placed(model.Mesh, model.Owner.LocalToWorld))];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public Chunk[] Chunks { get; }

    public Vector3[] Corners() => [.. _vertices.Select(vertex => vertex.Position)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(Mesh mesh, Matrix4x4 placement, float[] pieceSizes, int model)
    {
        var scale = MathF.Cbrt(placement.GetDeterminant());
        var isMirrored = scale < 0;
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < pieceSizes.Length; i++)
        {
            var a = Place(mesh.Vertices[i * 3], placement, normalPlacement);
            var b = Place(mesh.Vertices[i * 3 + (isMirrored ? 2 : 1)], placement, normalPlacement);
            var c = Place(mesh.Vertices[i * 3 + (isMirrored ? 1 : 2)], placement, normalPlacement);
            var face = new Face(IndexOf(a), IndexOf(b), IndexOf(c), pieceSizes[i] * MathF.Abs(scale), model);
            var cube = Vector3.Round((a.Position + b.Position + c.Position) / 3 / Chunk.Side);
            ref var chunk = ref CollectionsMarshal.GetValueRefOrAddDefault(_chunks, MeshPieces.Key(cube), out _);
            (chunk ??= new Chunk()).Add(face, a.Position, b.Position, c.Position);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vertex Place(in Vertex vertex, in Matrix4x4 placement, in Matrix4x4 normalPlacement) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement)),
        };

    /// <summary>
    /// Numbers the vertices afresh, chunk by chunk and in the order that the faces first use them, so that the
    /// corners of a chunk lie side by side, for the choice of faces and for the driver that reads them.
    /// </summary>
    private void NumberByChunk()
    {
        var renumbered = new uint[_vertices.Count];
        Array.Fill(renumbered, uint.MaxValue);
        var next = 0u;
        foreach (var chunk in Chunks)
        {
            Number(chunk.FacesFrom(0));
            Number(chunk.Floors);
        }
        foreach (var chunk in Chunks)
            chunk.Renumber(renumbered);

        // Each swap puts one vertex in its place for good.
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        for (var i = 0; i < renumbered.Length; i++)
            while (renumbered[i] != i)
            {
                var j = (int)renumbered[i];
                (vertices[i], vertices[j]) = (vertices[j], vertices[i]);
                (renumbered[i], renumbered[j]) = (renumbered[j], renumbered[i]);
            }

        void Number(ReadOnlySpan<Face> faces)
        {
            foreach (var face in faces)
            {
                NumberCorner(face.A);
                NumberCorner(face.B);
                NumberCorner(face.C);
            }
        }

        void NumberCorner(uint corner)
        {
            if (renumbered[corner] == uint.MaxValue)
                renumbered[corner] = next++;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private uint IndexOf(Vertex vertex)
    {
        var known = Vertices;
        for (var i = Math.Max(known.Length - RecentVertices, 0); i < known.Length; i++)
            if (known[i] == vertex)
                return (uint)i;
        _vertices.Add(vertex);
        return (uint)known.Length;
    }
}
