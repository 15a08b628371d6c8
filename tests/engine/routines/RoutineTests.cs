/*
 * Runs routines on an idle component and checks when their waits end and what stops them. A
 * routine is an iterator of waits: it is started by Run or RunAfter, advances while Play lets
 * frames pass, and can wait for another iterator nested in it. Local variables set between the
 * waits show how far it got. The last test drives the game loop directly to check the limits of a
 * frame's length.
 */
namespace AnglerBay.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    private readonly Component _owner = World.Add(new SceneObject("owner")).Add(new Idle());

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndOnlyRealWaitsEndDuringAPause()
    {
        var stage = 0;
        Clock.Scale = 0;
        _owner.Run(Steps());
        Assert.Equal(1, stage);

        // Three seconds at scale 0 end the real wait of 1 second and start the nested steps, whose
        // scaled wait makes no progress until the scale is 1 again. Then 0.9 is too short and 1.1
        // is enough.
        Play(3);
        Assert.Equal(2, stage);

        Clock.Scale = 1;
        Play(0.9f);
        Assert.Equal(2, stage);
        Play(0.2f);
        Assert.Equal(3, stage);

        IEnumerator<Wait> Steps()
        {
            stage = 1;
            yield return Wait.RealSeconds(1);
            yield return Wait.For(Nested());
            stage = 3;
        }

        IEnumerator<Wait> Nested()
        {
            stage = 2;
            yield return Wait.Seconds(1);
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("switch off and on", false)]
    [InlineData("destroy", false)]
    public void ARoutineOutlivesOnlyItsComponentsBeingDisabled(string what, bool finishes)
    {
        var hasFinished = false;
        _owner.RunAfter(0.5f, () => hasFinished = true);
        // Disabling the component lets the delayed action run. Switching the object off ends it
        // for good, even though the object is on again before a frame has passed.
        if (what == "disable")
            _owner.IsEnabled = false;
        else if (what == "destroy")
            _owner.Destroy();
        else
            (_owner.Owner.IsOn, _owner.Owner.IsOn) = (false, true);

        Play(1);
        Assert.Equal(finishes, hasFinished);
        // Holds in all three cases, so a stopped routine must be removed and not merely left
        // waiting.
        Assert.Equal(0, Routine.Count);
    }

    [Fact]
    public void ARoutineWhoseNestedStepsSwitchItsObjectOffGoesNoFurther()
    {
        var hasGoneOn = false;
        _owner.Run(Steps());
        Assert.False(hasGoneOn);

        IEnumerator<Wait> Steps()
        {
            // The nested steps finish without a wait, inside the call to Run. The outer routine
            // must therefore notice that its object is off before it continues in that same call.
            yield return Wait.For(SwitchOff());
            hasGoneOn = true;
        }

        IEnumerator<Wait> SwitchOff()
        {
            _owner.Owner.IsOn = false;
            yield break;
        }
    }

    [Fact]
    public void AFrameIsNeverEmptyAndIsCappedAfterAStall()
    {
        GameLoop.PlayFrame(0);
        Assert.True(Clock.Delta > 0);
        GameLoop.PlayFrame(30);
        Assert.True(Clock.Delta < 0.5f);
    }

    private sealed class Idle : Component;
}
