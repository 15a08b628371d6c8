namespace AnglerBay.Game.Tests;

/// <summary>A scripted player in a world that holds only what the test puts there.</summary>
public abstract class EmptyWorldTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("anglerbay-");
    private readonly HeadlessHost _host;

    protected EmptyWorldTest()
    {
        _host = new HeadlessHost(new HostOptions { DataFolder = _folder.FullName, Seed = 1 });
        Player = new ScriptedPlayer(() => _host, Errors);
    }

    protected ErrorWatch Errors { get; } = new();
    protected ScriptedPlayer Player { get; }

    public void Dispose()
    {
        _host.Dispose();
        Errors.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
