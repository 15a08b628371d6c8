namespace AnglerBay.Desktop;

/// <summary>What any host launches: the one place that chooses the outside services and the first scenes.</summary>
public static class StartUp
{
    public static void Game() { }
}
