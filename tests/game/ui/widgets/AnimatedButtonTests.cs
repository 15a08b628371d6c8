/*
 * Feeds raw pointer events to a single button and checks its shrinking, springing back and
 * clicking. A press shrinks it, and the click comes only once it has sprung back after the
 * release, so the tests wait for Settled before they read _clicks. Press and Lift are kept apart
 * so that a test can interrupt between them or while the button springs back.
 */
using AnglerBay.Authoring.Screens.Kit;
using static AnglerBay.Authoring.Screens.Kit.Pieces;

namespace AnglerBay.Game.Tests.UI.Widgets;

public sealed class AnimatedButtonTests : KitTest
{
    /// <summary>
    /// Must outlast the spring back, or the checks would read the scale and the clicks too early.
    /// </summary>
    private const float Settled = 0.3f;

    private readonly AnimatedButton _button;
    private int _clicks;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each starts with a fresh button and
    /// _clicks at 0.
    /// </summary>
    public AnimatedButtonTests() => _button = PillButton("Go", Theme.Go, "ui_accept").OnClick(() => _clicks++);

    [Fact]
    public void ItClicksOnceAfterSpringingBackAndIgnoresATapMeanwhile()
    {
        Show(_button);
        Press();
        Assert.Equal(0.75f, _button.Owner.LocalScale.X);

        InputFeed.PointerUp(_button.Widget.ScreenCenter);
        Player.WaitFrames(2);
        // This second tap falls while the button is still springing back. The count of 1 at the
        // end shows that it was dropped.
        InputFeed.PointerDown(_button.Widget.ScreenCenter);
        InputFeed.PointerUp(_button.Widget.ScreenCenter);
        Player.WaitFrames(2);
        Assert.Equal(0, _clicks);

        Player.Wait(Settled);
        Assert.Equal((1, Vector3.One), (_clicks, _button.Owner.LocalScale));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void DraggingOffItClicksUnlessThatScrollsAList(bool isInList, int expectedClicks)
    {
        // The filler is 2000 high in a list of 600, so there is something to scroll.
        var list = ScrollColumn("List", Group("Filler").Sized(0, 2000)).Sized(600, 600);
        Show(isInList ? list.Widget : Group("Plain", _button));
        if (isInList)
            list.Content.Children[0].AddChild(_button.At(Anchor.Top).Widget);
        Press();
        // The finger lifts 120 away from the button. On a plain screen that still clicks, but in
        // the list the drag scrolls the content and the click is dropped.
        InputFeed.PointerUp(_button.Widget.ScreenCenter + new Vector2(0, 120));
        Player.Wait(Settled);

        Assert.Equal(expectedClicks, _clicks);
        Assert.Equal(isInList, list.Content.AnchorOffset.Y > 0);
    }

    [Theory]
    [InlineData("disabled while pressed", 0)]
    [InlineData("hidden while pressed", 0)]
    [InlineData("focus lost", 0)]
    [InlineData("hidden while springing back", 0)]
    [InlineData("tweens stopped while springing back", 1)]
    public void ItReturnsToIdleHoweverItIsInterrupted(string interruption, int expectedClicks)
    {
        Show(_button);
        Press();
        // Only the "springing back" cases are released before the interruption. The others are
        // still pressed when it comes.
        if (interruption.EndsWith("springing back"))
            Lift();
        _button.IsInteractable = !interruption.StartsWith("disabled");
        _button.Owner.IsOn = !interruption.StartsWith("hidden");
        if (interruption.StartsWith("focus"))
            InputFeed.CancelAll();
        // The tweens are stopped in every case. The last case has only this interruption, and its
        // click must still arrive.
        _button.Owner.StopTweens();
        Lift();
        (_button.IsInteractable, _button.Owner.IsOn) = (true, true);
        Player.Wait(Settled);
        Assert.Equal((expectedClicks, Vector3.One), (_clicks, _button.Owner.LocalScale));

        // An ordinary click must work afterwards, so the interruption has not left the button
        // stuck.
        Player.Click("Go");
        Player.Wait(Settled);
        Assert.Equal(expectedClicks + 1, _clicks);
    }

    [Fact]
    public void ItNeitherShrinksNorClicksWhileNotInteractable()
    {
        Show(_button).IsInteractable = false;
        Press();
        Assert.Equal(Vector3.One, _button.Owner.LocalScale);
        Lift();
        Player.Wait(Settled);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void EscapeClosesAPanel()
    {
        // The shared button is not shown here. The panel's close action raises _clicks instead.
        Show(Panel("Shop", Title("ui_accept"), new(800, 600), () => _clicks++));
        Player.Press(Key.Escape);
        Player.Wait(Settled);
        Assert.Equal(1, _clicks);
    }

    private void Press()
    {
        InputFeed.PointerDown(_button.Widget.ScreenCenter);
        Player.Wait(0.1f);
    }

    private void Lift()
    {
        InputFeed.PointerUp(_button.Widget.ScreenCenter);
        Player.WaitFrames();
    }
}
