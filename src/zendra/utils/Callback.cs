namespace zendra.Utils;

internal static class Callback
{
    /// <summary>Clears before running, so that a callback may store the next one.</summary>
    public static void RunOnce(ref Action? callback)
    {
        var taken = callback;
        callback = null;
        taken?.Invoke();
    }

    /// <summary>Turns a request down: runs its failure callback and answers false.</summary>
    public static bool Refuse(Action? onFailed)
    {
        onFailed?.Invoke();
        return false;
    }
}
