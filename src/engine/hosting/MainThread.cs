using System.Collections.Concurrent;

namespace AnglerBay.Engine.Hosting;

/// <summary>Brings awaited work and service callbacks back to the main thread, on a later frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static MainThread? _running;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly SynchronizationContext? _outer = Current;

    /// <summary>Safe from any thread. Dropped if the run ends first.</summary>
    public static void Later(Action work) => _running?._posted.Enqueue(work);

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue(() => d(state));

    internal static void Begin() => SetSynchronizationContext(_running = new MainThread());

    internal static void End()
    {
        SetSynchronizationContext(_running?._outer);
        _running = null;
    }

    internal static void RunPosted()
    {
        // Whoever steps the game, a test runner for one, may have put its own context in place meanwhile.
        SetSynchronizationContext(_running);
        var posted = _running!._posted;
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            try
            {
                work();
            }
            catch (OperationCanceledException)
            {
                // What the work was for no longer exists.
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
