using AnglerBay.Authoring.Screens.Kit;

namespace AnglerBay.Game.Tests;

/// <summary>An empty world with the real texts and fonts, for trying pieces of the interface on their own.</summary>
public abstract class KitTest : EmptyWorldTest
{
    protected KitTest()
    {
        AssetLibrary.Register(LocalizationDataSO.ResourcePath, LocalizationDataSO.Read);
        Systems = World.Add(new SceneObject("Systems"));
        Systems.Add(new GameDataSystem { _enableAutoSave = false, _autoSaveTimeout = 0 });
        Systems.Add(new LocalizationSystem()).InitializeLocalization(Language.English, setIndex: true);
    }

    protected SceneObject Systems { get; }

    protected T Show<T>(T part)
        where T : IWidgetPart
    {
        World.Add(Pieces.Screen("Screen", Depth.Popups, part));
        Player.WaitFrames();
        return part;
    }
}
