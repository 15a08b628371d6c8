/*
 * Carries an object through being aimed at, tapped and left: aiming shows the interaction outline,
 * a tap sets a flag and runs the subclass's OnTapped, and leaving undoes both.
 */
namespace AnglerBay.Game.Town.Interaction;

/// <summary>What all usable things share: the outline on their object lights up while they are aimed at.</summary>
public abstract class Interactable : Component, IInteractable
{
    private bool _isInteracting;

    protected Outline _outline { get; private set; } = null!;

    public bool IsObjectInteracting() => _isInteracting;

    public virtual bool CanBeInteracted() => true;

    public virtual void PrepareForInteraction(SceneObject interactedObjectTransform) =>
        OutlinesManager.Instance.TurnOnInteractionOutline(Owner, _outline);

    public void Interact()
    {
        // Set before OnTapped, so that code run by the tap already finds the object interacting.
        _isInteracting = true;
        OnTapped();
    }

    public virtual void EndInteraction()
    {
        _isInteracting = false;
        OutlinesManager.Instance.TurnOffInteractionOutline(Owner, _outline);
    }

    /// <summary>
    /// An override has to call this, or _outline stays null.
    /// </summary>
    protected override void OnCreate()
    {
        _outline = Owner.Get<Outline>();
        _outline.IsEnabled = false;
    }

    protected abstract void OnTapped();
}
