/*
 * Starts a headless game host on a temporary data folder and builds just enough of a world in it
 * for interface pieces to work. A test derives from this class, calls Show to put a piece on a
 * screen of its own, and drives frames through Player. Dispose takes the host down before it
 * deletes the folder.
 */
using AnglerBay.Authoring.Screens.Kit;

namespace AnglerBay.Game.Tests.UI.Widgets;

/// <summary>An empty world with the real texts and fonts, for trying pieces of the interface on their own.</summary>
public abstract class KitTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("anglerbay-");
    private readonly ErrorWatch _errors = new();
    private readonly HeadlessHost _host;

    protected KitTest()
    {
        _host = new HeadlessHost(new HostOptions { DataFolder = _folder.FullName });
        Player = new ScriptedPlayer(() => _host, _errors);
        AssetLibrary.Register(LocalizationDataSO.ResourcePath, LocalizationDataSO.Read);
        Systems = World.Add(new SceneObject("Systems"));
        Systems.Add(new GameDataSystem { _enableAutoSave = false, _autoSaveTimeout = 0 });
        Systems.Add(new LocalizationSystem()).InitializeLocalization(Language.English, setIndex: true);
    }

    protected ScriptedPlayer Player { get; }
    protected SceneObject Systems { get; }

    public void Dispose()
    {
        _host.Dispose();
        _errors.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T part)
        where T : IWidgetPart
    {
        World.Add(Pieces.Screen("Screen", Depth.Popups, part));
        // Frames run before the part is returned, so that a test can measure it already laid out.
        Player.WaitFrames();
        return part;
    }
}
