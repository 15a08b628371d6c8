using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>
/// Everything that stands still, merged. Models that appear in one frame share a batch, so a building that is swapped
/// for a grander one does not cost a merge of the whole town.
/// </summary>
internal sealed class MergedScenery
{
    private const float SmallestShadowCaster = 0.06f;
    private const int FacesPerHandOver = 1200;
    private const int FacesPerFlush = 5000;
    private const int ChunksOfATown = 200;
    private const int PacketsInFlight = 4;

    private readonly GL _gl;
    private readonly Housekeeping _housekeeping;
    private readonly List<Batch> _batches = [];
    private readonly HashSet<Model> _merged = [];
    private readonly List<Model> _newcomers = [];

    /// <summary>Models new to the scenery, and their merge, under way aside until <see cref="Refresh"/> takes it in.</summary>
    private (Model[] Models, Task<ChunkedMesh> Merge)? _merging;

    /// <summary>The faces for the eye, and apart from them those for the mirror on the water, chosen side by side.</summary>
    private readonly Choice _seen;
    private readonly Choice _mirrored;

    public MergedScenery(GL gl, Housekeeping housekeeping)
    {
        (_gl, _housekeeping) = (gl, housekeeping);
        (_seen, _mirrored) = (new(this), new(this));
    }

    /// <summary>Goes up whenever the scenery changes.</summary>
    public int Version { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>A tint may be animated, so a tinted model is drawn by itself.</summary>
    public static bool Takes(Model model) =>
        model is { IsScenery: true, Surface: Surface.Lit } && model.Tint == Color.White;

    public void Refresh()
    {
        // A choice that was begun and never drawn, as when a frame failed or the mirror was not needed after all,
        // would still be reading the batches.
        _seen.Settle();
        _mirrored.Settle();

        var before = Version;
        // A merge begun in an earlier frame is followed below with the rest, as its models may have gone since, and
        // what came after it is merged at once.
        if (_merging is { } begun)
        {
            _merging = null;
            TakeIn(begun);
        }
        if (MergeNewcomers(waits: true) is { } newcomers)
            TakeIn(newcomers);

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

        if (Version != before)
            Bounds = _batches
                .SelectMany(batch => batch.Chunks)
                .Aggregate(Bounds.Empty, (all, chunk) => all.With(chunk.Bounds));
    }

    /// <summary>
    /// Starts merging the models new to the scenery, on a worker, for <see cref="Refresh"/> to take in. Begun early in
    /// a frame, the merge of a whole town goes on beside what the main thread has the driver do before the world.
    /// </summary>
    public void BeginMerging() => _merging ??= MergeNewcomers(waits: false);

    private void TakeIn((Model[] Models, Task<ChunkedMesh> Merge) merging)
    {
        _batches.Add(new Batch(_gl, merging.Models, merging.Merge.GetAwaiter().GetResult()));
        _merged.UnionWith(merging.Models);
        if (_batches[^1].Chunks.Length > ChunksOfATown)
            _housekeeping.CollectAfterFrame();
        Version++;
    }

    private (Model[] Models, Task<ChunkedMesh> Merge)? MergeNewcomers(bool waits)
    {
        foreach (var model in Model.All)
            if (Takes(model) && !_merged.Contains(model))
                _newcomers.Add(model);
        if (_newcomers.Count == 0)
            return null;
        var placed = ChunkedMesh.Place(_newcomers);
        Model[] models = [.. _newcomers];
        _newcomers.Clear();
        return (models, Aside.Do(() => new ChunkedMesh(placed), waits));
    }

    /// <summary>
    /// Starts choosing the faces that <see cref="Draw"/> will hand to the driver for a view, unless the last choice was
    /// made for it. The choice goes on, on a worker, while the rest of the frame is prepared.
    /// </summary>
    /// <param name="isMirror">For the mirror on the water, whose choice is kept apart from the eye's.</param>
    public void BeginChoosing(in Land land, bool isMirror = false) => (isMirror ? _mirrored : _seen).Begin(land);

    /// <summary>
    /// Leaves out what is beside the view, hidden, turned away or too small, and draws the rest from near to far.
    /// Software drawing pays dearly for each triangle that it is given. The faces are chosen on a worker, a packet at
    /// a time, while the packets already chosen are being handed to the driver here. A view that has not moved since
    /// the last choice, as while the player stands and watches, is given the same faces again without a fresh choice.
    /// </summary>
    public void Draw(in Land land, bool isMirror = false) => (isMirror ? _mirrored : _seen).Draw(land);

    /// <summary>Whether faces are being chosen on a worker, for the eye or for the mirror.</summary>
    public bool IsChoosing => _seen.IsChoosing || _mirrored.IsChoosing;

    /// <summary>Whether what the eye was last shown stands in front of all of the box.</summary>
    public bool Hides(Bounds bounds) => _seen.Hides(bounds);

    /// <summary>
    /// Whether the faces last drawn for the eye, and so what <see cref="Hides"/> tells, were chosen for this land. A
    /// choice still under way is not: it is to be drawn.
    /// </summary>
    public bool HasChosenFor(in Land land) => _seen.HasChosenFor(land);

    /// <summary>
    /// Draws the whole town at once, as the sun sees it. The flushes keep the driver from holding all of it before it
    /// starts: a software driver would keep over ten megabytes for a moment, on top of all that the game holds by then.
    /// </summary>
    public void DrawFacing(Vector3 direction)
    {
        var unflushed = 0;
        foreach (var batch in _batches)
        foreach (var chunk in batch.Chunks)
        {
            batch.ChooseFacing(direction, chunk.FacesFrom(SmallestShadowCaster));
            batch.ChooseFacing(direction, chunk.Floors);
            if (batch.ChosenFaces < FacesPerHandOver)
                continue;
            unflushed += batch.ChosenFaces;
            DrawChosen();
            if (unflushed < FacesPerFlush)
                continue;
            _gl.Flush();
            unflushed = 0;
        }
        DrawChosen();
    }

    private void DrawChosen()
    {
        for (var i = _batches.Count - 1; i >= 0; i--)
            _batches[i].DrawChosen();
    }

    /// <summary>One view's choice of faces, made on a worker, and the faces it was last given, to be given again.</summary>
    private sealed class Choice
    {
        private readonly List<Batch> _batches;
        private readonly GL _gl;
        private readonly List<(float Distance, int Batch, Chunk Chunk)> _inView = [];
        private readonly Cover _cover = new();
        private readonly List<List<uint>> _kept = [];

        /// <summary>Enough packets to keep the driver busy while the next is chosen.</summary>
        private readonly Relay<Packet> _relay;
        private readonly Action<Packet, bool> _draw;

        /// <summary>What the last choice of faces was made for.</summary>
        private Land? _chosenFor;

        /// <summary>What the worker reads: it is not to see <see cref="_chosenFor"/> dropped while it chooses.</summary>
        private Land _choosing;

        public Choice(MergedScenery scenery)
        {
            (_batches, _gl) = (scenery._batches, scenery._gl);
            _relay = new(Enumerable.Range(0, PacketsInFlight).Select(_ => new Packet()), Choose);
            _draw = DrawPacket;
        }

        public void Begin(in Land land)
        {
            if (_chosenFor is { } chosenFor && chosenFor.ChoosesAlike(land))
                return;
            Settle();
            while (_kept.Count < _batches.Count)
                _kept.Add([]);
            foreach (var faces in _kept)
                faces.Clear();
            (_chosenFor, _choosing) = (land, land);
            _relay.Start();
        }

        public void Draw(in Land land)
        {
            Begin(land);
            if (_relay.IsUnderWay)
            {
                TakeChoice(draws: true);
                return;
            }
            for (var b = _batches.Count - 1; b >= 0; b--)
                if (_kept[b].Count > 0)
                    _batches[b].Draw(_kept[b]);
            _gl.Flush();
        }

        /// <summary>Waits for a choice under way and drops it, with what it was for.</summary>
        public void Settle()
        {
            if (!_relay.IsUnderWay)
                return;
            _chosenFor = null;
            TakeChoice(draws: false);
        }

        public bool Hides(Bounds bounds) => _cover.Hides(bounds);

        public bool IsChoosing => _relay.IsUnderWay;

        public bool HasChosenFor(in Land land) =>
            !_relay.IsUnderWay && _chosenFor is { } chosenFor && chosenFor.ChoosesAlike(land);

        /// <summary>
        /// Fills packets with the faces in view, and hands each over as soon as it is full. Compiled in full at once:
        /// left to be compiled again once it proves busy, it was, the first time the player moved after standing
        /// still for a while, and that choice took five times as long.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Choose()
        {
            var (view, detailReach) = (_choosing.View, _choosing.DetailReach);
            _inView.Clear();
            for (var b = 0; b < _batches.Count; b++)
            {
                var (chunks, bounds) = (_batches[b].Chunks, _batches[b].ChunkBounds);
                for (var i = 0; i < bounds.Length; i++)
                    if (view.Sees(bounds[i]))
                        _inView.Add((bounds[i].DistanceTo(view.Eye), b, chunks[i]));
            }
            _inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

            var (shown, packet) = (0, TakeSparePacket());
            _cover.Begin(view.ViewProjection, view.Pixels);
            for (var i = 0; i < _inView.Count; i++)
            {
                var (distance, b, chunk) = _inView[i];
                if (_cover.Hides(chunk.Bounds))
                    continue;
                _inView[shown++] = _inView[i];
                _batches[b].AddTo(_cover, chunk.Screens);
                packet.Faces += _batches[b]
                    .ChooseSeen(view.Eye, _cover, chunk.FacesFrom(distance / detailReach), packet[b]);
                if (packet.Faces < FacesPerHandOver)
                    continue;
                _relay.HandOver(packet, isLast: false);
                packet = TakeSparePacket();
            }
            foreach (var (_, b, chunk) in CollectionsMarshal.AsSpan(_inView)[..shown])
                _batches[b].ChooseSeen(view.Eye, _cover, chunk.Floors, packet[b]);
            _relay.HandOver(packet, isLast: true);
        }

        /// <summary>Waits for the choice under way, a packet at a time, and draws each packet unless told not to.</summary>
        private void TakeChoice(bool draws)
        {
            try
            {
                _relay.Finish(draws ? _draw : null);
            }
            catch
            {
                // What was kept of a choice cut short is not to be drawn again.
                _chosenFor = null;
                throw;
            }
        }

        private Packet TakeSparePacket()
        {
            var packet = _relay.Take();
            packet.Clear(_batches.Count);
            return packet;
        }

        /// <summary>
        /// The later batches are the small ones, which stand on the first. The flush after the last packet lets the
        /// driver start on the pixels while the rest of the frame is being prepared. A software driver pays for each
        /// flush on this thread as it sets out afresh, more than it gains by starting sooner, so the packets before
        /// are not flushed.
        /// </summary>
        private void DrawPacket(Packet packet, bool isLast)
        {
            for (var b = _batches.Count - 1; b >= 0; b--)
            {
                if (packet[b].Count == 0)
                    continue;
                _batches[b].Draw(packet[b]);
                _kept[b].AddRange(packet[b]);
            }
            if (isLast)
                _gl.Flush();
        }
    }

    /// <summary>Some of a frame's choice of faces, for each batch.</summary>
    private sealed class Packet
    {
        private readonly List<List<uint>> _faces = [];

        public int Faces { get; set; }

        public List<uint> this[int batch] => _faces[batch];

        public void Clear(int batches)
        {
            while (_faces.Count < batches)
                _faces.Add([]);
            foreach (var faces in _faces)
                faces.Clear();
            Faces = 0;
        }
    }
}
