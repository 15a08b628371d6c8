using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Soak;

/// <summary>Days of play, broken off at random frames for some mischief, and watched throughout.</summary>
public sealed class SoakRun : IDisposable
{
    private const int FramesPerMinute = 3600;

    // A day on the clock takes 14 minutes. The tutorial holds the clock, and mischief sets it back.
    private const int LongestDayMinutes = 60;
    private const int MinutesBetweenShots = 3;
    private const int FramesBetweenChecks = 10;

    private readonly PlaythroughOptions _options;
    private readonly TextWriter _output;
    private readonly Playthrough _run;
    private readonly Townsperson _townsperson;
    private readonly Mischief? _mischief;
    private readonly Ledger _ledger = new();
    private readonly GrowthWatch _growth = new();
    private readonly ResidentMemory? _memory;
    private long _frames;
    private long _lastMorning;
    private long? _breakAt;

    public SoakRun(PlaythroughOptions options, bool hasMischief, TextWriter output)
    {
        (_options, _output) = (options, output);
        // Without a window a seed repeats frame for frame. A window plays as the game is played, workers and all.
        _run = new(options with { HasConsented = false, HasWorkerThreads = options.IsWatched });
        _mischief = hasMischief ? new(_run, new Random(options.Seed)) : null;
        _townsperson = new(Player) { IsForgetful = hasMischief };
        // Without a window there is no graphics driver, and the figure would mean little.
        _memory = options.IsWatched ? new() : null;
        Player.FramePlayed += Watch;
    }

    private ScriptedPlayer Player => _run.Player;

    /// <summary>Writes a line for each day, and returns the result.</summary>
    public string Play(int days)
    {
        _output.WriteLine($"{Ledger.Heading} | {GrowthWatch.Heading} | bought");
        try
        {
            _run.Start();
            Player.LeaveScreens();

            // This list keeps its rows once it has been seen, so they belong in the first count.
            Player.InMenu("BuildingsTab", () => Player.Find("Level"));
            _growth.Measure();
            for (var day = 1; day <= days; day++)
                PlayDay(day);
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure(
                $"In frame {_frames} of seed {_options.Seed}{_mischief?.Lately}: {failure.Message}\n{GameState.Whereabouts}",
                failure
            );
        }
        _memory?.FailOnGrowth();
        return $"{days} days in {_frames / FramesPerMinute} minutes of play with seed {_options.Seed}; "
            + $"{_ledger.Summary}; {_memory?.Summary ?? "memory watched only in a window"}; {_mischief?.Summary ?? "no mischief"}.";
    }

    public void Dispose() => _run.Dispose();

    private void PlayDay(int day)
    {
        while (_ledger.Nights < day)
            if (!TryPlayOn())
                _mischief!.Strike();
        _lastMorning = _frames;
        Player.LeaveScreens();
        var (figures, purchases) = _ledger.TurnPage();
        _output.WriteLine($"{figures} | {_growth.Measure()} | {purchases}");
        _growth.FailOnGrowth();
        _memory?.FailOnGrowth();
    }

    /// <summary>False if the time for mischief came first.</summary>
    private bool TryPlayOn()
    {
        _breakAt = _frames + _mischief?.FramesOfPeace;
        var (start, nights) = (_frames, _ledger.Nights);
        try
        {
            Player.LeaveScreens();
            if (!TutorialManager.Exists)
                _townsperson.DoNextChore();
            else if (!TutorialManager.Instance.IsTutorialFinished())
                new Newcomer(Player).PlayUntil(() =>
                    TutorialManager.Instance.IsTutorialFinished() || _ledger.Nights > nights
                );
            else
                Player.WaitUntil(() => !TutorialManager.Exists);
            return true;
        }
        catch (BreakOff)
        {
            return false;
        }
        finally
        {
            _breakAt = null;
            _mischief?.FramesOfPeace -= (int)(_frames - start);
        }
    }

    private void Watch()
    {
        if (++_frames - _lastMorning > LongestDayMinutes * FramesPerMinute)
            throw new PlaytestFailure("The day never ends.");
        if (GameState.IsLoaded)
        {
            _ledger.Follow();
            Invariants.CheckBalances();
            if (_frames % FramesBetweenChecks == 0)
                Invariants.CheckFish();
        }
        if (_frames % FramesPerMinute == 0)
            _memory?.Sample((int)(_frames / FramesPerMinute));
        if (_frames % (MinutesBetweenShots * FramesPerMinute) == 0)
            _run.Screenshot($"minute{_frames / FramesPerMinute:000}");
        if (_frames >= _breakAt)
            throw new BreakOff();
    }

    /// <summary>Abandons a chore wherever it has got to, with keys and pointer still down.</summary>
    private sealed class BreakOff : Exception;
}
