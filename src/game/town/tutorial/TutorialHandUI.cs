/*
 * Hangs the hand on a target and, late in each frame, shows or hides it by opacity as that target
 * can or cannot be reached.
 */
namespace AnglerBay.Game.Town.Tutorial;

/// <summary>The hand that points at a button. It shows only while that button can be reached.</summary>
public sealed class TutorialHandUI : WidgetComponent
{
    public Widget? Target { get; private set; }

    public void EnableTutorialHand(SceneObject? targetTransform, Vector2 targetPosition, Vector2 targetRotation)
    {
        if (targetTransform is null)
            return;
        // Null for a target that is no widget, and the hand then stays at opacity 0.
        Target = targetTransform as Widget;
        targetTransform.AddChild(Owner).IsOn = true;
        Owner.LocalPosition = new Vector3(targetPosition, 0);
        Owner.LocalRotation = Rotations.FromAngles(targetRotation.X, targetRotation.Y, 0);
    }

    /// <summary>
    /// A count of 2 takes the hand from its button to the button's grandparent, or less far where
    /// the parents run out.
    /// </summary>
    public void ChangeParentToObjectParent(int parentChangeCount)
    {
        for (var i = 0; i < parentChangeCount && Owner.Parent?.Parent is { } outer; i++)
            Owner.MoveUnderInPlace(outer);
    }

    public void DisableTutorialHand() => Owner.IsOn = false;

    protected override void OnLateFrame() => Widget.Opacity = Target?.IsReachable() == true ? 1 : 0;
}
