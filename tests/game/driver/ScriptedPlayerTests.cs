/*
 * Drives a scripted player against a headless host with a small screen built by hand, and checks
 * both what it can do and what it refuses. The constructor makes the host, the player and a root
 * widget, and each test hangs its own widgets below that root. Buttons made by AddButton write
 * their full path to a shared list, which shows what was really clicked. The error watch is shared
 * with the player, so logged errors come out as playtest failures.
 */
namespace AnglerBay.Game.Tests.Driver;

/// <summary>The flow tests are worth only as much as the player's refusal to do what a person could not.</summary>
public sealed class ScriptedPlayerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("anglerbay-");
    private readonly ErrorWatch _errors = new();
    private readonly List<string> _clicks = [];
    private readonly HeadlessHost _host;
    private readonly ScriptedPlayer _player;
    private readonly Widget _screen = new("Screen");

    public ScriptedPlayerTests()
    {
        _host = new HeadlessHost(new HostOptions { DataFolder = _folder.FullName });
        _player = new ScriptedPlayer(() => _host, _errors);
        World.Add(_screen).Add(new ScreenCanvas());
    }

    /// <summary>
    /// The host has its data folder inside the temporary one, so it is disposed before the folder
    /// is deleted.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _errors.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("is covered by 'Screen/Veil'")]
    [InlineData("is off screen")]
    [InlineData("is not interactable")]
    [InlineData("is not shown")]
    public void AButtonOutOfAPersonsReachFailsWithTheReason(string reason)
    {
        // Words in the expected reason choose the one hindrance to set up: "off" moves the button
        // 2000 to the side, "interactable" disables it and "shown" makes it fully transparent. The
        // veil is there in every case but catches the pointer only for "covered".
        var button = AddButton(_screen, "Buy", new(reason.Contains("off") ? 2000 : 0, 0));
        button.IsInteractable = !reason.Contains("interactable");
        button.Widget.Opacity = reason.Contains("shown") ? 0 : 1;
        _screen.AddChild(new Widget("Veil") { Size = new(500), CatchesPointer = reason.Contains("covered") });

        Assert.Contains(reason, Assert.Throws<PlaytestFailure>(() => _player.Click("Buy")).Message);
        // A refusal must also leave the button unpressed, so a click followed by a failure would
        // not pass.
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
        // The rows lie 2900 apart in a list 400 high, so both cannot be in view at once and the
        // player has to scroll between the two clicks.
        foreach (var (row, y) in new[] { ("First", 1450), ("Last", -1450) })
            AddButton(content.AddChild(new Widget(row) { AnchorOffset = new(0, y) }), "Buy", Vector2.Zero);

        _player.Click("List/Last/Buy");
        // A path may start partway down the tree; the recorded click shows which full path it
        // found.
        _player.Click("First/Buy");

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

        // On a rail 600 wide with 50 steps, one step is 12 units. Going from 37 to 38 shows that a
        // drag can start from an earlier value and move by a single step.
        _player.Slide("Price", 37);
        _player.Slide("Price", 38);
        // The result must be the new text alone, so the old text has to be replaced and not added
        // to.
        _player.Type("Name", "Früh");

        Assert.Equal((38, "Früh"), (slider.Value, field.Text));
    }

    [Fact]
    public void ATimeOutAndAnUnexpectedErrorSayWhatHappened()
    {
        // The message has to quote the condition as it is written in the source, so renaming the
        // list means changing this string too.
        Assert.Contains(
            "_clicks.Count > 0",
            Assert.Throws<PlaytestFailure>(() => _player.WaitUntil(() => _clicks.Count > 0)).Message
        );

        // An expected error that has not come yet counts as missing. Once a logged message
        // contains the expected words, waiting no longer fails on it and nothing is missing.
        _errors.Expect("disk full");
        Assert.Throws<PlaytestFailure>(_errors.FailOnMissing);
        Log.Error("The disk full of fish.");
        _player.WaitFrames();
        _errors.FailOnMissing();

        // Logging does not throw by itself; the failure comes from the next wait.
        Log.Error("Something else.");
        Assert.Contains("Something else.", Assert.Throws<PlaytestFailure>(() => _player.WaitFrames()).Message);
    }

    private Button AddButton(Widget parent, string name, Vector2 position)
    {
        var button = parent
            .AddChild(new Widget(name) { Size = new(200, 80), AnchorOffset = position })
            .Add(new Button());
        // The path is read when the click happens, so it includes the parents the button has by
        // then.
        button.Clicked += () => _clicks.Add(button.Owner.ToString());
        return button;
    }
}
