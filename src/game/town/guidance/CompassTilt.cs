namespace AnglerBay.Game.Town.Guidance;

/// <summary>
/// Sits on an arrow's model. The arrow turns in the level plane, where it would be seen edge-on; this shows the same
/// bearing on a plane tipped toward the eye, like a compass held in the hand.
/// </summary>
public sealed class CompassTilt : Component
{
    public required SceneObject _eye { private get; init; }
    public required float _degrees { private get; init; }

    protected override void OnLateFrame()
    {
        // Under a panel the player cannot follow it, and it would lie over whoever they are talking to.
        Owner.Get<Model>().IsEnabled = InputBlockUI.Count == 0;

        var bearing = Quaternion.Inverse(PlayerObject.Instance.Owner.Rotation) * Owner.Parent!.Rotation;
        Owner.Rotation = _eye.Rotation * Rotations.FromAngles(-_degrees, 0, 0) * bearing;
    }
}
