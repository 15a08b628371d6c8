/*
 * Starts one looping turn per listed object towards a shared target rotation, and undoes the turns
 * when stopped. LoopingTween decides when both happen: on enabling, if PlayOnEnable is set, and on
 * disabling.
 */
namespace AnglerBay.Game.UI.Widgets;

/// <summary>Turns objects the shortest way to a rotation.</summary>
public sealed class RotationTween : LoopingTween
{
    public required SceneObject[] _transformsToRotate { private get; init; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public required Vector3 _rotationValue { private get; init; }
    public bool _isLocalRotation { private get; init; } = true;

    public override void StartTween()
    {
        // Converted once, as all the objects share the same target.
        var rotation = Rotations.FromAngles(_rotationValue);
        foreach (var target in _transformsToRotate)
            Loop(
                _isLocalRotation ? target.TurnLocalTo(rotation, TweenDuration) : target.TurnTo(rotation, TweenDuration)
            );
    }

    public override void StopTween()
    {
        foreach (var target in _transformsToRotate)
            target.UndoTweens();
    }
}
