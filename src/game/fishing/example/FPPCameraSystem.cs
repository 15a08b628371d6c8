/*
 * Turns mouse movement into a clamped camera pitch and a turn of the body. OnFrame works with the
 * input read at the end of the frame before, and can smooth both angles through
 * _finalCameraRotation.
 */
namespace Tackleworks.Example;

/// <summary>Mouse look from the character's eyes: the camera pitches and the body turns.</summary>
public sealed class FPPCameraSystem : Component
{
    private Vector2 _lookInput;
    private Vector2 _finalCameraRotation;
    private float _verticalCameraRotation;

    public required SceneObject _character { private get; init; }
    public required Vector2 _sens { private get; init; }
    public required bool _enableLookInertia { private get; init; }
    public float _lookInertia { private get; init; } = 20;
    public float _verticalRotationLimit { private get; init; } = 85;

    private SceneObject _mainCamera => Owner;

    protected override void OnFrame()
    {
        _verticalCameraRotation = Math.Clamp(
            _verticalCameraRotation - _lookInput.Y * _sens.Y,
            -_verticalRotationLimit,
            _verticalRotationLimit
        );
        // X is one frame's turn and Y the whole pitch so far, so the body's rotation is added to
        // while the camera's is set.
        Vector2 target = new(_lookInput.X * _sens.X, _verticalCameraRotation);
        // With inertia 20 and a frame of 0.02 seconds, 40 percent of the gap closes; after the
        // mouse stops, the body coasts to a halt.
        _finalCameraRotation = _enableLookInertia
            ? Vector2.Lerp(_finalCameraRotation, target, Maths.Clamp01(_lookInertia * Clock.Delta))
            : target;

        _mainCamera.LocalRotation = Rotations.FromAngles(_finalCameraRotation.Y, 0, 0);
        _character.Rotation = Rotations.FromAngles(0, _finalCameraRotation.X, 0) * _character.Rotation;
        _lookInput = new(InputState.Axis("Mouse X"), InputState.Axis("Mouse Y"));
    }
}
