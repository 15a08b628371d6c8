/*
 * Searches around the character each frame, picks a thing that the current camera looks toward,
 * and puts a mark on it. Pressing E then runs the events of its InteractionHandler, if it has one.
 */
namespace Tackleworks.Example;

/// <summary>Marks the nearby thing that the camera looks at, and uses it when E is pressed.</summary>
public sealed class InteractionSystem : Component
{
    /// <summary>
    /// Degrees away from the camera's forward direction, which makes a cone 50 degrees wide.
    /// </summary>
    private const float ViewAngle = 25;

    /// <summary>
    /// Kept as a field so that the search can reuse one list from frame to frame.
    /// </summary>
    private readonly List<Collider> _nearby = [];
    private CharacterMovement _characterMovement = null!;

    public float _interactionRadius { private get; init; } = 2;
    public required LayerSet _interactionLayerMask { private get; init; }
    public required SceneObject _interactionMark { private get; init; }
    public bool _showInteractionMark { get; private set; }

    protected override void OnCreate() => _characterMovement = Owner.Get<CharacterMovement>();

    protected override void OnFrame()
    {
        var camera = _characterMovement.GetCurrentCam();
        var thing = FirstInView(camera);
        _interactionMark.IsOn = _showInteractionMark = thing is not null;
        if (thing is null)
            return;
        if (InputState.WasPressed(Key.E))
            thing.Find<InteractionHandler>()?.InvokeEvents();
        (_interactionMark.Position, _interactionMark.Rotation) = (
            thing.Position,
            Rotations.Facing(thing.Position - camera.Position)
        );
    }

    /// <summary>
    /// Distance is measured from the character but the angle from the camera. The first match in
    /// the search's order wins, even if another is nearer or more central.
    /// </summary>
    private SceneObject? FirstInView(SceneObject camera)
    {
        PhysicsWorld.FindOverlaps(Owner.Position, _interactionRadius, _interactionLayerMask, _nearby);
        foreach (var collider in _nearby)
            if (Maths.AngleBetween(collider.Owner.Position - camera.Position, camera.Forward) < ViewAngle)
                return collider.Owner;
        return null;
    }
}
