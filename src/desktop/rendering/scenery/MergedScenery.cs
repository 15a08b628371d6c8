using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>
/// Everything that stands still, merged. Models that appear in one frame share a batch, so a building that is swapped
/// for a grander one does not cost a merge of the whole town.
/// </summary>
internal sealed class MergedScenery(GL gl)
{
    private const float SmallestShadowCaster = 0.06f;
    private const int FacesPerHandOver = 1200;
    private const int ChunksOfATown = 200;

    private readonly List<Batch> _batches = [];
    private readonly HashSet<Model> _merged = [];
    private readonly List<Model> _newcomers = [];
    private readonly List<(float Distance, Batch Batch, Chunk Chunk)> _inView = [];
    private readonly Cover _cover = new();

    /// <summary>What the last choice of faces was made for.</summary>
    private (Matrix4x4 ViewProjection, float DetailReach, int Version)? _chosenFor;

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
            if (!_batches[i].Follow(static model => model.IsRunning && Takes(model)))
                continue;
            Version++;
            if (!_batches[i].IsEmpty)
                continue;
            _merged.ExceptWith(_batches[i].Models);
            _batches[i].Dispose();
            _batches.RemoveAt(i);
        }

        foreach (var model in Model.All)
            if (Takes(model) && _merged.Add(model))
                _newcomers.Add(model);
        if (_newcomers.Count > 0)
        {
            _batches.Add(new Batch(gl, [.. _newcomers]));
            _newcomers.Clear();
            // Merging a town leaves tens of megabytes behind, which would otherwise stay with the process.
            if (_batches[^1].Chunks.Length > ChunksOfATown)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Version++;
        }

        if (Version != before)
            Bounds = _batches
                .SelectMany(batch => batch.Chunks)
                .Aggregate(Bounds.Empty, (all, chunk) => all.With(chunk.Bounds));
    }

    /// <summary>
    /// Leaves out what is beside the view, hidden, turned away or too small, and draws the rest from near to far.
    /// Software drawing pays dearly for each triangle that it is given. A view that has not moved since the last
    /// choice, as while the player stands and watches, is given the same faces again without a fresh choice.
    /// </summary>
    public void Draw(in View view, float detailReach)
    {
        var choosingFor = (view.ViewProjection, detailReach, Version);
        if (_chosenFor == choosingFor)
        {
            for (var i = _batches.Count - 1; i >= 0; i--)
                _batches[i].DrawKept();
            gl.Flush();
            return;
        }
        foreach (var batch in _batches)
            batch.ForgetKept();
        _chosenFor = choosingFor;

        _inView.Clear();
        foreach (var batch in _batches)
        foreach (var chunk in batch.Chunks)
            if (view.Sees(chunk.Bounds))
                _inView.Add((chunk.Bounds.DistanceTo(view.Eye), batch, chunk));
        _inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        var shown = 0;
        _cover.Begin(view.ViewProjection);
        for (var i = 0; i < _inView.Count; i++)
        {
            var (distance, batch, chunk) = _inView[i];
            if (_cover.Hides(chunk.Bounds))
                continue;
            _inView[shown++] = _inView[i];
            batch.AddTo(_cover, chunk.Screens);
            batch.ChooseSeen(view.Eye, _cover, chunk.FacesFrom(distance / detailReach));
            if (batch.ChosenFaces >= FacesPerHandOver)
                HandOver();
        }
        foreach (var (_, batch, chunk) in CollectionsMarshal.AsSpan(_inView)[..shown])
            batch.ChooseSeen(view.Eye, _cover, chunk.Floors);
        HandOver();
    }

    /// <summary>Whether what was drawn last stands in front of all of the box.</summary>
    public bool Hides(Bounds bounds) => _cover.Hides(bounds);

    public void DrawFacing(Vector3 direction)
    {
        foreach (var batch in _batches)
        foreach (var chunk in batch.Chunks)
        {
            batch.ChooseFacing(direction, chunk.FacesFrom(SmallestShadowCaster));
            batch.ChooseFacing(direction, chunk.Floors);
            if (batch.ChosenFaces >= FacesPerHandOver)
                DrawChosen(keeps: false);
        }
        DrawChosen(keeps: false);
    }

    /// <summary>Lets the driver start on the pixels while the rest of the frame is being prepared.</summary>
    private void HandOver()
    {
        DrawChosen(keeps: true);
        gl.Flush();
    }

    /// <summary>The later batches are the small ones, which stand on the first.</summary>
    private void DrawChosen(bool keeps)
    {
        for (var i = _batches.Count - 1; i >= 0; i--)
            _batches[i].DrawChosen(keeps);
    }
}
