namespace AnglerBay.Game.Town.Tutorial;

/// <summary>Keeps the notification, the task, the hand and the outline in line with the latest cue.</summary>
public sealed class TutorialGuide(TutorialHandUI hand, Color outlineColor)
{
    // Metres beyond the end of a walk at which it is set again, so that its arrow does not flicker.
    private const float StrayingDistance = ReachDestinationTask.ArrivalDistance + 1;

    private Cue _shown;
    private Outline? _outline;

    public void Show(Cue cue)
    {
        if (cue.Text != _shown.Text)
            Say(cue.Text);
        if (cue.Outlined != _shown.Outlined)
            Highlight(cue.Outlined);
        if (cue.Task != _shown.Task)
            TasksManager.Instance.ForceFinishCurrentTask();
        if (cue.Task is { } errand && !TasksManager.Instance.IsTaskActive())
            Set(errand);
        Point(cue.Hand);
        _shown = cue;
    }

    /// <summary>A task that was done, but has not got the player any further, is set again once the town is in view.</summary>
    private static void Set(Errand errand)
    {
        if (InputBlockUI.Count > 0)
            return;
        if (errand.Target is { } target)
        {
            TasksManager.Instance.CreateNewTask(TaskType.InteractTask, [target], errand.TextKey);
        }
        else if (PlayerObject.Instance.DistanceTo(errand.Destination) > StrayingDistance)
        {
            var marker = World.Add(new SceneObject(errand.MarkerName, new(errand.Destination)));
            TasksManager.Instance.CreateNewTask(TaskType.ReachDestinationTask, [marker], errand.TextKey);
        }
    }

    private void Say(StepText? text)
    {
        var notifications = NotificationManager.Instance;
        if (_shown.Text is { } old)
            notifications.RemoveNotification(old.Id);
        if (text is var (id, key))
            notifications.CreateNotification(
                id,
                key,
                NotificationData.UntilRemoved,
                isHideable: false,
                canBeDuplicated: false
            );
    }

    private void Highlight(SceneObject? thing)
    {
        _outline?.Destroy();
        _outline = thing?.Add(new Outline { Color = outlineColor });
    }

    private void Point(HandSpot? spot)
    {
        if (spot is not var (button, x, y, list))
        {
            hand.DisableTutorialHand();
            return;
        }
        if (spot == _shown.Hand && list is null)
            return;

        hand.EnableTutorialHand(button, new(x, y), Vector2.Zero);
        // A list destroys its rows at any time, so the hand stays outside and is put in place every frame.
        if (list is not null)
            hand.ChangeParentToObjectParent(LevelsBetween(button, list) + 1);
    }

    private static int LevelsBetween(SceneObject inner, SceneObject outer) =>
        inner == outer ? 0 : 1 + LevelsBetween(inner.Parent!, outer);
}
