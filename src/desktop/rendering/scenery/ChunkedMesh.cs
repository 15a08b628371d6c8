using System.Runtime.CompilerServices;
using AnglerBay.Desktop.Rendering.Gpu;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>The triangles of many models, moved to their places in the world and sorted into chunks.</summary>
internal sealed class ChunkedMesh
{
    private readonly Dictionary<(int X, int Z), Chunk> _chunks = [];

    public ChunkedMesh(IReadOnlyCollection<Model> models)
    {
        var meshes = models.Select(model => model.Mesh).Distinct().ToArray();
        var sizes = new float[meshes.Length][];
        Parallel.For(0, meshes.Length, i => sizes[i] = MeshPieces.SizeByTriangle(meshes[i]));
        var places = models.Select(model => (model, Count(model, sizes[Array.IndexOf(meshes, model.Mesh)]))).ToList();

        // Each grade's count becomes its end; filling it backwards then leaves its start.
        var total = 0;
        foreach (var chunk in _chunks.Values)
            for (var grade = 0; grade < chunk.Starts.Length; grade++)
                chunk.Starts[grade] = total += chunk.Starts[grade];
        Vertices = new GpuVertex[total];
        foreach (var (model, triangles) in Enumerable.Reverse(places))
            Fill(model, triangles);
    }

    public GpuVertex[] Vertices { get; }
    public IEnumerable<Chunk> Chunks => _chunks.Values;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Chunk Chunk, int Grade)[] Count(Model model, float[] sizes)
    {
        var (vertices, placement) = (model.Mesh.Vertices, model.Owner.LocalToWorld);
        var scale = MathF.Cbrt(MathF.Abs(placement.GetDeterminant()));
        var places = new (Chunk, int)[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            var centre = (vertices[i * 3].Position + vertices[i * 3 + 1].Position + vertices[i * 3 + 2].Position) / 3;
            var square = Vector3.Transform(centre, placement) / Chunk.Side;
            var key = ((int)MathF.Floor(square.X), (int)MathF.Floor(square.Z));
            if (!_chunks.TryGetValue(key, out var chunk))
                _chunks[key] = chunk = new Chunk();
            var grade = Chunk.GradeOf(sizes[i] * scale);
            chunk.Starts[grade] += 3;
            places[i] = (chunk, grade);
        }
        return places;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Model model, (Chunk Chunk, int Grade)[] places)
    {
        var placement = model.Owner.LocalToWorld;
        var isMirrored = placement.GetDeterminant() < 0;
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        for (var i = places.Length - 1; i >= 0; i--)
        {
            var (chunk, grade) = places[i];
            var first = chunk.Starts[grade] -= 3;
            for (var corner = 0; corner < 3; corner++)
            {
                ref readonly var vertex = ref model.Mesh.Vertices[i * 3 + (isMirrored ? 2 - corner : corner)];
                var position = Vector3.Transform(vertex.Position, placement);
                var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement));
                Vertices[first + corner] = new GpuVertex(position, vertex.Color, normal, vertex.Glow);
                chunk.Bounds = chunk.Bounds.With(position);
            }
        }
    }
}
