/*
 * Covers what happens as the game comes up: the loading overlay, singletons, the quality benchmark
 * and the developer keys, along with two small helpers for angles and shuffling. Most tests start
 * a game and then step it frame by frame, so time is counted in played frames. The overlay test
 * launches by itself because it has to see the very first frame.
 */
namespace AnglerBay.Game.Tests.Foundation;

public sealed class StartUpTests : FlowTest
{
    [Fact]
    public void TheOverlayIsOpaqueFromTheFirstFrameAndGoneAfterFourSeconds()
    {
        Prepare(new() { Save = new() }).Launch();
        Player.WaitFrames(1);
        var overlay = World.All<LoadingSystem>().Single().Owner.Children.OfType<Widget>().Single();
        Assert.Equal(1, overlay.Opacity);

        Player.Wait(3.5f);
        // Half opacity at 3.5 seconds and an overlay switched off by 4.1 fit a fade that takes up
        // the fourth second.
        Assert.Equal(0.5f, overlay.Opacity, 0.05f);
        Player.Wait(0.6f);
        Assert.False(overlay.IsOn);
    }

    [Fact]
    public void ASecondSingletonDestroysItsOwnObject()
    {
        Start();
        var first = OutlinesManager.Instance;
        var second = World.Add(new SceneObject("second")).Add(new OutlinesManager());
        Player.WaitFrames(1);

        Assert.Same(first, OutlinesManager.Instance);
        // The newcomer's whole scene object has to go, not just its component, and Instance must
        // still be the first.
        Assert.False(second.Owner.IsAlive);
    }

    [Theory]
    [InlineData(29.9f, QualitySettingsType.Low)]
    [InlineData(30f, QualitySettingsType.Medium)]
    [InlineData(49.9f, QualitySettingsType.Medium)]
    [InlineData(50f, QualitySettingsType.High)]
    public void TheBenchmarkSkipsAnEmptyFrameAndPicksTheQualityOnce(float frameRate, QualitySettingsType expected)
    {
        Start();
        // The game's own benchmark is removed so that only the one added below measures the
        // frames.
        World.All<DevicePerformanceBenchmark>().Single().Destroy();
        // The new benchmark starts right after a frame in which no scaled time passed, a frame
        // that has no usable rate.
        Clock.Scale = 0;
        Player.WaitFrames(1);
        World.Add(new SceneObject("benchmark")).Add(new DevicePerformanceBenchmark());
        Clock.Scale = 1;
        // Plays about 12 seconds at the given rate: 29.9 takes 359 frames, 50 takes 600.
        for (var frame = 0; frame < 12 * frameRate; frame++)
            GameLoop.PlayFrame(1f / frameRate);
        Assert.Equal((int)expected, Display.QualityLevel);

        Run.Relaunch();
        // The test's ordinary frame rate would be measured now if the benchmark ran again; the
        // earlier choice has to survive the relaunch.
        Player.Wait(12);
        Assert.Equal((int)expected, Display.QualityLevel);
    }

    [Fact]
    public void TheDeveloperKeysWorkOnlyWhenWired()
    {
        Start();
        // This press comes before UpdateInput is hooked to the frames, so it must add nothing to
        // the 600 expected below.
        Player.Press(Engine.Input.Key.Digit1);
        Player.FramePlayed += DevHelper.Instance.UpdateInput;
        Player.Press(Engine.Input.Key.Digit1);
        Player.Press(Engine.Input.Key.Digit5);
        Player.Press(Engine.Input.Key.Digit4);

        Assert.Equal(600, Money);
        Assert.Equal(DayStateType.Night, GameTimeManager.Instance.CurrentDayState);
        Player.ClickText("Take");
    }

    /// <summary>
    /// Results run from -180 up to but not including 180: 270 - 360 = -90, -190 + 360 = 170, and
    /// 180 itself becomes -180.
    /// </summary>
    [Theory]
    [InlineData(270, -90)]
    [InlineData(-190, 170)]
    [InlineData(180, -180)]
    public void AnglesWrapToAHalfTurnEachWay(float angle, float wrapped) =>
        Assert.Equal(wrapped, Utils.GetEuler360Rotation(angle));

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        Dice.Seed(1);
        HashSet<string> orders = [];
        for (var i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            Utils.ShuffleList(letters);
            orders.Add(new(letters));
        }
        // Three letters have 3! = 6 orders; the fixed seed makes the 100 shuffles repeatable.
        Assert.Equal(6, orders.Count);
    }
}
