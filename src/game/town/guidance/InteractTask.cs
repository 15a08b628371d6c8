/*
 * Outlines the targets that have an interactable and listens to the player's interactions until
 * each has been used. Using one takes away its outline and its entry, and the last one calls
 * FinishTask, on which TasksManager calls Dismiss. Dismiss must run however the task ends, since
 * it unsubscribes from the player's event and destroys the outlines still left.
 */
namespace AnglerBay.Game.Town.Guidance;

/// <summary>Use each of several outlined objects.</summary>
public sealed class InteractTask : GameTaskBase
{
    private readonly record struct TaskInteractableObjectData(
        IInteractable InteractableObject,
        SceneObject InteractableObjectTransform,
        Outline InteractableObjectOutline
    );

    private readonly List<TaskInteractableObjectData> _taskInteractableObjects = [];

    public InteractTask(SceneObject[] taskTargets)
        : base(taskTargets)
    {
        PlayerInteractionController.Instance.OnInteractionEvent += OnInteraction;
        foreach (var target in _taskTargets)
            if (target.Find<IInteractable>() is { } interactable)
                _taskInteractableObjects.Add(
                    new(
                        interactable,
                        target,
                        target.Add(new Outline { Color = TutorialManager.Instance.TutorialOutlineColor })
                    )
                );
    }

    /// <summary>
    /// When no listed target is alive, Find returns the struct's default, whose null transform
    /// means that there is nothing to point at.
    /// </summary>
    public override SceneObject? GetTaskTargetTransform() =>
        _taskInteractableObjects.Find(target => target.InteractableObjectTransform.IsAlive).InteractableObjectTransform;

    public override void TaskUpdate() { }

    public override void Dismiss()
    {
        PlayerInteractionController.Instance.OnInteractionEvent -= OnInteraction;
        foreach (var unused in _taskInteractableObjects)
            unused.InteractableObjectOutline.Destroy();
    }

    private void OnInteraction(IInteractable interactedObject)
    {
        // FindAll returns a new list, so entries can be removed from the original inside the loop.
        foreach (var used in _taskInteractableObjects.FindAll(target => target.InteractableObject == interactedObject))
        {
            used.InteractableObjectOutline.Destroy();
            _taskInteractableObjects.Remove(used);
            if (_taskInteractableObjects.Count == 0)
                FinishTask();
        }
    }
}
