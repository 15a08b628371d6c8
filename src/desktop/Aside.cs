namespace AnglerBay.Desktop;

/// <summary>
/// Work that a frame leaves to a worker and takes up in a later frame, or does at once: when the frame waits for it,
/// as a picture to be kept does, or when the host has no worker threads.
/// </summary>
internal static class Aside
{
    /// <summary>Whether work is done at once, on this thread, instead of on a worker.</summary>
    /// <param name="waits">Whether the frame waits for the work.</param>
    public static bool IsAtOnce(bool waits = false) => waits || !Platform.HasWorkerThreads;

    /// <summary>Does the work on a worker, or at once; either way the task holds its end.</summary>
    /// <param name="waits">Whether the frame waits for the work.</param>
    public static Task<T> Do<T>(Func<T> work, bool waits = false) =>
        IsAtOnce(waits) ? Task.FromResult(work()) : Task.Run(work);
}
