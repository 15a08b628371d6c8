/*
 * Builds the top bar on a bare screen and takes it through a count update, a language change, a
 * data load, a day change and its own removal. Nearly all of these steps pass without an assertion
 * of their own, and the check for unexpected errors at the end covers them.
 */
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
        GameDataSystem.Instance.HandleLoad(withoutDataLoadedFlag: false, tryLoadPreviousSave: false);
        Player.Wait(1);
        Assert.True(GameDataSystem.Instance.IsDataLoaded);
        // A new day announced by a clock that is not the town's.
        new GameTimeManager
        {
            _timeMultiplier = 1,
            _dayStartTime = 0,
            _dayEndTime = 1,
            _nightChangeTime = 1,
            _dayLightTemperature = 5500,
            _nightLightTemperature = 8000,
            _sceneLight = new SunLight(),
            _skyboxMaterial = new Sky(),
        }.ChangeDayState(DayStateType.Day, loadingGame: true);
        Player.WaitFrames();

        screen.Destroy();
        // Frames must pass after Destroy, so that anything still running for the bar can raise its
        // error before the check below.
        Player.WaitFrames();
        Errors.FailOnUnexpected();
        Assert.False(bar.Owner.IsAlive);
    }
}
