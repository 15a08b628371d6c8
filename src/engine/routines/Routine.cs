/*
 * Runs iterator-based sequences across frames. Start adds a routine to Running and runs it to its
 * first wait at once; ResumeDue and ResumeAtEndOfFrame later pick up those whose wait is over.
 * Stopping only marks a routine, and ended ones leave the list in ResumeAtEndOfFrame.
 */
namespace AnglerBay.Engine.Routines;

/// <summary>A timed sequence in progress. It ends when its component's object is switched off or destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    /// <summary>
    /// The innermost nested steps are on top; the steps that yielded them go on once they are
    /// popped.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private readonly Component _owner;
    /// <summary>
    /// Compared with the present count, this ends the routine even if the object was switched off
    /// and on again between two checks.
    /// </summary>
    private readonly int _ownerDeactivations;
    private Wait _wait;
    private long _waitingSinceFrame;
    private bool _isStopped;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _ownerDeactivations = owner.Owner.Deactivations;
        _steps.Push(steps);
    }

    public static int Count => Running.Count;

    public bool IsRunning =>
        !_isStopped && _owner.IsAlive && _owner.Owner.IsActive && _owner.Owner.Deactivations == _ownerDeactivations;

    public void Stop() => _isStopped = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.ResumeIf(static _ => true);
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
            if (routine._owner == owner)
                routine.Stop();
    }

    internal static void ResumeDue()
    {
        // Goes by index because resumed steps may start routines, which append to the list. Those
        // began waiting in this frame, so the frame comparison holds them back until a later one.
        for (var i = 0; i < Running.Count; i++)
            Running[i].ResumeIf(static routine => routine._waitingSinceFrame < Clock.Frame && routine._wait.IsOver);
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].ResumeIf(static routine => routine._wait.IsEndOfFrame);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private void ResumeIf(Func<Routine, bool> isDue)
    {
        try
        {
            if (IsRunning && isDue(this))
                RunToNextWait();
        }
        catch (Exception error)
        {
            // An exception ends only this routine, and the others still get their turn.
            Stop();
            Log.Error(error);
        }
    }

    private void RunToNextWait()
    {
        // IsRunning is asked again on each round, since the steps just run may have stopped the
        // routine or switched off its object.
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _steps.Pop();
            else if (steps.Current.Nested is { } nested)
                _steps.Push(nested);
            else
            {
                (_wait, _waitingSinceFrame) = (steps.Current, Clock.Frame);
                return;
            }
        }
        Stop();
    }
}
