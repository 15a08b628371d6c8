namespace AnglerBay.Engine.Widgets.Controls;

/// <summary>Scrolls a taller content widget up and down inside its own rectangle, by drag, wheel or bar.</summary>
public sealed class ScrollList : WidgetComponent, IDragListener
{
    private const float WheelStep = 120;
    private const float Friction = 5;
    private const float SpeedSmoothing = 0.5f;
    private const float ShortestThumb = 0.12f;
    private const float BarReach = 16;

    private float _offset;
    private float _offsetLastFrame;
    private float _speed;
    private float _dragY;

    // Content travel per unit of finger travel: 1 on the content, negative on the bar, 0 while not dragged.
    private float _dragRatio;

    /// <summary>Anchored and pivoted at its top.</summary>
    public required Widget Content { get; init; }

    /// <summary>Slides in its parent, the bar, which shows only while there is something to scroll.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Travel > 0 ? 1 - Offset / Travel : 0;
        set => (Offset, _speed) = ((1 - value) * Travel, 0);
    }

    private float Travel => Math.Max(Content.Size.Y - Widget.Size.Y, 0);
    private float ThumbFraction => Math.Clamp(Widget.Size.Y / Content.Size.Y, ShortestThumb, 1);

    private float Offset
    {
        get => Math.Min(_offset, Travel);
        set => _offset = Math.Clamp(value, 0, Travel);
    }

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void Reveal(Widget item)
    {
        var top = Widget.FromScreen(item.ToScreen(item.Bounds.Max)).Y;
        var bottom = Widget.FromScreen(item.ToScreen(item.Bounds.Min)).Y;
        Offset += Math.Max(Widget.Bounds.Min.Y - bottom, 0) - Math.Max(top - Widget.Bounds.Max.Y, 0);
    }

    public void OnDragStarted(Pointer pointer)
    {
        _dragY = Widget.FromScreen(pointer.PressPosition).Y;
        _dragRatio =
            Thumb?.Parent is Widget { IsOn: true } bar
            && bar.Bounds.Inset(new(-BarReach)).Contains(bar.FromScreen(pointer.PressPosition))
                ? -Travel / Math.Max(bar.Size.Y * (1 - ThumbFraction), 1)
                : 1;
    }

    public void OnDragged(Pointer pointer)
    {
        var y = Widget.FromScreen(pointer.Position).Y;
        Offset += (y - _dragY) * _dragRatio;
        _dragY = y;
    }

    public void OnDragEnded(Pointer pointer)
    {
        if (_dragRatio != 1 || pointer.IsCancelled)
            _speed = 0;
        _dragRatio = 0;
    }

    internal void Wheel(float notches) => (Offset, _speed) = (Offset - notches * WheelStep, 0);

    protected override void OnCreate() => Widget.CatchesPointer = true;

    protected override void OnEnabled() => _offset = _offsetLastFrame = _speed = _dragRatio = 0;

    protected internal override void OnFrame()
    {
        if (_dragRatio != 0)
            _speed = float.Lerp(_speed, (Offset - _offsetLastFrame) / Clock.RealDelta, SpeedSmoothing);
        else
            (Offset, _speed) = (Offset + _speed * Clock.RealDelta, _speed * MathF.Exp(-Friction * Clock.RealDelta));
        _offsetLastFrame = Offset;
    }

    protected internal override void Arrange()
    {
        Content.ArrangeSelf();
        if (Content.AnchorOffset.Y != Offset)
            Content.AnchorOffset = Content.AnchorOffset with { Y = Offset };

        if (Thumb?.Parent is not { } bar)
            return;
        bar.IsOn = Travel > 0;
        if (!bar.IsOn)
            return;
        var bottom = (1 - ThumbFraction) * VerticalPosition;
        (Thumb.LowAnchor, Thumb.HighAnchor) = (new(0, bottom), new(1, bottom + ThumbFraction));
    }
}
