/*
 * Checks the scripted player itself on a bare screen built from widgets, without the game. The
 * constructor puts the screen into the world, each test hangs its own controls on it, and
 * AddButton makes buttons that note their path in _clicks when clicked. A refused action must
 * throw a PlaytestFailure that gives the reason.
 */
namespace AnglerBay.Game.Tests.Playtest;

/// <summary>The flow tests are worth only as much as the player's refusal to do what a person could not.</summary>
public sealed class ScriptedPlayerTests : EmptyWorldTest
{
    private readonly List<string> _clicks = [];
    private readonly Widget _screen = new("Screen");

    public ScriptedPlayerTests()
    {
        World.Add(_screen).Add(new ScreenCanvas());
    }

    [Theory]
    [InlineData("is covered by 'Screen/Veil'")]
    [InlineData("is off screen")]
    [InlineData("is not interactable")]
    [InlineData("is not shown")]
    public void AButtonOutOfAPersonsReachFailsWithTheReason(string reason)
    {
        // The wording of the reason picks the one condition to spoil, while the others stay fine.
        // "is off screen" moves the button 2000 units aside, for instance; the veil is added in
        // each case but catches the pointer only in the covered one.
        var button = AddButton(_screen, "Buy", new(reason.Contains("off") ? 2000 : 0, 0));
        button.IsInteractable = !reason.Contains("interactable");
        button.Widget.Opacity = reason.Contains("shown") ? 0 : 1;
        _screen.AddChild(new Widget("Veil") { Size = new(500), CatchesPointer = reason.Contains("covered") });

        Assert.Contains(reason, Assert.Throws<PlaytestFailure>(() => Player.Click("Buy")).Message);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void APathTellsButtonsOfOneNameApartAndAListIsScrolledToThem()
    {
        var content = new Widget("Rows")
        {
            LowAnchor = Anchor.Top,
            HighAnchor = Anchor.Top,
            Pivot = Anchor.Top,
            Size = new(400, 3000),
        };
        var list = _screen.AddChild(new Widget("List") { Size = new(400) });
        list.Add(new Mask());
        list.Add(new ScrollList { Content = list.AddChild(content) });
        // The rows lie 2900 units apart in a list only 400 high, so they are never in view
        // together and the player has to scroll one way and then back.
        foreach (var (row, y) in new[] { ("First", 1450), ("Last", -1450) })
            AddButton(content.AddChild(new Widget(row) { AnchorOffset = new(0, y) }), "Buy", Vector2.Zero);

        // A path may skip levels: this one finds Screen/List/Rows/Last/Buy without naming Rows.
        Player.Click("List/Last/Buy");
        Player.Click("First/Buy");

        Assert.Equal(["Screen/List/Rows/Last/Buy", "Screen/List/Rows/First/Buy"], _clicks);
    }

    [Fact]
    public void ItDragsASliderAndTypesOverOldText()
    {
        var rail = _screen.AddChild(new Widget("Price") { Size = new(600, 60) });
        var slider = rail.Add(
            new Slider
            {
                Handle = rail.AddChild(new Widget("Handle")),
                Max = 50,
                SnapsToIntegers = true,
            }
        );
        var box = _screen.AddChild(new Widget("Name") { Size = new(600, 60), AnchorOffset = new(0, 200) });
        var field = box.Add(
            new TextField { Label = box.Add(new Label { Text = "Old" }), Caret = box.AddChild(new Widget("Caret")) }
        );

        // With 50 steps on a rail 600 wide, one step is about 12 units, so going from 37 to 38
        // tests a very short drag from where the handle already stands.
        Player.Slide("Price", 37);
        Player.Slide("Price", 38);
        Player.Type("Name", "Früh");

        Assert.Equal((38, "Früh"), (slider.Value, field.Text));
    }

    [Fact]
    public void ATimeOutAndAnUnexpectedErrorSayWhatHappened()
    {
        Assert.Contains(
            "_clicks.Count > 0",
            Assert.Throws<PlaytestFailure>(() => Player.WaitUntil(() => _clicks.Count > 0)).Message
        );

        // An expected text needs to be only part of the logged message. FailOnMissing throws until
        // it has been logged; afterwards the frame and FailOnMissing both pass.
        Errors.Expect("disk full");
        Assert.Throws<PlaytestFailure>(Errors.FailOnMissing);
        Log.Error("The disk full of fish.");
        Player.WaitFrames();
        Errors.FailOnMissing();

        // An error nobody expected surfaces when the next frame is played, not when it is logged.
        Log.Error("Something else.");
        Assert.Contains("Something else.", Assert.Throws<PlaytestFailure>(() => Player.WaitFrames()).Message);
    }

    private Button AddButton(Widget parent, string name, Vector2 position)
    {
        var button = parent
            .AddChild(new Widget(name) { Size = new(200, 80), AnchorOffset = position })
            .Add(new Button());
        button.Clicked += () => _clicks.Add(button.Owner.ToString());
        return button;
    }
}
