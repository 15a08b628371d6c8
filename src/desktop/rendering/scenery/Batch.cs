using System.Runtime.CompilerServices;
using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>Models merged into one buffer, of which a fresh choice of faces is drawn each time.</summary>
internal sealed class Batch : IDisposable
{
    private readonly GpuMesh _mesh;
    private readonly uint[] _chosen;
    private int _count;

    public Batch(GL gl, Model[] models)
    {
        var merged = new ChunkedMesh(models);
        (Models, Chunks) = (models, merged.Chunks);
        _mesh = new GpuMesh(gl, merged.Vertices);
        _chosen = new uint[models.Sum(model => model.Mesh.Vertices.Length)];
    }

    public Model[] Models { get; }
    public Chunk[] Chunks { get; }
    public int ChosenFaces => _count / 3;

    /// <param name="viewer">A point with W = 1, or a direction with W = 0.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ChooseFacing(Vector4 viewer, ReadOnlySpan<Face> faces)
    {
        var (chosen, count) = (_chosen, _count);
        foreach (ref readonly var face in faces)
        {
            (chosen[count], chosen[count + 1], chosen[count + 2]) = (face.A, face.B, face.C);
            count += Plane.Dot(face.Plane, viewer) > 0 ? 3 : 0;
        }
        _count = count;
    }

    public void DrawChosen()
    {
        if (_count > 0)
            _mesh.Draw(_chosen.AsSpan(0, _count));
        _count = 0;
    }

    public void Dispose() => _mesh.Dispose();
}
