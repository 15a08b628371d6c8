/*
 * Plays the demo scene through keys and the pointer: walking, both cameras, picking up bait and
 * landing a fish. Each test calls StartDemo, which launches the scene and centres the pointer, and
 * then reads the body, the eye and the fishing handler from the running world. Those properties
 * look their object up on each use, so they are valid only after the launch. Directions are
 * compared by angle and distances with a small tolerance, because movement is summed over frames.
 */
using AnglerBay.Authoring.Models.People;
using AnglerBay.Authoring.Scenes.Demo;
using Tackleworks.Example;

namespace AnglerBay.Game.Tests.Fishing;

public sealed class DemoTests : FlowTest
{
    /// <summary>Mouse travel that turns either camera by one degree.</summary>
    private const float PixelsPerDegree = 10 / 3f;

    private static CharacterMovement Character => One<CharacterMovement>();
    private static SceneObject Body => Character.Owner;
    private static SceneObject Eye => Camera.Main!.Owner;
    private static PlayerFishingHandler Handler => Body.Get<PlayerFishingHandler>();

    [Fact]
    public void InThirdPersonTheBodyTurnsToWalkWhereTheKeysPointOnScreen()
    {
        StartDemo();
        var start = Body.Position;
        // The mouse asks for 100 degrees of pitch but the eye stops at 70. The body does not turn
        // with the mouse in this view.
        MoveMouse(yaw: 90, pitch: 100);
        AssertAngles(new(70, 90), Eye);
        AssertAngles(new(0, 0), Body);

        // With the eye turned to 90 degrees, left on screen is heading 0 and back is heading 270.
        Player.Hold(Key.A, 0.5f);
        AssertAngles(new(0, 0), Body);
        Player.Hold(Key.S, 0.6f);
        AssertAngles(new(0, 270), Body);
        // The walking speed is 2.4 a second: 0.5 seconds along z give 1.2 and 0.6 seconds against
        // x give -1.44.
        Assert.InRange(Vector3.Distance(start + new Vector3(-1.44f, 0, 1.2f), Body.Position), 0, 0.15f);
    }

    [Fact]
    public void InFirstPersonTheMouseTurnsTheBodyAndADiagonalIsNoFaster()
    {
        StartDemo();
        Player.Click("Camera");
        Player.Wait(0.5f);
        // Switching views must leave one camera in use, not two drawing over each other.
        Assert.Same(Character.GetCurrentCam(), Assert.Single(Camera.All.ToArray()).Owner);

        // In first person the pitch stops at 85, and the yaw goes to the body as well.
        MoveMouse(yaw: 45, pitch: 120);
        AssertAngles(new(85, 45), Eye);
        AssertAngles(new(0, 45), Body);

        var start = Body.Position;
        // Forward and left at a heading of 45 degrees add up to straight along z. One second must
        // cover 2.4; without levelling the two keys to one speed it would be about 3.4.
        InputFeed.KeyDown(Key.A);
        Player.Hold(Key.W, 1);
        Assert.InRange(Vector3.Distance(start + new Vector3(0, 0, 2.4f), Body.Position), 0, 0.15f);
    }

    [Fact]
    public void TheCharacterFallsToTheGroundAndCannotLeaveTheIsland()
    {
        StartDemo();
        var ground = Body.Position.Y;
        Body.Position += new Vector3(0, 3, 0);
        Player.Wait(0.2f);
        // A drop of 0.4 to 0.7 in the first 0.2 seconds shows a fall and not a snap to the ground.
        Assert.InRange(Body.Position.Y - ground, 2.3f, 2.6f);
        Player.Wait(1);
        Assert.Equal(ground, Body.Position.Y, tolerance: 0.02f);

        // Eight seconds at 2.4 would cover about 19 units, so a body still within 12 of the origin
        // was stopped at the edge.
        Player.Hold(Key.W, 8);
        Assert.InRange(Body.Position.Level().Length(), 8, 12);
        Assert.True(Body.Position.Y > 0);
    }

    [Fact]
    public void AThingIsMarkedAndUsedOnlyWhenItIsNearAndInView()
    {
        StartDemo();
        Player.Click("Camera");
        var (bait, mark) = (Named("Bait"), Named("InteractionMark"));
        AssertUnusable();

        // The body is set 1.5 before the bait at its own height, then turned a quarter away, so
        // that it is near but not looking.
        Body.Position = (bait.Position - Vector3.UnitZ * 1.5f) with { Y = Body.Position.Y };
        MoveMouse(yaw: 90, pitch: 0);
        AssertUnusable();

        // Turning back by the current heading faces the body along z, which is where the bait
        // lies.
        MoveMouse(yaw: -Body.Rotation.ToAngles().Y, pitch: 0);
        Assert.True(mark.IsOn);
        Assert.Equal(bait.Position, mark.Position);
        // Labels and the mark point away from the eye along the line of sight, to within half a
        // degree.
        Assert.All(
            World.All<ItemInfo>().Select(label => label.Owner).Append(mark),
            thing => Assert.InRange(Maths.AngleBetween(thing.Forward, thing.Position - Eye.Position), 0, 0.5f)
        );
        Player.Press(Key.E);
        Player.ExpectText("worm is on the hook");
        Assert.NotNull(Handler._fishingSystem._bait);

        void AssertUnusable()
        {
            // The key is pressed first, so this shows that the press had no effect and not only
            // that the mark is hidden.
            Player.Press(Key.E);
            Assert.False(mark.IsOn);
            Assert.Null(Handler._fishingSystem._bait);
        }
    }

