namespace AnglerBay.Game.UI.Widgets;

/// <summary>
/// Shrinks while pressed and clicks once it has sprung back. Its tweens are its own, not its object's, so a screen that
/// stops or slides the button cannot leave it shrunk or deaf.
/// </summary>
public sealed class AnimatedButton : Button, IDragListener
{
    private const float PressedScale = 0.75f;
    private const float StepSeconds = 0.05f;
    private const float Punch = 0.15f;

    private ScrollList? _objectScrollRect;
    private bool _isPressed;
    private bool _wasClicked;
    private bool _isDragging;
    private Vector3 _baseButtonScale;

    /// <summary>For what lies over the game rather than in it, and must answer while the game is paused.</summary>
    public bool IgnoresPause { get; set; }

    public override void OnPressed(Pointer pointer)
    {
        if (_wasClicked || !IsUsable)
            return;
        (_isPressed, _isDragging) = (true, false);
        if (SoundSystem.Exists)
            SoundSystem.Instance.PlaySFX(SoundType.Button);
        ScaleTo(_baseButtonScale * PressedScale);
    }

    public override void OnReleased(Pointer pointer)
    {
        if (pointer.IsCancelled)
            ReturnToIdle();
        else if (_isPressed)
            SpringBack();
    }

    public void OnDragStarted(Pointer pointer)
    {
        _objectScrollRect = Owner.Parent?.FindAbove<ScrollList>();
        _objectScrollRect?.OnDragStarted(pointer);
        _isDragging |= _objectScrollRect is not null;
    }

    public void OnDragged(Pointer pointer) => _objectScrollRect?.OnDragged(pointer);

    public void OnDragEnded(Pointer pointer)
    {
        _objectScrollRect?.OnDragEnded(pointer);
        _objectScrollRect = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A button may first appear at scale 0, about to grow.
        _baseButtonScale = Owner.LocalScale == Vector3.Zero ? Vector3.One : Owner.LocalScale;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ReturnToIdle();
    }

    protected override void OnFrame()
    {
        if ((_isPressed || _wasClicked) && !IsUsable)
            ReturnToIdle();
    }

    protected override void OnConfirmed()
    {
        var press = new Pointer { Id = 0, PressPosition = Widget.ScreenCenter };
        OnPressed(press);
        OnReleased(press);
    }

    private void SpringBack()
    {
        (_isPressed, _wasClicked) = (false, true);
        this.StopTweens();
        ScaleTo(_baseButtonScale)
            .Then(() => Timed(Tween.Start(this, StepSeconds, () => Swell)).Eased(Ease.Linear).Then(Finish));

        void Swell(float t) => Owner.LocalScale = _baseButtonScale + new Vector3(Punch * float.SinPi(t));
    }

    private void Finish()
    {
        var clicks = !_isDragging && IsUsable;
        ReturnToIdle();
        if (clicks)
            RaiseClicked();
    }

    private void ReturnToIdle()
    {
        if (!_isPressed && !_wasClicked)
            return;
        this.StopTweens();
        Owner.LocalScale = _baseButtonScale;
        _isPressed = _wasClicked = _isDragging = false;
    }

    private Tween ScaleTo(Vector3 scale) =>
        Timed(Tween.Of(this, () => Owner.LocalScale, value => Owner.LocalScale = value, scale, StepSeconds));

    private Tween Timed(Tween tween) => IgnoresPause ? tween.InRealTime() : tween;
}
