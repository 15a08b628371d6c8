/*
 * Feeds pointer, wheel, key and text input to widgets and checks which of them respond. Input is
 * queued through InputFeed and takes effect on the next step, so several events can share one
 * frame. Buttons made by AddButton write their names into a shared list when clicked, and most
 * tests compare that list with the expected order. Tests of sliders, lists and text fields read
 * the control's own state instead.
 */
namespace AnglerBay.Engine.Tests.Widgets;

public sealed class ControlTests : WidgetTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void APointerStopsAtTheFrontmostWidgetThatIsReallyThere()
    {
        var back = AddButton("back", Root);
        var front = AddButton("front", AddCanvas(order: 1));
        var window = Place(AddCanvas(order: 2), 100, 100, 500);
        window.Add(new Mask());
        // The offset of -500 cancels the window's 500, so this button sits over the other two on
        // the frontmost canvas. It lies wholly outside the masked window and so must not take the
        // tap.
        AddButton("masked away", window, x: -500);

        Tap(back.Widget);
        // A widget shrunk to nothing lets the pointer through although it is still switched on.
        front.Widget.LocalScale = Vector3.Zero;
        Tap(back.Widget);
        Assert.Equal(["front", "back"], _clicks);
    }

    [Fact]
    public void AButtonIgnoresAReleaseElsewhereALostFocusAndADisabledGroup()
    {
        var center = AddButton("button", Root).Widget.ScreenCenter;
        // Three presses that must not click: one released in the screen's corner, one cancelled
        // before its release, and one complete click while the group refuses interaction.
        Drag(center, Vector2.One);
        InputFeed.PointerDown(center);
        InputFeed.CancelAll();
        Step();
        Root.AllowsInteraction = false;
        Drag(center, center);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void AFailingHandlerDoesNotLoseTheFramesOtherInput()
    {
        var faulty = AddButton("faulty", Root, x: 400);
        // Handlers run in the order they were added, so the name is recorded before this one
        // throws.
        faulty.Clicked += () => throw new InvalidOperationException("Snapped line");
        // These two events are queued without a step. They are handled in the same frame as the
        // tap that follows, which must survive the exception.
        InputFeed.PointerDown(faulty.Widget.ScreenCenter);
        InputFeed.PointerUp(faulty.Widget.ScreenCenter);
        Tap(AddButton("sound", Root).Widget);

        ExpectError("Snapped line");
        Assert.Equal(["faulty", "sound"], _clicks);
    }

    [Fact]
    public void TheSecondClickOfADoubleClickThatClosesAPanelDoesNotReachWhatItUncovers()
    {
        var under = AddButton("under", Root);
        var aside = AddButton("aside", Root, x: 400);
        var panel = Place(AddCanvas(order: 1), 300, 200);
        AddButton("close", panel).Clicked += () => panel.IsOn = false;

        Tap(panel);
        Play(0.1f);
        // This tap and the next fall on the spot where the panel has just closed and are
        // swallowed, while the one on the button aside counts at once. After the double-click time
        // the uncovered button responds again.
        Tap(under.Widget);
        Play(0.1f);
        Tap(under.Widget);
        Tap(aside.Widget);
        Play(InputFeed.DoubleClickSeconds);
        Tap(under.Widget);
        Assert.Equal(["close", "aside", "under"], _clicks);
    }

    [Theory]
    [InlineData(0, 10, false, 2.4f)]
    [InlineData(0, 10, true, 2)]
    [InlineData(10, 0, true, 8)]
    [InlineData(5, 5, false, 5)]
    public void ASliderTakesTheValueUnderThePointer(float min, float max, bool wholeNumbers, float expected)
    {
        var rail = Place(Root, 500, 50);
        var slider = rail.Add(
            new Slider
            {
                Handle = Place(rail, 50, 50),
                Min = min,
                Max = max,
                SnapsToIntegers = wholeNumbers,
            }
        );
        // The rail runs from -250 to 250, so -130 is at 120 / 500 = 0.24 of it. That gives 2.4, or
        // 2 when rounded; from 10 down to 0 it gives 7.6, which rounds to 8.
        Drag(rail.ScreenCenter, rail.ToScreen(new(-130, 0)));
        Assert.Equal(expected, slider.Value, 0.001f);
        AssertNear(slider.ScreenPointOf(expected), slider.Handle.ScreenCenter);

        // Far beyond the rail, the value stops at Max, which is the smaller number when the range
        // runs backwards.
        Drag(rail.ScreenCenter, new(5000, 0));
        Assert.Equal(max, slider.Value);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndADragClicksNothing()
    {
        var view = Place(Root, 400, 300);
        var content = Place(view, 400, 900);
        content.LowAnchor = content.HighAnchor = content.Pivot = Anchor.Top;
        var list = view.Add(new ScrollList { Content = content });
        var start = AddButton("row", content, y: 300).Widget.ScreenCenter;

        // A drag of 20 pixels is 30 units, as a unit is two thirds of a pixel.
        Drag(start, start + new Vector2(0, 20));
        Assert.Equal(30, content.AnchorOffset.Y, 0.01f);
        Assert.Empty(_clicks);

        InputFeed.Wheel(-50);
        Step();
        // The wheel asks for more than there is, so the content stops at 900 - 300 = 600, where
        // the position reads 0.
        Assert.Equal((0, 600), (list.VerticalPosition, content.AnchorOffset.Y));
    }

    [Fact]
    public void ArrowsMoveTheFocusPastDisabledButtonsAndNothingCoveredAnswersAKey()
    {
        AddButton("left", Root, x: -400).TakeFocus();
        AddButton("disabled", Root).IsInteractable = false;
        AddButton("right", Root, x: 400);
        AddButton("close", Root, y: 400).AnswersBack = true;
        // Enter clicks the focused left button, Right skips the disabled one, Space clicks the
        // right button, and Escape clicks the one that answers Back.
        Press(Key.Enter, Key.Right, Key.Space, Key.Escape);
        Assert.Equal(["left", "right", "close"], _clicks);

        // 1920 by 1080 units cover the whole screen. The focused button and the Back button are
        // then both out of reach, so the count stays at 3.
        Place(AddCanvas(order: 1), 1920, 1080).CatchesPointer = true;
        Press(Key.Enter, Key.Escape);
        Assert.Equal(3, _clicks.Count);
    }

    [Fact]
    public void AFieldHasTheKeyboardWhileItIsShown()
    {
        var box = Place(Root, 400, 100);
        var field = box.Add(
            new TextField
            {
                Label = box.Add(new Label()),
                Caret = Place(box, 2, 40),
                MaxLength = 6,
            }
        );
        InputFeed.KeyDown(Key.W);
        InputFeed.Text("Fi\tn🐟 and more");
        Step();
        // The tab is dropped, and the limit of 6 counts UTF-16 units: three letters, two for the
        // fish and one for the space.
        Assert.Equal("Fin🐟 ", field.Text);
        // The first press removes the space and the second the whole fish, not half of its
        // surrogate pair.
        Press(Key.Backspace, Key.Backspace);
        Assert.Equal("Fin", field.Text);
        Assert.False(InputState.IsHeld(Key.W));

        box.IsOn = false;
        Step();
        // The key was never released, so it counts as held again once the field is hidden, without
        // a new press.
        Assert.True(InputState.IsHeld(Key.W));
    }

    private Button AddButton(string name, Widget parent, float x = 0, float y = 0)
    {
        var button = Place(parent, 200, 100, x, y).Add(new Button());
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
