/*
 * Reads the movement axes once a frame and applies them in the physics step, in one of two ways.
 * In first person the character moves along its own axes, while in third person it walks relative
 * to the camera and turns gradually to face that way. Fall then adds gravity as a separate move.
 * ChangeCamera flips the view, and the next OnFrame switches the camera objects to match.
 */
namespace Tackleworks.Example;

/// <summary>Walks the demo's character, whose origin is at its feet, and picks the camera that it is seen through.</summary>
public sealed class CharacterMovement : Component
{
    private const float LeastInput = 0.1f;

    /// <summary>
    /// A small downward speed keeps the character pressed to the ground, and is what a fall starts
    /// from.
    /// </summary>
    private static readonly Vector3 GroundedVelocity = new(0, -2, 0);

    private Vector2 _moveInput;
    private Vector3 _moveVel;
    private Vector3 _gravityVel;
    private float _currentGravityAccel;
    private float _turnSmoothVelocity;
    private CharacterCollider _characterController = null!;
    private AnimationController _animator = null!;

    public enum WitchCamera
    {
        TPP,
        FPP,
    }

    public required float _moveSpeed { private get; init; }

    /// <summary>In physics steps.</summary>
    public required float _turnSmoothTime { private get; init; }

    /// <summary>Negative, to pull down.</summary>
    public required float _gravity { private get; init; }

    /// <summary>How quickly gravity takes hold once the ground is gone.</summary>
    public required float _gravityAccel { private get; init; }
    public required LayerSet _groundMask { private get; init; }
    public required Vector3 _groundCheckerSize { private get; init; }
    public required SceneObject _tppCamera { private get; init; }
    public required SceneObject _fppCamera { private get; init; }
    public WitchCamera _witchCamera { get; private set; }

    private bool IsFirstPerson => _witchCamera == WitchCamera.FPP;

    public SceneObject GetCurrentCam() => IsFirstPerson ? _fppCamera : _tppCamera;

    public void ChangeCamera() => _witchCamera = IsFirstPerson ? WitchCamera.TPP : WitchCamera.FPP;

    protected override void OnCreate() =>
        (_characterController, _animator) = (Owner.Get<CharacterCollider>(), Owner.Get<AnimationController>());

    protected override void OnFrame()
    {
        (_fppCamera.IsOn, _tppCamera.IsOn) = (IsFirstPerson, !IsFirstPerson);
        _moveInput = new(InputState.Axis("Horizontal"), InputState.Axis("Vertical"));
    }

    protected override void OnPhysicsStep()
    {
        if (IsFirstPerson)
            MoveInFirstPerson();
        else
            MoveInThirdPerson();
        Fall();
    }

    private void MoveInFirstPerson()
    {
        // Two keys at once are no faster than one.
        var direction = (Owner.Right * _moveInput.X + Owner.Forward * _moveInput.Y) / MathF.Max(_moveInput.Length(), 1);
        _animator.Set("Walk", direction.Length());
        _characterController.Move(direction * _moveSpeed * Clock.PhysicsStep);
    }

    private void MoveInThirdPerson()
    {
        // Set before the early return, so that the animation also hears of the input dropping to
        // nothing.
        _animator.Set("Walk", _moveInput.Length());
        if (_moveInput.Length() < LeastInput)
            return;
        // Forward is 0 degrees and right is 90, counted from the camera's yaw: pushing right with
        // the camera at 30 gives 120.
        var heading =
            float.RadiansToDegrees(MathF.Atan2(_moveInput.X, _moveInput.Y)) + _tppCamera.Rotation.ToAngles().Y;
        Owner.Rotation = Rotations.FromAngles(0, DampedToward(Owner.Rotation.ToAngles().Y, heading), 0);
        // Movement follows the heading at once, at full speed for input past the threshold; the
        // smoothing applies to the body's turn.
        _moveVel = Rotations.FromAngles(0, heading, 0).Turn(Vector3.UnitZ);
        _characterController.Move(_moveVel * _moveSpeed * Clock.PhysicsStep);
    }

    /// <summary>One step of a critically damped spring, the shortest way round.</summary>
    private float DampedToward(float yaw, float target)
    {
        // The step's length cancels out of the decay, which depends on 2 / _turnSmoothTime, so
        // that time must be above 0. With a time of 2, a body at rest 90 degrees off gets a drift
        // of 90 and a decay of 0.37, which leaves about 66 degrees.
        var stiffness = 2 / (_turnSmoothTime * Clock.PhysicsStep);
        // Wraps the difference to at most 180 degrees either way: from 350 to 10 it is -20, not
        // 340.
        var error = MathF.IEEERemainder(yaw - target, 360);
        var drift = (_turnSmoothVelocity + stiffness * error) * Clock.PhysicsStep;
        var decay = MathF.Exp(-stiffness * Clock.PhysicsStep);
        _turnSmoothVelocity = (_turnSmoothVelocity - stiffness * drift) * decay;
        return target + (error + drift) * decay;
    }

    private void Fall()
    {
        if (PhysicsWorld.TouchesBox(Owner.Position, _groundCheckerSize / 2, Owner.Rotation, _groundMask))
        {
            (_currentGravityAccel, _gravityVel) = (0, GroundedVelocity);
        }
        else
        {
            // Gravity eases in: with _gravityAccel 5 and a step of 0.02, its share grows to 0.1,
            // then 0.19, and on toward 1. Touching the ground resets it.
            _currentGravityAccel = float.Lerp(
                _currentGravityAccel,
                1,
                Maths.Clamp01(_gravityAccel * Clock.PhysicsStep)
            );
            _gravityVel.Y += _gravity * _currentGravityAccel * Clock.PhysicsStep;
        }
        _characterController.Move(_gravityVel * Clock.PhysicsStep);
    }
}
