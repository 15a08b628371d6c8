/*
 * Feeds raw keys, sticks and pointers into InputFeed and checks what PlayerInputSystem makes of
 * them as walking and looking. The constructor adds the system and the walking controls to the
 * world and plays a frame before any test acts. Movement is read after one more frame, while
 * rotation is read directly and used up by the reading. The last test goes through game data
 * instead, loading settings and saving them again to see what was kept.
 */
using AnglerBay.Authoring.Screens;
using AnglerBay.Authoring.Screens.Kit;
using static AnglerBay.Authoring.Screens.Kit.Pieces;

namespace AnglerBay.Game.Tests.Foundation;

public sealed class PlayerInputTests : KitTest
{
    /// <summary>
    /// The two points must lie in different touch areas, as the tests rely on one finger walking
    /// while the other looks.
    /// </summary>
    private static readonly Vector2 InJoystickArea = new(250, 200);
    private static readonly Vector2 InLookArea = new(800, 400);

    private readonly WalkingControls _controls = WalkingControls.Build();
    private readonly PlayerInputSystem _input;

    public PlayerInputTests()
    {
        _input = Systems.Add(new PlayerInputSystem());
        World.Add(_controls.Root);
        Player.WaitFrames();
    }

    private Vector2 Movement
    {
        get
        {
            // Each read plays a frame first so that fresh input is taken in; two reads in a row
            // therefore see two different frames.
            Player.WaitFrames();
            return _input.GetPlayerMovementInput();
        }
    }

    [Fact]
    public void KeysAndTheRightStickWalkUnlessAPanelCoversTheJoystick()
    {
        InputFeed.KeyDown(Key.W);
        InputFeed.KeyDown(Key.A);
        // Two keys together give a direction of length one, so walking diagonally is no faster.
        Assert.Equal(Vector2.Normalize(new(-1, 1)), Movement);

        InputFeed.CancelAll();
        // A right stick at 0.1 falls below the threshold, and the left stick, though fully pushed,
        // does not walk; either one counting would make this non-zero.
        InputFeed.Stick(PadStick.Right, new(0.1f, 0));
        InputFeed.Stick(PadStick.Left, Vector2.UnitY);
        Assert.Equal(Vector2.Zero, Movement);
        InputFeed.Stick(PadStick.Right, Vector2.UnitX);
        Assert.Equal(Vector2.UnitX, Movement);

        InputFeed.KeyDown(Key.W);
        // The right stick is still pushed and W is down, so only the panel can explain the zero
        // that follows.
        Show(Dimmer());
        Assert.Equal(Vector2.Zero, Movement);
    }

    [Fact]
    public void TheJoystickComesToTheFingerWhileAnotherLooksAndThenGoesHome()
    {
        var joystick = Player.Find("Joystick");
        var home = joystick.ScreenCenter;
        InputFeed.PointerDown(InJoystickArea, id: 1);
        InputFeed.PointerDown(InLookArea, id: 2);
        // The finger goes 300 up, far beyond the stick's reach, and the movement still stops at 1.
        InputFeed.PointerMove(InJoystickArea + new Vector2(0, 300), id: 1);
        InputFeed.PointerMove(InLookArea + new Vector2(100, -20), id: 2);

        Assert.Equal(1, Movement.Y, 0.001f);
        Assert.Equal(0, Vector2.Distance(InJoystickArea, joystick.ScreenCenter), 0.01f);
        Assert.Equal(0.4f, joystick.Opacity);
        // The drag of (100, -20) is scaled by 0.15 to (15, -3). Reading it clears it, so the
        // second read without a new move is zero.
        Assert.Equal(new Vector2(15, -3), _input.GetPlayerRotationInput());
        Assert.Equal(Vector2.Zero, _input.GetPlayerRotationInput());

        InputFeed.PointerUp(InJoystickArea, id: 1);
        Assert.Equal(Vector2.Zero, Movement);
        Assert.Equal((home, 1), (joystick.ScreenCenter, joystick.Opacity));
    }

    [Fact]
    public void TapsReachTheTownThroughBothAreas()
    {
        // An interface widget found at these points would swallow taps meant for the world behind
        // the areas.
        Assert.Null(HitTest.At(InJoystickArea, Widget.InterfaceTag));
        Assert.Null(HitTest.At(InLookArea, Widget.InterfaceTag));
    }

    [Fact]
    public void TheAlternativeControllerLooksWithItsOwnStick()
    {
        _input.ChangeControllerType();
        _controls.AlternativeGroup.IsOn = true;
        // Pressing 70 left of the centre is enough for full deflection, and it must turn the view
        // without walking.
        InputFeed.PointerDown(Player.Find("LookStick").ScreenCenter + new Vector2(-70, 0));
        Assert.Equal(Vector2.Zero, Movement);
        Assert.Equal(-1, _input.GetPlayerRotationInput().X, 0.001f);
    }

    [Fact]
    public void AHoldButtonLetsGoWhenItIsHiddenUnderTheFinger()
    {
        var hold = Show(Group("Hold").Sized(200, 200).Add(new TouchButtonUI()));
        Player.PressDown("Hold");
        Assert.True(hold.IsTouched);
        // No pointer-up is sent: hiding the button has to end the touch by itself, or it would
        // stay held.
        hold.Owner.IsOn = false;
        Player.WaitFrames();
        Assert.False(hold.IsTouched);
    }

    [Theory]
    [InlineData(1, 120.5f, true, 120.5f, 1)]
    [InlineData("sideways", "fast", false, 80, 0)]
    [InlineData(null, null, false, 33, 0)]
    public void SavedSettingsAreLoadedOrFallBack(
        object? type,
        object? sensitivity,
        bool isAlternative,
        float expectedSensitivity,
        int expectedEvents
    )
    {
        // Readable values are taken and raise one event. Unreadable text gives the first
        // controller type and a sensitivity of 80, without an event. With no keys at all, the
        // sensitivity set before loading stays.
        var data = new GameData();
        if (type is not null)
        {
            data.AddData("CONTROLLER_TYPE", type);
            data.AddData("ROTATION_SENSITIVITY", sensitivity);
        }
        var events = 0;
        void Count(bool _) => events++;
        // 33 differs from the fallback of 80, which tells a value left alone from one that was
        // reset.
        _input.ChangeRotationSensitivity(33);
        PlayerInputSystem.e_OnControllerTypeChanged += Count;
        _input.OnLoadGame(data);
        // The event is static, so the counter must be taken off before the next case runs.
        PlayerInputSystem.e_OnControllerTypeChanged -= Count;

        var saved = new GameData();
        _input.OnSaveGame(saved);
        Assert.Equal(expectedEvents, events);
        Assert.Equal(isAlternative ? 1 : 0, saved.GetData<int>("CONTROLLER_TYPE"));
        Assert.Equal(expectedSensitivity, saved.GetData<float>("ROTATION_SENSITIVITY"));
    }
}
