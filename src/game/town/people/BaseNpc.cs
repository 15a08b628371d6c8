/*
 * Makes an interactable character turn to whoever aims at it. The start of the aim stores the
 * aiming object and fires the TurnAround animation, each frame blends the rotation toward that
 * object, and the end of the aim clears it, which stops the turning.
 */
namespace AnglerBay.Game.Town.People;

/// <summary>A character: greets the player who aims at them, and turns to face them meanwhile.</summary>
public abstract class BaseNpc : Interactable
{
    private const float TurnRate = 7;

    protected AnimationController _animator { get; private set; } = null!;
    protected SceneObject? _currentInteractedTransform { get; private set; }

    public void RotateTowardsTransform(SceneObject? targetTransform)
    {
        if (targetTransform is not null)
            TurnToward(Rotations.Facing((targetTransform.Position - Owner.Position).Level()));
    }

    public override void PrepareForInteraction(SceneObject interactedObjectTransform)
    {
        base.PrepareForInteraction(interactedObjectTransform);
        _currentInteractedTransform = interactedObjectTransform;
        _animator.Fire("TurnAround");
    }

    public override void EndInteraction()
    {
        base.EndInteraction();
        _currentInteractedTransform = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = Owner.Get<AnimationController>();
    }

    /// <summary>
    /// A subclass that overrides this must call it, or the character no longer turns.
    /// </summary>
    protected override void OnFrame() => RotateTowardsTransform(_currentInteractedTransform);

    /// <summary>
    /// The blend weight is the frame time multiplied by TurnRate: a frame of 0.02 seconds gives
    /// 0.14.
    /// </summary>
    protected void TurnToward(Quaternion heading) =>
        Owner.Rotation = Rotations.Blend(Owner.Rotation, heading, Clock.Delta * TurnRate);
}
