namespace AnglerBay.Game.Tests;

/// <summary>A test that plays the real game without a window. Any error that it did not expect fails it.</summary>
public abstract class FlowTest : IDisposable
{
    private Playthrough? _run;

    protected Playthrough Run => _run ?? throw new InvalidOperationException("Call Start or Prepare first.");
    protected ScriptedPlayer Player => Run.Player;

    public void Dispose()
    {
        _run?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts on a morning after the tutorial, or from the given save.</summary>
    protected void Start(SavedGame? save = null) => Start(new PlaythroughOptions { Save = save ?? new SavedGame() });

    protected void Start(PlaythroughOptions options) => Prepare(options).Start();

    /// <summary>For a test that has something to do before the launch.</summary>
    protected Playthrough Prepare(PlaythroughOptions options) => _run = new Playthrough(options);
}
