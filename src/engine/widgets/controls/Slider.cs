namespace AnglerBay.Engine.Widgets.Controls;

/// <summary>Picks a value from <see cref="Min"/> at the left to <see cref="Max"/> at the right, whichever is larger.</summary>
public sealed class Slider : Control, IPressListener, IDragListener
{
    private const float NudgeFraction = 0.05f;

    private float _value;

    /// <summary>Raised when the player moves it, and whenever <see cref="Value"/> is set.</summary>
    public event Action Changed = delegate { };

    /// <summary>Slides along its parent, whose width is the slider's travel.</summary>
    public required Widget Handle { get; init; }
    public Picture? Fill { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool SnapsToIntegers { get; set; }

    /// <summary>How far an arrow key moves it; absent for a share of its range.</summary>
    public float? NudgeStep { get; set; }

    public float Value
    {
        get => Allowed(_value);
        set
        {
            _value = Allowed(value);
            Changed();
        }
    }

    private Widget Rail => (Widget)Handle.Parent!;

    /// <summary>Where on the screen to press for that value.</summary>
    public Vector2 ScreenPointOf(float value) => Rail.ToScreen(Rail.Bounds.PointAt(new(FractionOf(value), 0.5f)));

    public void OnPressed(Pointer pointer) => OnDragged(pointer);

    public void OnReleased(Pointer pointer) { }

    public void OnDragStarted(Pointer pointer) { }

    public void OnDragged(Pointer pointer)
    {
        var fraction = (Rail.FromScreen(pointer.Position).X - Rail.Bounds.Min.X) / Rail.Size.X;
        MoveTo(float.Lerp(Min, Max, Maths.Clamp01(fraction)));
    }

    public void OnDragEnded(Pointer pointer) { }

    protected internal override bool OnNudged(int direction)
    {
        var step = NudgeStep ?? Math.Max(Math.Abs(Max - Min) * NudgeFraction, SnapsToIntegers ? 1 : 0);
        MoveTo(Value + direction * Math.Sign(Max - Min) * step);
        return true;
    }

    protected internal override void Arrange()
    {
        base.Arrange();
        var fraction = FractionOf(Value);
        Handle.LowAnchor = Handle.HighAnchor = new(fraction, 0.5f);
        Fill?.Fullness = fraction;
    }

    private void MoveTo(float value)
    {
        if (IsUsable && Allowed(value) != Value)
            Value = value;
    }

    private float FractionOf(float value) => Min == Max ? 0 : (value - Min) / (Max - Min);

    private float Allowed(float value) =>
        Math.Clamp(SnapsToIntegers ? MathF.Round(value) : value, Math.Min(Min, Max), Math.Max(Min, Max));
}
