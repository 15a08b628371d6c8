namespace AnglerBay.Game.Foundation.Content.Input;

/// <summary>An area in which the joystick jumps to wherever a drag begins.</summary>
public sealed class JoystickControllerUI : Component, IDragListener
{
    private const float DraggedOpacity = 0.4f;

    private Vector2 _controllerBasePos;
    private bool _isDragging;
    private bool _isInputEnabled = true;

    /// <summary>Its first child is the stick.</summary>
    public required Widget _mainJoystickObject { private get; init; }

    private Widget _parentRectTransform => (Widget)_mainJoystickObject.Parent!;
    private ScreenStick Stick => _mainJoystickObject.Children[0].Get<ScreenStick>();

    public void HandleInput(bool isEnabled) => _isInputEnabled = isEnabled;

    public void OnDragStarted(Pointer pointer)
    {
        if (!_isInputEnabled || _isDragging)
            return;
        _mainJoystickObject.LocalPosition = new Vector3(_parentRectTransform.FromScreen(pointer.PressPosition), 0);
        SetDragging(true);
    }

    public void OnDragged(Pointer pointer)
    {
        if (_isInputEnabled)
            Stick.OnDragged(pointer);
    }

    public void OnDragEnded(Pointer pointer)
    {
        if (!_isInputEnabled)
            return;
        Stick.OnReleased(pointer);
        _mainJoystickObject.AnchorOffset = _controllerBasePos;
        SetDragging(false);
    }

    // Kept relative to the anchors, so that it still holds after the window changes shape.
    protected override void OnFirstFrame() => _controllerBasePos = _mainJoystickObject.AnchorOffset;

    private void SetDragging(bool isDragging)
    {
        _mainJoystickObject.AllowsInteraction = _isDragging = isDragging;
        _mainJoystickObject.Opacity = isDragging ? DraggedOpacity : 1;
    }
}