    [WindowFact]
    public void TheDemoPlaysInAWindow()
    {
        StartDemo(isWatched: true);
        Player.Hold(Key.W, 0.5f);
        Player.Click("Camera");
        Player.Hold(Key.Space, 0.5f);
        Player.WaitUntil(() => Handler.CurrentFishingState == FishingStateType.StartedFishing, 1);
        Quit();
    }

    /// <summary>
    /// The lean is the angle over 60, held between -1 and 1: 30 gives 0.5 and 90 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(-90, -1)]
    [InlineData(0, 0)]
    [InlineData(30, 0.5f)]
    [InlineData(90, 1)]
    public void TheRodLeansFullyAtSixtyDegrees(float angle, float lean) =>
        Assert.Equal(lean, HandIK.CalculateAttractDir(angle));

    [Fact]
    public void AFishIsLandedWithBothHandsOnTheRodAndNothingIsSaved()
    {
        StartDemo();
        var cues = Named("Grip").Get<AnimationController>();
        // This check is not removed, so it runs on each frame from the cast to the end of the
        // test.
        Player.FramePlayed += AssertHandsAreOnTheRod;
        Player.Hold(Key.Space, 1.8f);
        Player.WaitUntil(() => cues.IsSet("CastFloat"), 1);
        Player.WaitUntil(() => cues.IsSet("CaughtLoot") && cues.IsSet("AttractLoot"), 60);

        Player.FramePlayed += ReelWhileSlack;
        Player.WaitUntil(() => Handler.CurrentFishingState == FishingStateType.CatchedFish, 60);
        // The reeling has to stop before the key is pressed again, or it would go on working the
        // same key.
        Player.FramePlayed -= ReelWhileSlack;
        InputFeed.KeyDown(Key.Space);
        Player.Find("Notification");
        // A key held while the catch is shown must not charge a new cast.
        Assert.Equal(0, Handler.GetPlayerCastValue());

        Quit();
        Assert.Equal(["game.log"], Directory.GetFileSystemEntries(Run.DataFolder).Select(Path.GetFileName));

        static void ReelWhileSlack()
        {
            if (Handler.GetPlayerAttractValue() < 0.5f)
                InputFeed.KeyDown(Key.Space);
            else
                InputFeed.KeyUp(Key.Space);
        }
    }

    private void StartDemo(bool isWatched = false)
    {
        Prepare(
                new PlaythroughOptions
                {
                    SetUp = DemoScene.Start,
                    HasConsented = false,
                    IsWatched = isWatched,
                }
            )
            .Launch();
        // Mouse travel is relative, so the pointer starts at the centre and the scene gets a
        // second to settle before a test moves it.
        InputFeed.PointerMove(Display.Size / 2);
        Player.Wait(1);
    }

    private void Quit()
    {
        Player.PressDown("Quit");
        InputFeed.PointerUp(InputState.PointerPosition);
        Player.WaitUntil(() => Run.Host.WantsToQuit, 1);
        Run.Quit();
    }

    private void MoveMouse(float yaw, float pitch)
    {
        // A yaw of 90 degrees becomes 300 pixels. Pitch is negated, so looking further down moves
        // the pointer towards negative y.
        InputFeed.PointerMove(InputState.PointerPosition + new Vector2(yaw, -pitch) * PixelsPerDegree);
        Player.Wait(1);
    }

    private static void AssertHandsAreOnTheRod()
    {
        // A hand is the far end of its forearm. The pairing relies on the tree giving the left
        // forearm before the right one.
        var hands = Body.Tree()
            .Where(part => part.Name == "Forearm")
            .Select(arm => arm.ToWorld(new(0, -Anatomy.Forearm, 0)));
        Assert.All(
            hands.Zip([Named("LeftHand"), Named("RightHand")]),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second.Position), 0, 0.03f)
        );
    }

    /// <summary>
    /// Comparing forward directions makes 270 and -90 degrees equal and leaves roll out. One degree
    /// of error is allowed.
    /// </summary>
    private static void AssertAngles(Vector2 pitchAndYaw, SceneObject thing) =>
        Assert.InRange(
            Maths.AngleBetween(Rotations.FromAngles(new Vector3(pitchAndYaw, 0)).Turn(Vector3.UnitZ), thing.Forward),
            0,
            1
        );

    /// <summary>
    /// Fails unless just one object below the body's parent has the name.
    /// </summary>
    private static SceneObject Named(string name) => Body.Parent!.Tree().Single(thing => thing.Name == name);
}
