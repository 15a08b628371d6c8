namespace AnglerBay.Engine.Widgets.Pointers;

/// <summary>Turns pointer input into the presses, drags and scrolls of widgets.</summary>
internal static class PointerRouter
{
    private const float DragThresholdPixels = 10;

    private static readonly List<Pointer> Held = [];

    // The latest press, for telling the second click of a double click from a press of its own.
    private static (double At, Widget? Hit) _lastPress;

    public static Control? Hovered { get; private set; }

    public static void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown when Find(input.Code) is null:
                Press(input.Code, input.Value);
                break;
            case InputKind.PointerMove when Find(input.Code) is { } pointer:
                Move(pointer, input.Value);
                break;
            case InputKind.PointerMove when input.Code == InputFeed.Mouse:
                Hovered = HitTest.At(input.Value)?.FindAbove<Control>();
                break;
            case InputKind.PointerUp when Find(input.Code) is { } pointer:
                Move(pointer, input.Value);
                Release(pointer, isCancelled: false);
                break;
            case InputKind.Wheel:
                HitTest.At(InputState.PointerPosition)?.FindAbove<ScrollList>()?.Wheel(input.Value.Y);
                break;
            case InputKind.CancelAll:
                Hovered = null;
                while (Held.Count > 0)
                    Release(Held[0], isCancelled: true);
                break;
        }
    }

    /// <summary>Lets go of whatever was switched off under a finger, so that nothing stays pressed.</summary>
    public static void CancelOrphans()
    {
        for (var i = Held.Count - 1; i >= 0; i--)
            if (
                Held[i].PressListener is Component { IsRunning: false }
                || Held[i].DragListener is Component { IsRunning: false }
            )
                Release(Held[i], isCancelled: true);
    }

    public static void Reset()
    {
        Held.Clear();
        Hovered = null;
        _lastPress = default;
    }

    private static Pointer? Find(int id)
    {
        foreach (var pointer in Held)
            if (pointer.Id == id)
                return pointer;
        return null;
    }

    private static void Press(int id, Vector2 position)
    {
        var hit = HitTest.At(position);
        // A third click is measured from the press that closed the panel, as the second was.
        if (IsSecondClickOnClosedPanel(position))
            hit = null;
        else
            _lastPress = (Clock.RealNow, hit);
        var pointer = new Pointer
        {
            Id = id,
            PressPosition = position,
            Position = position,
            PressListener = hit?.FindAbove<IPressListener>(),
            DragListener = hit?.FindAbove<IDragListener>(),
        };
        Held.Add(pointer);
        Focus.Clear();
        pointer.PressListener?.OnPressed(pointer);
    }

    /// <summary>
    /// Whether the press is the second click of a double click whose first closed a panel: it follows so soon, on the
    /// control that took the first, that it was meant for that control and not for what the panel has uncovered.
    /// </summary>
    private static bool IsSecondClickOnClosedPanel(Vector2 position)
    {
        if (_lastPress is not (var at, { } hit) || Clock.RealNow - at > InputFeed.DoubleClickSeconds)
            return false;
        for (SceneObject? node = hit; node is not null; node = node.Parent)
            if (!node.IsOn)
                return hit.Bounds.Contains(hit.FromScreen(position));
        return false;
    }

    private static void Move(Pointer pointer, Vector2 position)
    {
        if (position == pointer.Position)
            return;
        pointer.Position = position;
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(position, pointer.PressPosition) < DragThresholdPixels)
                return;
            pointer.IsDragging = true;
            pointer.DragListener?.OnDragStarted(pointer);
        }
        pointer.DragListener?.OnDragged(pointer);
    }

    private static void Release(Pointer pointer, bool isCancelled)
    {
        Held.Remove(pointer);
        pointer.IsCancelled = isCancelled;
        if (pointer.PressListener is Component { IsAlive: true })
            pointer.PressListener.OnReleased(pointer);
        if (pointer.IsDragging && pointer.DragListener is Component { IsAlive: true })
            pointer.DragListener.OnDragEnded(pointer);
    }
}
