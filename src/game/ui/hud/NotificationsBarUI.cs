namespace AnglerBay.Game.UI.Hud;

/// <summary>
/// Stacks the notifications that the queue has released, the oldest on top. A message unrolls downwards in its slot and
/// rolls up into the slot's top edge as it goes, and none is ever drawn above the bar's top or over the one above it,
/// so that no two cover each other and none leaves the screen, however their moves overlap in time.
/// </summary>
public sealed class NotificationsBarUI : Component
{
    private const float _SPACE_BETWEEN_ELEMENTS_VALUE = 200;
    private const float ShowSeconds = 0.5f;
    private const float HideSeconds = 0.25f;
    private const float ExtraSecondsAfterMove = 1;

    private readonly List<NotificationElementUI> _spawnedNotificationElements = [];

    // What is drawn, from top to bottom: the elements shown and those still rolling up.
    private readonly List<NotificationElementUI> _drawnElements = [];

    public required Func<NotificationElementUI> _hideableNotificationElementTemplate { private get; init; }
    public required Func<NotificationElementUI> _nonHideableNotificationElementTemplate { private get; init; }

    protected override void OnFirstFrame() =>
        NotificationManager.e_OnNotificationStateChanged += OnNotificationStateChanged;

    protected override void OnDestroyed() =>
        NotificationManager.e_OnNotificationStateChanged -= OnNotificationStateChanged;

    protected override void OnLateFrame()
    {
        _drawnElements.RemoveAll(static element => !element.Widget.IsAlive);
        var highest = 0f;
        foreach (var element in _drawnElements)
        {
            var y = Math.Min(element.SlotY, highest);
            element.Widget.AnchorOffset = element.Widget.AnchorOffset with { Y = y };
            highest = y - element.Widget.ExtraSize.Y;
        }
    }

    private static float PlaceY(NotificationElementUI element) =>
        element.NotificationPlaceNumber * -_SPACE_BETWEEN_ELEMENTS_VALUE;

    private static Tween SlideToItsPlace(NotificationElementUI element, float seconds) =>
        Tween.Of(element.Widget, () => element.SlotY, y => element.SlotY = y, PlaceY(element), seconds);

    /// <param name="share">Of the slot's height, which is the bar's spacing.</param>
    private static Tween Roll(NotificationElementUI element, float share, float seconds) =>
        element
            .Widget.ResizeTo(element.Widget.ExtraSize with { Y = share * _SPACE_BETWEEN_ELEMENTS_VALUE }, seconds)
            .InRealTime();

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
        Owner.AddChild(element.Widget);
        element.InitializeNotificationElement(
            id,
            key,
            _spawnedNotificationElements.Count,
            isHideable ? duration : NotificationData.UntilRemoved,
            suffix
        );
        element.SlotY = PlaceY(element);
        element.Widget.AnchorOffset = new(0, element.SlotY);
        element.Widget.ExtraSize = element.Widget.ExtraSize with { Y = 0 };
        Roll(element, share: 1, ShowSeconds);
        _spawnedNotificationElements.Add(element);
        _drawnElements.Add(element);
    }

    private void DisableNotification(string notificationId)
    {
        if (_spawnedNotificationElements.Find(shown => shown.NotificationId == notificationId) is not { } element)
            return;
        _spawnedNotificationElements.Remove(element);
        element.Widget.StopTweens();
        Roll(element, share: 0, HideSeconds)
            .Then(() =>
            {
                _drawnElements.Remove(element);
                element.Widget.Destroy();
            });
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
