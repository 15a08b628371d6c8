namespace AnglerBay.Game.Town.Tutorial;

/// <summary>Keeps the notification, the task, the hand and the outline in line with the latest cue.</summary>
public sealed class TutorialGuide(TutorialHandUI hand, Color outlineColor)
{
    // Metres beyond the end of a walk at which it is set again, so that its arrow does not flicker.
    private const float StrayingDistance = ReachDestinationTask.ArrivalDistance + 1;
    private const float FingertipInset = 40;

    private Cue _shown;
    private Outline? _outline;

    public void Show(Cue cue)
    {
        if (cue.Text != _shown.Text)
            Say(cue.Text);
        if (cue.Outlined != _shown.Outlined)
            Highlight(cue.Outlined);
        // A task that was done, but has got the player no further, is set again once the town is in view.
        if (cue.Task != _shown.Task || (!TasksManager.Instance.IsTaskActive() && InputBlockUI.Count == 0))
            Set(cue.Task);
        Point(cue.Hand);
        _shown = cue;
    }

    private static void Set(Errand? task)
    {
        TasksManager.Instance.ForceFinishCurrentTask();
        if (task is not { } errand)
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
        if (spot is not (Widget button, var isFromLeft, var list))
        {
            hand.DisableTutorialHand();
            return;
        }

        // At one end of the button, where it hides no caption.
        var tip = new Vector2(Math.Max(button.Size.X / 2 - FingertipInset, button.Size.X / 4), -button.Size.Y / 8);
        hand.EnableTutorialHand(
            button,
            button.Bounds.Center + (isFromLeft ? tip with { X = -tip.X } : tip),
            new(0, isFromLeft ? 180 : 0)
        );
        // A list destroys its rows at any time, and must not take the hand along.
        if (list is not null)
            hand.ChangeParentToObjectParent(LevelsBetween(button, list) + 1);
    }

    private static int LevelsBetween(SceneObject inner, SceneObject outer) =>
        inner == outer ? 0 : 1 + LevelsBetween(inner.Parent!, outer);
}
