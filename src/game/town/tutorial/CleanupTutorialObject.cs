namespace AnglerBay.Game.Town.Tutorial;

/// <summary>The litter around the stand.</summary>
public sealed class CleanupTutorialObject : Component
{
    public required SceneObject[] _objectsToClean { private get; init; }

    /// <summary>For what has not been picked up already, if anything.</summary>
    public void StartTutorialTask()
    {
        if (Array.FindAll(_objectsToClean, litter => litter.IsAlive) is { Length: > 0 } left)
            TasksManager.Instance.CreateNewTask(TaskType.InteractTask, left, "ui_tutorial_2");
    }
}
