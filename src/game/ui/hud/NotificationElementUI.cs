/*
 * Holds one message of the notifications bar and decides when it asks to be removed. A click or
 * the timer leads to OnDisableNotificationClick, which only asks NotificationManager to remove the
 * id; the bar rolls the element up and destroys it once the state change arrives there.
 */
namespace AnglerBay.Game.UI.Hud;

public sealed class NotificationElementUI : WidgetComponent
{
    private bool _isHideable;
    private float _disableTimeout;
    private bool _isClosing;
    private string key = "";
    private string suffix = "";

    public required Label _notificationText { private get; init; }

    public string NotificationId { get; private set; } = "";

    /// <summary>0 at the top.</summary>
    public int NotificationPlaceNumber { get; private set; }

    /// <summary>Where its moves take it in the bar; it is drawn lower while the one above is in the way.</summary>
    public float SlotY { get; set; }

    public void InitializeNotificationElement(
        string notificationId,
        string key,
        int notificationPlaceNumber,
        float notificationDuration,
        string suffix
    )
    {
        (NotificationId, this.key, NotificationPlaceNumber, this.suffix) = (
            notificationId,
            key,
            notificationPlaceNumber,
            suffix
        );
        (_isHideable, _disableTimeout) = (notificationDuration > 0, notificationDuration);
        SetNotificationText();
    }

    /// <summary>
    /// The extra time is added to what is left: with 2 s remaining and 1 s extra, the message stays
    /// 3 s more. One without a timer is unaffected, as OnFrame tests _isHideable first.
    /// </summary>
    public void HandleElementPositionChange(int newPlaceNumber, float additionalDisableTimeout)
    {
        NotificationPlaceNumber = newPlaceNumber;
        _disableTimeout += additionalDisableTimeout;
    }

    public void OnDisableNotificationClick()
    {
        if (!_isClosing)
            NotificationManager.Instance.RemoveNotification(NotificationId);
        // Once the timer has run out, OnFrame comes back here each frame until the element is
        // destroyed, so this flag keeps the removal to one request.
        _isClosing = true;
    }

    protected override void OnFirstFrame() => LocalizationSystem.e_OnLanguageChanged += OnLanguageChanged;

    protected override void OnFrame()
    {
        if (_isHideable && (_disableTimeout -= Clock.Delta) <= 0)
            OnDisableNotificationClick();
    }

    protected override void OnDestroyed() => LocalizationSystem.e_OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language _) => SetNotificationText();

    private void SetNotificationText() => _notificationText.Text = Texts.Of(key) + suffix;
}
