namespace AnglerBay.Game.Foundation.Content.Input;

/// <summary>The area that is dragged to look around.</summary>
public sealed class PlayerRotationAreaUI : Singleton<PlayerRotationAreaUI>, IPressListener, IDragListener
{
    private const float PixelsPerUnit = 100;

    private Vector2 lastPosition;
    private Vector2 currentCameraRotationOffset;

    // Only the latest finger looks; with two, the view would jump between them.
    private Pointer? _finger;

    public required float mouseSensitivity { private get; init; }

    /// <summary>The drag since the last call.</summary>
    public Vector2 GetCurrentCameraRotationOffset()
    {
        var offset = currentCameraRotationOffset;
        currentCameraRotationOffset = Vector2.Zero;
        return offset;
    }

    public void OnPressed(Pointer pointer) => (_finger, lastPosition) = (pointer, pointer.Position);

    public void OnDragStarted(Pointer pointer) { }

    public void OnDragged(Pointer pointer)
    {
        if (pointer != _finger)
            return;
        currentCameraRotationOffset += (pointer.Position - lastPosition) / PixelsPerUnit * mouseSensitivity;
        lastPosition = pointer.Position;
    }

    public void OnDragEnded(Pointer pointer) { }

    public void OnReleased(Pointer pointer) => currentCameraRotationOffset = Vector2.Zero;
}
