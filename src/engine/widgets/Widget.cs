namespace AnglerBay.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, placed by anchors in its parent's rectangle. Its local position is that of its pivot,
/// and under a <see cref="ScreenCanvas"/> its world position is in screen pixels.
/// </summary>
public sealed class Widget : SceneObject, IWidgetPart
{
    /// <summary>The tag a widget starts with. Areas that taps should pass through to the world drop it.</summary>
    public const string InterfaceTag = "UI";

    private Vector2 _lowAnchor = Anchor.Center;
    private Vector2 _highAnchor = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _extraSize;
    private Vector2 _size;
    private Vector2 _anchorOffset;
    private Vector2 _placedAt;

    public Widget(string name)
        : base(name) => Tag = InterfaceTag;

    public Vector2 LowAnchor
    {
        get => _lowAnchor;
        set => Change(ref _lowAnchor, value);
    }

    public Vector2 HighAnchor
    {
        get => _highAnchor;
        set => Change(ref _highAnchor, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    /// <summary>The pivot's offset from the anchors. Follows any change of the local or world position.</summary>
    public Vector2 AnchorOffset
    {
        get => _anchorOffset + (LocalPosition.AsVector2() - _placedAt);
        set
        {
            _anchorOffset = value;
            _placedAt = ParentBounds.PointAt(Vector2.Lerp(_lowAnchor, _highAnchor, _pivot)) + value;
            MovePivotTo(_placedAt);
        }
    }

    public Vector2 Size
    {
        get => _size;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>Applies to everything below it too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Fades as one picture, cut to its rectangle, instead of piece by piece. Dearer to draw.</summary>
    public bool FadesAsOne { get; set; }

    /// <summary>False makes every control below it non-interactable.</summary>
    public bool AllowsInteraction { get; set; } = true;

    /// <summary>Whether a pointer stops here or goes through to what is behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Drawn over the rest of its canvas, outside any mask.</summary>
    public bool IsOnTop { get; set; }

    public bool IgnoresLayout { get; set; }

    /// <summary>Its share of the room left over in a row or a column; 0 keeps its own size.</summary>
    public float Growth { get; set; }

    /// <summary>Its rectangle in its own space.</summary>
    public Box Bounds => new(-_pivot * _size, _size);

    public Vector2 ScreenCenter => ToScreen(Bounds.Center);

    Widget IWidgetPart.Widget => this;

    private Box ParentBounds => Parent is Widget parent ? parent.Bounds : default;
    private Vector2 AnchorSpan => ParentBounds.Size * (_highAnchor - _lowAnchor);

    public Vector2 ToScreen(Vector2 localPoint) => ToWorld(new Vector3(localPoint, 0)).AsVector2();

    public Vector2 FromScreen(Vector2 screenPoint) => ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    /// <summary>Arranges it and everything below it now, which otherwise happens at the end of the frame.</summary>
    public void Rearrange()
    {
        ArrangeSelf();
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { IsOn: true } child)
                child.Rearrange();
    }

    internal void ArrangeSelf()
    {
        for (var i = 0; i < Components.Count; i++)
            if (Components[i] is WidgetComponent { IsEnabled: true } component)
                component.Arrange();
    }

    /// <summary>Puts its bottom left corner at a point of its parent's space.</summary>
    internal void MoveCornerTo(Vector2 corner) => MovePivotTo(corner + _pivot * _size);

    protected override void OnParentChanged() => FollowAnchors();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        FollowAnchors();
    }

    /// <summary>Keeps the anchor offset and the extra size while what they are measured from changes.</summary>
    private void FollowAnchors()
    {
        var offset = AnchorOffset;
        AnchorOffset = offset;
        _size = AnchorSpan + _extraSize;
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget child)
                child.FollowAnchors();
    }

    private void MovePivotTo(Vector2 point)
    {
        if (LocalPosition.AsVector2() != point)
            LocalPosition = new Vector3(point, 0);
    }
}
