/*
 * Moves and scales one target by tweens and compares its transform at chosen moments. A tween is
 * started by a call on the target, refined by chained calls such as After or Looped, and advanced
 * by Play. Delays, loops, undoing and the target's destruction are covered.
 */
namespace AnglerBay.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _target = World.Add(new SceneObject("target"));

    private float X => _target.LocalPosition.X;

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEasesOutWhileItsTargetIsOff()
    {
        _target.MoveLocalTo(new(20, 0, 0), 1).After(1);
        _target.IsOn = false;
        Play(0.5f);
        _target.LocalPosition = new(10, 0, 0);

        Play(1);
        // After 1.5 seconds the tween is halfway. Easing out puts it at three quarters, so from 10
        // to 20 it is at 17.5; a start read before the delay would give 15.
        Assert.Equal(17.5f, X, 0.05f);
        Play(0.6f);
        Assert.Equal(20, X);
    }

    [Theory]
    [InlineData(LoopKind.Repeat, 0.25f)]
    [InlineData(LoopKind.BackAndForth, 0.75f)]
    [InlineData(LoopKind.Onward, 1.25f)]
    public void ASecondRoundFollowsItsLoopKindAndUndoRewinds(LoopKind kind, float expected)
    {
        _target.MoveLocalTo(Vector3.UnitX, 1).Eased(Ease.Linear).Looped(Tween.Endless, kind);
        // One round and a quarter: starting over gives 0.25, going back gives 1 - 0.25, and going
        // onward gives 1 + 0.25.
        Play(1.25f);
        Assert.Equal(expected, X, 0.01f);

        _target.UndoTweens();
        Step();
        Assert.Equal(0, X);
    }

    [Fact]
    public void OneOfNoLengthCompletesOnTheNextPassAndOneOnADestroyedTargetNever()
    {
        var completed = 0;
        _target.ScaleTo(2, 0).Then(() => completed++);
        _target.ScaleTo(3, 0.5f).Then(() => completed += 10);
        Assert.Equal(0, completed);

        _target.Destroy();
        Play(1);
        // A value of 11 would mean that the longer tween also completed. The count of 0 shows that
        // it was dropped with its target.
        Assert.Equal((1, 0), (completed, Tween.Count));
    }

    [Fact]
    public void APunchSwellsAndComesBackToRest()
    {
        _target.Bulge(0.2f, 0.2f);
        Play(0.1f);
        // The swelling peaks halfway through its 0.2 seconds.
        Assert.Equal(1.2f, _target.LocalScale.X, 0.01f);
        Play(0.2f);
        Assert.Equal(Vector3.One, _target.LocalScale);
    }
}
