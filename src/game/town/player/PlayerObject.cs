/*
 * Drives the avatar frame by frame: walking, then looking, then the water check, and last a forced
 * turn towards the float while a fish is attached. The body carries the heading and the camera
 * carries the pitch, so looking up or down does not tilt the walking direction. Walk stores the
 * frame's input, which IsPlayerMoving reads, and Drown stores the value that the water queries
 * read. Fishing state comes in two ways: polled from the handler each frame, and through its
 * static event, which remembers and restores the heading.
 */
namespace AnglerBay.Game.Town.Player;

/// <summary>The first-person avatar: it walks, looks, and drowns. Its origin is its capsule's centre.</summary>
public sealed class PlayerObject : Singleton<PlayerObject>
{
    /// <summary>
    /// A distance for each walking frame, not a speed, so it is not scaled by the frame time.
    /// </summary>
    private const float DownwardPushPerStep = 1;
    private const float WaterProbeRadius = 1;
    private const float WaterProbeLength = 0.25f;
    private const float DrowningDepth = 0.5f;
    private const float GroundPlacementDelay = 0.5f;
    private const float GroundPlacementDrop = 10;
    /// <summary>
    /// Gives a drag the same unit as a stick's speed times its frame time, so one sensitivity
    /// serves both.
    /// </summary>
    private const float DragSeconds = 1f / 60;
    private const float TurnBackSeconds = 0.5f;

    private Vector2 _playerMovementInput;
    /// <summary>
    /// Held as a plain angle, since that can be clamped directly; the camera's rotation is rebuilt
    /// from it.
    /// </summary>
    private float _pitch;
    /// <summary>
    /// The heading on first entering fishing mode, and null again once fishing is over.
    /// </summary>
    private Quaternion? _playerBaseRotationBeforeFishing;
    private bool _isLeftHeadBobTurn;
    private float _playerDrownValue;

    public required PlayerFishingHandler _fishingHandler { private get; init; }
    public required CharacterCollider _controller { private get; init; }
    public required SceneObject _cameraTransform { private get; init; }
    public required SceneObject _playerHeadTransform { private get; init; }
    public required float _yLookMaxAngle { private get; init; }
    public required float _playerBaseSpeed { private get; init; }
    public required float _headBobTargetRotationZ { private get; init; }
    public required float _headBobDurationTime { private get; init; }
    public required LayerSet _waterLayer { private get; init; }

    public PlayerFishingHandler GetFishingHandler() => _fishingHandler;

    /// <summary>0 while the avatar's middle is above the water, 1 when it drowns.</summary>
    public float GetPlayerDrownValue() => _playerDrownValue;

    public bool IsPlayerNotInWater() => _playerDrownValue == 0;

    public bool IsPlayerMoving() => !_playerMovementInput.IsNegligible();

    public float DistanceTo(Vector3 position) => Vector3.Distance(Owner.Position, position);

    public void RotatePlayer(Quaternion rotation, float t) =>
        Owner.Rotation = Rotations.Blend(Owner.Rotation, rotation, t);

    /// <summary>
    /// The event is static and outlives this object, so each subscription here needs its removal in
    /// OnDisabled.
    /// </summary>
    protected override void OnEnabled() => PlayerFishingHandler.e_OnFishingStateChanged += OnFishingStateChanged;

    protected override void OnDisabled() => PlayerFishingHandler.e_OnFishingStateChanged -= OnFishingStateChanged;

    protected override void OnFrame()
    {
        Walk();
        Look();
        Drown();
        // Runs after Look, so the float wins over the heading the player has just turned to; the
        // camera's pitch still follows the input.
        if (_fishingHandler.CurrentFishingState == FishingStateType.AttachedFish)
            RotatePlayer(Rotations.Facing((_fishingHandler.GetFishingFloatPosition() - Owner.Position).Level()), 1);
    }

    private void Walk()
    {
        var isFishing = _fishingHandler.CurrentFishingState != FishingStateType.ExitedFishingMode;
        // Zeroing the input while fishing also makes IsPlayerMoving false, not just the legs
        // still.
        _playerMovementInput = isFishing ? Vector2.Zero : PlayerInputSystem.Instance.GetPlayerMovementInput();
        if (!IsPlayerMoving())
            return;

        // Full forward input at speed 4 over a frame of 0.02 seconds gives a step of 0.08.
        var step =
            (Owner.Forward * _playerMovementInput.Y + Owner.Right * _playerMovementInput.X)
            * _playerBaseSpeed
            * Clock.Delta;
        // Replaces the step's height with a fixed push down, which holds the avatar to the ground
        // when it walks downhill.
        _controller.Move(step with { Y = -DownwardPushPerStep });
        // A new lean waits until the last has finished; started on each frame, the tween would not
        // get past its beginning.
        if (!_playerHeadTransform.IsTweening())
            BobHead();
    }

