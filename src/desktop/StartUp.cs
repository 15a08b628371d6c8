using AnglerBay.Authoring.Scenes;
using AnglerBay.Desktop.StandIns;
using AnglerBay.Offline;

namespace AnglerBay.Desktop;

/// <summary>What any host launches: the one place that chooses the outside services and the first scenes.</summary>
public static class StartUp
{
    public static void Game()
    {
        OfflineServices.Provide(Lasting(TestAdScreen.Build()), Lasting(TestStoreScreen.Build()));
        GameSetup.Start();
    }

    private static T Lasting<T>(T screen)
        where T : Component
    {
        World.KeepAcrossLoads(World.Add(screen.Owner));
        return screen;
    }
}
