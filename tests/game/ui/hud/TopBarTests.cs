using AnglerBay.Authoring.Screens.Hud;
using AnglerBay.Authoring.Screens.Kit;
using static AnglerBay.Authoring.Screens.Kit.Pieces;

namespace AnglerBay.Game.Tests.UI.Hud;

public sealed class TopBarTests : KitTest
{
    [Fact]
    public void WithoutTheDayClockOrThePlayerTheBarWaitsAndGoesQuietly()
    {
        var screen = World.Add(Screen("Hud", Depth.Hud));
        var bar = TopBar.Build();
        screen.AddChild(bar.Owner);
        Player.WaitFrames(3);
        bar.UpdateInventoryItemsCountText();
        LocalizationSystem.Instance.NextLanguage();
        Player.WaitFrames();

        screen.Destroy();
        Player.WaitFrames();
        Errors.FailOnUnexpected();
        Assert.False(bar.Owner.IsAlive);
    }
}
