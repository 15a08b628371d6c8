using System.Runtime.InteropServices;

namespace AnglerBay.Desktop;

internal static unsafe class NativeHeap
{
    // Option numbers of the GNU C library's mallopt.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaCount = -8;

    private const int LargestPooledBlock = 1 << 20;

    /// <summary>The driver's threads seldom allocate, and a pool for each thread would keep its own freed memory.</summary>
    private const int Pools = 2;

    private static delegate* unmanaged<nuint, int> _trim;

    /// <summary>
    /// Software OpenGL takes and frees some megabytes in every frame. Left alone, the C library hands them back to the
    /// kernel each time, and fetching them again can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, Housekeeping.FreedHeapBytes);
        setOption(MapThreshold, LargestPooledBlock);
        setOption(ArenaCount, Pools);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            _trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>
    /// Hands back what has been freed in the midst of the heap as well, which the C library keeps however much it is.
    /// Through a long game it would add up to over ten megabytes. What a frame takes again is soon fetched again.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (_trim != null)
            _trim(Housekeeping.FreedHeapBytes);
    }
}
