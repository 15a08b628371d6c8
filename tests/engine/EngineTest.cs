/*
 * Gives each test a temporary data folder and a host that runs on it, and collects the errors
 * logged meanwhile. Tests move time on with Step or Play, restart over the same folder with
 * Relaunch, and take the errors they expect with ExpectError. Dispose fails the test if any error
 * is left.
 */
namespace AnglerBay.Engine.Tests;

/// <summary>Runs each test in an empty headless world, and fails it on any logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected EngineTest()
    {
        // Subscribed before the host starts, so that errors logged while starting count too.
        Log.Written += Collect;
        Host = Start();
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("anglerbay-").FullName;
    protected HeadlessHost Host { get; private set; }

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Written -= Collect;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, so that a failing check still leaves the folder deleted and the handler
        // removed, and errors logged while the host closes are included.
        Assert.Empty(_errors);
    }

    protected void Relaunch()
    {
        Host.Dispose();
        Host = Start();
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>
    /// Rounded to a whole number of frames, so the time played can differ from the request by up to
    /// half a frame.
    /// </summary>
    protected void Play(float seconds) => Step(Maths.Round(seconds / HeadlessHost.FixedFrameSeconds));

    protected void ExpectError(string fragment) =>
        Assert.True(_errors.RemoveAll(error => error.Contains(fragment)) > 0, $"No error mentions '{fragment}'.");

    private HeadlessHost Start() => new(new HostOptions { DataFolder = DataFolder, Seed = 1 });

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Add(message);
    }
}
