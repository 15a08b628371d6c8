using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Screens.Shop;
using AnglerBay.Offline;

namespace AnglerBay.Desktop;

/// <summary>What any host launches: the one place that chooses the outside services and the first scenes.</summary>
public static class StartUp
{
    public static void Game()
    {
        OutsideServices();
        GameSetup.Start();
    }

    private static void OutsideServices() =>
        OfflineServices.Provide(
            MonetisationRig.Lasting(TestAdScreen.Build()),
            MonetisationRig.Lasting(TestStoreScreen.Build())
        );
}
