/*
 * Holds messages in two lists, one waiting and one on screen, and tells listeners through a static
 * event when a message is ready or removed. CreateNotification only queues; ReleaseLoop, started
 * on the first frame, moves the oldest message over while fewer than the maximum are active.
 * Durations are passed on and not counted here, so a message keeps its place until
 * RemoveNotification is called with its id.
 */
namespace AnglerBay.Game.Town.Guidance;

/// <param name="NotificationText">A localization key.</param>
/// <param name="NotificationDuration">Seconds, or <see cref="UntilRemoved"/>.</param>
public readonly record struct NotificationData(
    string NotificationId,
    string NotificationText,
    float NotificationDuration,
    bool IsHideable,
    string Suffix
)
{
    public const float UntilRemoved = -1;
}

public enum NotificationStateType
{
    NotificationReady,
    NotificationRemoved,
}

/// <summary>Queues short messages and releases them to the bar while it has room.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private const float ReleaseSeconds = 0.1f;

    private readonly List<NotificationData> _notificationsQueue = [];
    private readonly List<NotificationData> _currentActiveNotifications = [];

    public static event Action<NotificationData, NotificationStateType> e_OnNotificationStateChanged = delegate { };

    public required int _maxActiveNotificationsCount { private get; init; }

    public void CreateNotification(
        string notificationId,
        string notificationText,
        float notificationDuration,
        bool isHideable,
        bool canBeDuplicated,
        string suffix = ""
    )
    {
        // An id counts as taken whether its message is waiting or on screen; a repeat is dropped,
        // or gets a random number added, as in INFO_4711.
        if (CheckIfDuplicateExists(notificationId))
        {
            if (!canBeDuplicated)
                return;
            notificationId = $"{notificationId}_{Dice.Below(int.MaxValue)}";
        }
        _notificationsQueue.Add(new(notificationId, notificationText, notificationDuration, isHideable, suffix));
    }

    /// <summary>Closes one that is on screen, or drops one that is still queued.</summary>
    public void RemoveNotification(string notificationId)
    {
        // Ids must match exactly, so a repeat that was given a number is not removed by the plain
        // id.
        _notificationsQueue.RemoveAll(notification => notification.NotificationId == notificationId);
        var shown = _currentActiveNotifications.Find(notification => notification.NotificationId == notificationId);
        _currentActiveNotifications.Remove(shown);
        e_OnNotificationStateChanged(shown, NotificationStateType.NotificationRemoved);
    }

    public bool CheckIfDuplicateExists(string notificationId) =>
        _currentActiveNotifications
            .Concat(_notificationsQueue)
            .Any(notification => notification.NotificationId == notificationId);

    protected override void OnFirstFrame() => Run(ReleaseLoop());

    private IEnumerator<Wait> ReleaseLoop()
    {
        while (true)
        {
            if (_notificationsQueue.Count > 0 && _currentActiveNotifications.Count < _maxActiveNotificationsCount)
            {
                // RemoveNotification may empty the queue during this wait, which is why
                // ReleaseOldest looks again before it takes the first entry.
                yield return Wait.RealSeconds(ReleaseSeconds);
                ReleaseOldest();
            }
            // Without this yield an empty queue or a full bar would keep the loop spinning inside
            // one frame.
            yield return Wait.NextFrame;
        }
    }

    private void ReleaseOldest()
    {
        if (_notificationsQueue is not [var next, ..])
            return;
        _notificationsQueue.RemoveAt(0);
        _currentActiveNotifications.Add(next);
        e_OnNotificationStateChanged(next, NotificationStateType.NotificationReady);
    }
}
