/*
 * Orbits the camera around its target, adding mouse movement to a yaw and a clamped pitch late in
 * each frame.
 */
namespace Tackleworks.Example;

/// <summary>Circles its target with the mouse.</summary>
public sealed class TPPCamera : Component
{
    private float _currentX;
    private float _currentY;

    public required SceneObject _target { private get; init; }
    public Vector3 _posCorrection { private get; init; } = new(0, 1.5f, 0);

    /// <summary>The least and the greatest pitch.</summary>
    public Vector2 _verticalRotClamp { private get; init; } = new(-40, 70);
    public float _rotationSpeed { private get; init; } = 3;
    public float _distance { private get; init; } = 3;

    protected override void OnLateFrame()
    {
        _currentX += InputState.Axis("Mouse X") * _rotationSpeed;
        _currentY = Math.Clamp(
            _currentY - InputState.Axis("Mouse Y") * _rotationSpeed,
            _verticalRotClamp.X,
            _verticalRotClamp.Y
        );
        // Set before the position, which depends on the new Forward. At zero pitch with the
        // defaults, the camera ends up 3 behind the target and 1.5 above it.
        Owner.Rotation = Rotations.FromAngles(_currentY, _currentX, 0);
        Owner.Position = _target.Position + _posCorrection - Owner.Forward * _distance;
    }
}
