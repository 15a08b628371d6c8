namespace AnglerBay.Desktop;

/// <summary>
/// All that keeps a long game to its memory, in one place, on real seconds: what each store of reusable memory may
/// keep, the C library's freed memory given back now and then, the graphics card's stores let go of what they were
/// not asked for since, and a full collection after a frame that merged a town.
/// </summary>
internal sealed class Housekeeping
{
    /// <summary>
    /// What the C library keeps of the memory that is freed. Software OpenGL takes and frees some megabytes in every
    /// frame, and fetching them again from the kernel can take longer than the drawing.
    /// </summary>
    public const int FreedHeapBytes = 16 << 20;

    /// <summary>What the interface painter may keep for reuse beyond what is in use. Left to itself it would keep 256 MB.</summary>
    public const long PainterBytes = 16 << 20;

    /// <summary>
    /// What the sprites that the screens' rehearsal did not draw may hold, such as each new fish's picture, beside
    /// those of every screen, which are kept for good: past it the cache would fill up through the day with sprites
    /// seen once.
    /// </summary>
    public const long SpriteBytes = 4 << 20;

    /// <summary>The C library keeps what is freed in the midst of its heap however much it is.</summary>
    private const double SecondsBetweenGivingBackMemory = 30;

    private const double SecondsBetweenSweeps = 60;

    private readonly List<Action> _sweeps = [];
    private double _givesBackAt = SecondsBetweenGivingBackMemory;
    private double _sweepsAt = SecondsBetweenSweeps;
    private bool _collects;

    /// <summary>Has a store let go, now and then, of what it was not asked for since the last time.</summary>
    public void Sweeps(Action sweep) => _sweeps.Add(sweep);

    /// <summary>
    /// Asks for the garbage to be collected in full as the frame ends. Merging a town leaves tens of megabytes behind,
    /// which would otherwise stay with the process.
    /// </summary>
    public void CollectAfterFrame() => _collects = true;

    /// <summary>Once a frame is shown.</summary>
    public void EndFrame()
    {
        if (_collects)
        {
            _collects = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        if (Clock.RealNow >= _sweepsAt)
        {
            _sweepsAt = Clock.RealNow + SecondsBetweenSweeps;
            foreach (var sweep in _sweeps)
                sweep();
        }
        if (Clock.RealNow >= _givesBackAt)
        {
            _givesBackAt = Clock.RealNow + SecondsBetweenGivingBackMemory;
            ThreadPool.UnsafeQueueUserWorkItem(static _ => NativeHeap.GiveBackFreedMemory(), null);
        }
    }
}
