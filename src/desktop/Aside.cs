namespace AnglerBay.Desktop;

/// <summary>
/// Work that a frame leaves to a worker and takes up in a later frame, or does at once: when the frame waits for it,
/// as a picture to be kept does, or when the host has no worker threads.
/// </summary>
internal static class Aside
{
    /// <summary>Does the work on a worker, or at once; either way the task holds its end.</summary>
    /// <param name="waits">Whether the frame waits for the work, which is then done at once, on this thread.</param>
    public static Task<T> Do<T>(Func<T> work, bool waits = false) =>
        waits || !Platform.HasWorkerThreads ? Task.FromResult(work()) : Task.Run(work);

    /// <summary>Queues the work for a worker, if there are workers.</summary>
    /// <returns>Whether it was queued; if not, it is left to be done at once by whoever waits for it.</returns>
    public static bool TryQueue(IThreadPoolWorkItem work) =>
        Platform.HasWorkerThreads && ThreadPool.UnsafeQueueUserWorkItem(work, preferLocal: false);
}