    private void BobHead()
    {
        // The side flips on each call and the input's length scales the lean: with a target of 2
        // and a half-pushed stick, the rolls are -1, 1, -1.
        var roll = (_isLeftHeadBobTurn ? 1 : -1) * _headBobTargetRotationZ * _playerMovementInput.Length();
        _isLeftHeadBobTurn = !_isLeftHeadBobTurn;
        // Leaning and returning take a quarter each, so one lean to both sides fills the whole
        // duration: 0.8 seconds gives four tweens of 0.2.
        var seconds = _headBobDurationTime / 4;
        _playerHeadTransform
            .TurnLocalTo(Rotations.FromAngles(0, 0, roll), seconds)
            .Then(() => _playerHeadTransform.TurnLocalTo(Quaternion.Identity, seconds));
    }

    private void Look()
    {
        // A stick gives a speed, but a drag gives a distance, which must turn the view alike at any frame rate.
        var isStick = PlayerInputSystem.Instance.IsAlternativeRotationControllerEnabled;
        // A drag of 3 at a scale of 1 gives 3 / 60 = 0.05 before sensitivity, however long the
        // frame took.
        var input =
            PlayerInputSystem.Instance.GetPlayerRotationInput() * (isStick ? Clock.Delta : DragSeconds * Clock.Scale);
        if (input.IsNegligible())
            return;

        var degrees = input * PlayerInputSystem.Instance.RotationInputSensitivity;
        // Positive input lowers the angle. With a limit of 80, a pitch of 78 and -5 degrees of
        // input make 83, which is held at 80.
        _pitch = Math.Clamp(_pitch - degrees.Y, -_yLookMaxAngle, _yLookMaxAngle);
        _cameraTransform.LocalRotation = Rotations.FromAngles(_pitch, 0, 0);
        RotatePlayer(Owner.Rotation * Rotations.FromAngles(0, degrees.X, 0), 1);
    }

    private void Drown()
    {
        // Cleared first, so a frame in which the probe finds no water reports the avatar as dry.
        _playerDrownValue = 0;
        if (
            !PhysicsWorld.SweepSphere(
                _cameraTransform.Position,
                WaterProbeRadius,
                -Owner.Up,
                WaterProbeLength,
                _waterLayer,
                out var water
            )
        )
            return;

        // The surface is taken from the height of the water object itself, not from the point the
        // probe hit, so that object's origin must lie at the surface.
        var waterLevel = water.Collider.Owner.Position.Y;
        // With the surface at 10, a middle at 10 gives 0, at 9.75 gives 0.5 and at 9.5 gives 1,
        // which is drowning.
        _playerDrownValue = Utils.NormalizeValue(Owner.Position.Y, waterLevel - DrowningDepth, waterLevel);
        if (_playerDrownValue < 1)
            return;

        RespawnManager.Instance.RespawnPlayer(Owner);
        // The respawn moves the avatar at once; this later downward move through the collider
        // settles it on the ground beneath.
        RunAfter(GroundPlacementDelay, () => _controller.Move(new Vector3(0, -GroundPlacementDrop, 0)));
        DrowningFadeScreenUI.Instance.Unfade();
    }

    /// <summary>
    /// The first entry stores the heading. Entering again without having left, as after a cast,
    /// turns the avatar back to that stored heading over half a second. Leaving forgets it, so the
    /// next entry stores a fresh one.
    /// </summary>
    private void OnFishingStateChanged(FishingStateType state)
    {
        if (state == FishingStateType.ExitedFishingMode)
            _playerBaseRotationBeforeFishing = null;
        else if (state == FishingStateType.EnteredFishingMode && _playerBaseRotationBeforeFishing is { } heading)
            Owner.TurnTo(heading, TurnBackSeconds).Then(Owner.StopTweens);
        else if (state == FishingStateType.EnteredFishingMode)
            _playerBaseRotationBeforeFishing = Owner.Rotation;
    }
}
