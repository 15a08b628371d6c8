using AnglerBay.Game.Tests.Town;

namespace AnglerBay.Game.Tests.UI;

/// <summary>A test that plays the game menu.</summary>
public abstract class MenuTest : TownTest
{
    protected const int OldCoin = 1;
    protected const int JewelChest = 5;

    protected const int Trout = 15;

    /// <summary>What each widget of that path says.</summary>
    protected static string[] ReadAll(string path) => [.. Sight.All(path).Select(Sight.TextOf)];

    protected static bool CanPress(Widget button) => Sight.HindranceTo(button) is null;

    protected void Open(string tabButton)
    {
        if (Sight.Shows("MenuClose"))
            Player.Click("MenuClose");
        Player.Click("MenuButton");
        Player.Click(tabButton);
    }

    /// <summary>Clicks the same point twice in quick succession, whatever the first click puts there.</summary>
    protected void DoubleClick(string path)
    {
        var point = Player.Find(path).ScreenCenter;
        Player.Click(path);
        Player.ClickAt(point);
    }
}
