namespace AnglerBay.Game.Town.Guidance;

public enum TaskType
{
    InteractTask,
    ReachDestinationTask,
}

/// <summary>A guided task of the tutorial.</summary>
public abstract class GameTaskBase(SceneObject[] taskTargets)
{
    public event Action e_OnTaskCompleted = delegate { };

    protected SceneObject[] _taskTargets => taskTargets;

    /// <summary>What the arrow points at, if anything.</summary>
    public abstract SceneObject? GetTaskTargetTransform();

    public abstract void TaskUpdate();

    public virtual void FinishTask() => e_OnTaskCompleted();

    /// <summary>Takes away what it has put into the world. Called however the task ends.</summary>
    public abstract void Dismiss();
}
