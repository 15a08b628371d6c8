/*
 * Feeds raw pointer and key events to InputFeed, steps a frame and reads what InputState makes of
 * them. Events have no effect on the state read here until that step, so the order of feeding,
 * stepping and reading is what each test is about.
 */
namespace AnglerBay.Engine.Tests.Input;

public sealed class InputStateTests : EngineTest
{
    private static FingerPhase[] Phases => [.. InputState.Fingers.ToArray().Select(finger => finger.Phase)];

    [Fact]
    public void APressAndReleaseInOneFrameBeginsAndEndsInThatFrame()
    {
        InputFeed.PointerDown(new(10, 20));
        InputFeed.PointerUp(new(12, 20));
        Step();
        // One finger gives two entries in the same frame, each with its own position, so a quick
        // tap is not lost.
        Assert.Equal(
            [
                new(InputFeed.Mouse, new(10, 20), FingerPhase.Began),
                new Finger(InputFeed.Mouse, new(12, 20), FingerPhase.Ended),
            ],
            InputState.Fingers.ToArray()
        );
        Step();
        Assert.Empty(Phases);
    }

    [Fact]
    public void AFingerPutDownAgainInTheSameFrameIsHeldOnce()
    {
        InputFeed.PointerDown(Vector2.One);
        InputFeed.PointerUp(Vector2.One);
        InputFeed.PointerDown(Vector2.One);
        // The second frame is the one checked: the finger is still down and has to appear once,
        // not once per press.
        Step(2);
        Assert.Equal([FingerPhase.Held], Phases);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingWithoutATap()
    {
        InputFeed.PointerDown(Vector2.One, id: 3);
        InputFeed.KeyDown(Key.W);
        Step();
        Assert.Equal(1, InputState.Axis("Vertical"));

        InputFeed.CancelAll();
        // The release arrives after the cancel and must not add an Ended entry, which a game could
        // take for a tap.
        InputFeed.PointerUp(Vector2.One, id: 3);
        Step();
        Assert.Equal([FingerPhase.Cancelled], Phases);
        Assert.Equal(0, InputState.Axis("Vertical"));
    }

    [Fact]
    public void ARepeatingKeyIsPressedOnlyOnce()
    {
        var presses = 0;
        for (var frame = 0; frame < 3; frame++)
        {
            // Sent three times without a KeyUp, as a held key repeats; only the first may count as
            // a press.
            InputFeed.KeyDown(Key.E);
            Step();
            presses += InputState.WasPressed(Key.E) ? 1 : 0;
        }
        Assert.Equal(1, presses);
    }
}
