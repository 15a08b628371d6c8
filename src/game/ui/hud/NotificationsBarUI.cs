namespace AnglerBay.Game.UI.Hud;

/// <summary>Stacks the notifications that the queue has released, the oldest on top.</summary>
public sealed class NotificationsBarUI : Component
{
    private const float _SPACE_BETWEEN_ELEMENTS_VALUE = 200;
    private const float OffScreenY = 200;
    private const float ShowSeconds = 0.5f;
    private const float HideSeconds = 0.25f;
    private const float ExtraSecondsAfterMove = 1;

    private readonly List<NotificationElementUI> _spawnedNotificationElements = [];

    public required Func<NotificationElementUI> _hideableNotificationElementTemplate { private get; init; }
    public required Func<NotificationElementUI> _nonHideableNotificationElementTemplate { private get; init; }

    protected override void OnFirstFrame() =>
        NotificationManager.e_OnNotificationStateChanged += OnNotificationStateChanged;

    protected override void OnDestroyed() =>
        NotificationManager.e_OnNotificationStateChanged -= OnNotificationStateChanged;

    private static Tween SlideToItsPlace(NotificationElementUI element, float seconds) =>
        element.Widget.SlideYTo(element.NotificationPlaceNumber * -_SPACE_BETWEEN_ELEMENTS_VALUE, seconds);

    private void OnNotificationStateChanged(NotificationData notificationData, NotificationStateType notificationState)
    {
        if (notificationState == NotificationStateType.NotificationReady)
            ShowNotification(notificationData);
        else
            DisableNotification(notificationData.NotificationId);
    }

    private void ShowNotification(NotificationData notificationData)
    {
        var (id, key, duration, isHideable, suffix) = notificationData;
        var element = isHideable ? _hideableNotificationElementTemplate() : _nonHideableNotificationElementTemplate();
        Owner.AddChild(element.Widget).AnchorOffset = new(0, OffScreenY);
        element.InitializeNotificationElement(
            id,
            key,
            _spawnedNotificationElements.Count,
            isHideable ? duration : NotificationData.UntilRemoved,
            suffix
        );
        SlideToItsPlace(element, ShowSeconds).InRealTime();
        _spawnedNotificationElements.Add(element);
    }

    private void DisableNotification(string notificationId)
    {
        if (_spawnedNotificationElements.Find(shown => shown.NotificationId == notificationId) is not { } element)
            return;
        _spawnedNotificationElements.Remove(element);
        element.Widget.StopTweens();
        element.Widget.SlideYTo(OffScreenY, HideSeconds).InRealTime().Then(element.Widget.Destroy);
        HandleNotificationPlaceSwap(element.NotificationPlaceNumber);
    }

    private void HandleNotificationPlaceSwap(int freedPlace)
    {
        foreach (var element in _spawnedNotificationElements.Skip(freedPlace))
        {
            element.HandleElementPositionChange(element.NotificationPlaceNumber - 1, ExtraSecondsAfterMove);
            element.Widget.StopTweens();
            SlideToItsPlace(element, HideSeconds);
        }
    }
}
