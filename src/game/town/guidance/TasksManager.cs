/*
 * Owns the current task from CreateNewTask to HandleTaskFinish, the one place that ends it. A task
 * ends when it raises its completion event, when another replaces it, or when
 * ForceFinishCurrentTask is called; in each case the notification goes, the task is dismissed and
 * the field becomes null. Each frame turns the arrow toward the target and then lets the task
 * check itself, and without a task the arrow is hidden.
 */
namespace AnglerBay.Game.Town.Guidance;

/// <summary>Runs one guided task at a time, with its arrow and its standing notification.</summary>
public sealed class TasksManager : Singleton<TasksManager>
{
    public const string NotificationId = "Active_Task";

    private const float ArrowTurnRate = 7;
    private const float ArrowHidingDistance = 3;

    private GameTaskBase? _currentActiveTask;

    public required SceneObject _taskArrowPointerObject { private get; init; }

    /// <summary>What the arrow leads to.</summary>
    public SceneObject? Target => _currentActiveTask?.GetTaskTargetTransform();

    public bool IsTaskActive() => _currentActiveTask is not null;

    public void CreateNewTask(TaskType taskType, SceneObject[] targetObjects, string? taskNotificationText)
    {
        // The old task goes first because both share one notification id: with its message still
        // listed, the new text would be dropped as a duplicate.
        HandleTaskFinish();
        _currentActiveTask =
            taskType == TaskType.InteractTask
                ? new InteractTask(targetObjects)
                : new ReachDestinationTask(targetObjects);
        if (!string.IsNullOrEmpty(taskNotificationText))
            NotificationManager.Instance.CreateNotification(
                NotificationId,
                taskNotificationText,
                NotificationData.UntilRemoved,
                isHideable: false,
                canBeDuplicated: false
            );
        _currentActiveTask.e_OnTaskCompleted += HandleTaskFinish;
    }

    public void ForceFinishCurrentTask() => HandleTaskFinish();

    protected override void OnFrame()
    {
        PointArrow();
        _currentActiveTask?.TaskUpdate();
    }

    private void HandleTaskFinish()
    {
        if (_currentActiveTask is null)
            return;
        NotificationManager.Instance.RemoveNotification(NotificationId);
        _currentActiveTask.e_OnTaskCompleted -= HandleTaskFinish;
        _currentActiveTask.Dismiss();
        _currentActiveTask = null;
    }

    private void PointArrow()
    {
        var arrow = _taskArrowPointerObject;
        if (_currentActiveTask is null)
        {
            arrow.IsOn = false;
        }
        else if (Target is { } target)
        {
            var way = target.Position - arrow.Position;
            // Blends by a share that grows with the frame's length: 0.02 seconds gives 0.14, so
            // the arrow eases toward the target over several frames.
            arrow.Rotation = Rotations.Blend(
                arrow.Rotation,
                Rotations.Facing(way.Level()),
                Clock.Delta * ArrowTurnRate
            );
            arrow.IsOn = way.Length() > ArrowHidingDistance;
        }
    }
}
