using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>
/// Everything that stands still, merged. Models that appear in one frame share a batch, so a building that is swapped
/// for a grander one does not cost a merge of the whole town.
/// </summary>
internal sealed class MergedScenery(GL gl)
{
    private readonly List<Batch> _batches = [];
    private readonly HashSet<Model> _merged = [];
    private readonly List<Model> _newcomers = [];
    private readonly List<(float Distance, GpuMesh Mesh, Chunk Chunk)> _inView = [];

    /// <summary>Goes up whenever the scenery changes.</summary>
    public int Version { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>A tint may be animated, so a tinted model is drawn by itself.</summary>
    public static bool Takes(Model model) =>
        model is { IsScenery: true, Surface: Surface.Lit } && model.Tint == Color.White;

    public void Refresh()
    {
        var before = Version;
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            if (Array.TrueForAll(_batches[i].Models, static model => model.IsRunning && Takes(model)))
                continue;
            _merged.ExceptWith(_batches[i].Models);
            _batches[i].Mesh.Dispose();
            _batches.RemoveAt(i);
            Version++;
        }

        foreach (var model in Model.All)
            if (Takes(model) && _merged.Add(model))
                _newcomers.Add(model);
        if (_newcomers.Count > 0)
        {
            var chunked = new ChunkedMesh(_newcomers);
            _batches.Add(new Batch([.. _newcomers], new GpuMesh(gl, chunked.Vertices), [.. chunked.Chunks]));
            _newcomers.Clear();
            Version++;
        }

        if (Version != before)
            Bounds = _batches
                .SelectMany(batch => batch.Chunks)
                .Aggregate(Bounds.Empty, (all, chunk) => all.With(chunk.Bounds));
    }

    /// <summary>Near chunks first, so that what they hide is never shaded.</summary>
    public void Draw(in View view, float detailReach)
    {
        _inView.Clear();
        foreach (var batch in _batches)
        foreach (var chunk in batch.Chunks)
            if (view.Sees(chunk.Bounds))
                _inView.Add((chunk.Bounds.DistanceTo(view.Eye), batch.Mesh, chunk));
        _inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (distance, mesh, chunk) in _inView)
            mesh.Draw(chunk.Starts[0], chunk.CountDownTo(distance / detailReach));
    }

    public void DrawWhole()
    {
        foreach (var batch in _batches)
            batch.Mesh.Draw();
    }

    private sealed record Batch(Model[] Models, GpuMesh Mesh, Chunk[] Chunks);
}
