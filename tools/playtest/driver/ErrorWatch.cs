namespace AnglerBay.Playtest.Driver;

/// <summary>Collects the errors that the game logs, from any thread, and tells the expected from the unexpected.</summary>
public sealed class ErrorWatch : IDisposable
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, bool> _wasSeen = [];
    private readonly List<string> _unexpected = [];

    public ErrorWatch() => Log.Written += Collect;

    /// <summary>From now on errors that contain the text are let pass, and one must have come by the end.</summary>
    public void Expect(string fragment)
    {
        lock (_gate)
            _wasSeen.TryAdd(fragment, false);
    }

    /// <summary>Lets errors that contain the text pass, whether or not one comes.</summary>
    public void Tolerate(string fragment)
    {
        lock (_gate)
            _wasSeen[fragment] = true;
    }

    public void FailOnUnexpected()
    {
        lock (_gate)
        {
            if (_unexpected.Count == 0)
                return;
            var errors = string.Join('\n', _unexpected.Distinct());
            _unexpected.Clear();
            throw new PlaytestFailure($"The game logged an error:\n{errors}");
        }
    }

    public void FailOnMissing()
    {
        lock (_gate)
            if (_wasSeen.FirstOrDefault(expected => !expected.Value).Key is { } fragment)
                throw new PlaytestFailure($"The game never logged the expected error \"{fragment}\".");
    }

    public void Dispose() => Log.Written -= Collect;

    private void Collect(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        lock (_gate)
        {
            string[] matches = [.. _wasSeen.Keys.Where(message.Contains)];
            foreach (var fragment in matches)
                _wasSeen[fragment] = true;
            if (matches.Length == 0)
                _unexpected.Add(message);
        }
    }
}
