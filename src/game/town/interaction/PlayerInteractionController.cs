/*
 * Casts a ray at a fixed interval and keeps the first usable object among the hits as the target,
 * telling the old target that the aim has left it and the new one that it has arrived. Each frame
 * it also notes where a finger went down and checks whether one was lifted near that point. Such a
 * tap calls Interact on the target and then raises OnInteractionEvent, unless InputBlockUI has a
 * count above zero.
 */
namespace AnglerBay.Game.Town.Interaction;

/// <summary>Finds the usable thing in the middle of the view, and uses it on a tap that is not a drag.</summary>
public sealed class PlayerInteractionController : Singleton<PlayerInteractionController>
{
    private readonly List<Hit> _hits = [];
    private SceneObject? currentInteractableObject;
    private IInteractable? currentInteractable;
    private float lastUpdateInteractionTime;
    private Vector2 touchDownPosition;

    public event Action<IInteractable> OnInteractionEvent = delegate { };

    public required float interactionDistance { private get; init; }
    public required float updateInteractionTimeInterval { private get; init; }
    public required float maxFingerOffsetScreenWidthPercent { private get; init; }
    public required SceneObject interactionOrigin { private get; init; }

    /// <summary>
    /// Tests the scene object rather than the component, because a tap can destroy the object, as
    /// with TrashObject, while both fields still hold their references.
    /// </summary>
    public IInteractable? Target => currentInteractableObject.IsPresent() ? currentInteractable : null;

    protected override void OnFrame()
    {
        if (Clock.SinceSceneLoad - lastUpdateInteractionTime >= updateInteractionTimeInterval)
        {
            lastUpdateInteractionTime = Clock.SinceSceneLoad;
            AimAt(NearestUsableObject());
        }
        NoteTouchDown();
        // Comes after the aim update, so a tap in the same frame goes to the new target.
        if (WasTapped() && InputBlockUI.Count == 0 && Target is { } target)
        {
            target.Interact();
            OnInteractionEvent(target);
        }
    }

    private SceneObject? NearestUsableObject()
    {
        PhysicsWorld.CastRayAll(
            interactionOrigin.Position,
            interactionOrigin.Forward,
            interactionDistance,
            LayerSet.All,
            _hits
        );
        foreach (var hit in _hits)
            if (hit.Collider.Owner.Find<IInteractable>()?.CanBeInteracted() == true)
                return hit.Collider.Owner;
        return null;
    }

    private void AimAt(SceneObject? candidate)
    {
        // Without this, an object held in view would be ended and prepared again at every
        // interval, which would clear its interacting flag.
        if (candidate == currentInteractableObject)
            return;
        Target?.EndInteraction();
        currentInteractableObject = candidate;
        currentInteractable = candidate?.Get<IInteractable>();
        currentInteractable?.PrepareForInteraction(Owner);

        var hint = InteractionInfoUI.Instance;
        if (candidate is null)
            hint.Hide();
        else if (!hint.IsShowed())
            hint.Show();
    }

    private void NoteTouchDown()
    {
        foreach (var finger in InputState.Fingers)
        {
            if (finger.Phase != FingerPhase.Began || Utils.IsCursonOverUI(InputState.PointerPosition))
                continue;
            touchDownPosition = finger.Position;
            return;
        }
    }

    private bool WasTapped()
    {
        // The setting is a percentage of the display width: with 2 and a width of 1000, a finger
        // may end up to 20 from where it went down.
        var longestTravel = maxFingerOffsetScreenWidthPercent / 100 * Display.Width;
        foreach (var finger in InputState.Fingers)
            if (
                finger.Phase == FingerPhase.Ended
                && Vector2.Distance(touchDownPosition, finger.Position) <= longestTravel
            )
                return true;
        return false;
    }
}
