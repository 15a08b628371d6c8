namespace AnglerBay.Engine.Widgets.Pointers;

/// <summary>A finger or the left mouse button, from press to release. Positions are screen pixels.</summary>
public sealed class Pointer
{
    public required int Id { get; init; }
    public required Vector2 PressPosition { get; init; }
    public Vector2 Position { get; internal set; }

    /// <summary>It has moved too far to be a tap.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>It was not lifted: the window lost the focus, or what it pressed was switched off.</summary>
    public bool IsCancelled { get; internal set; }

    internal IPressListener? PressListener { get; init; }
    internal IDragListener? DragListener { get; init; }
}

/// <summary>Hears of presses on its widget, or below it where nothing else listens. Every press gets its release.</summary>
public interface IPressListener
{
    void OnPressed(Pointer pointer);
    void OnReleased(Pointer pointer);
}

/// <summary>Hears of drags that start on its widget, or below it where nothing else listens.</summary>
public interface IDragListener
{
    void OnDragStarted(Pointer pointer);
    void OnDragged(Pointer pointer);
    void OnDragEnded(Pointer pointer);
}
