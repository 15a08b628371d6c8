namespace AnglerBay.Engine.Widgets.Layouts;

/// <summary>Lines up the children that are switched on, from the left or from the top.</summary>
public sealed class StackLayout : WidgetComponent
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }

    /// <summary>Kept clear on both sides of each axis.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Gives each child a column's full width, or a row's full height.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Makes its widget just long enough for the children.</summary>
    public bool FitsContent { get; set; }

    private int Along => IsVertical ? 1 : 0;
    private int Across => 1 - Along;

    protected internal override void Arrange()
    {
        var (length, growth) = MeasureChildren();
        if (FitsContent)
            Widget.Size = Widget.Size.WithElement(Along, length + 2 * Padding[Along]);

        var room = Widget.Bounds.Inset(Padding);
        var spare = room.Size[Along] - length;
        var slack = growth > 0 ? 0 : spare;
        var travelled = slack * (IsVertical ? 1 - Alignment.Y : Alignment.X);
        for (var i = 0; i < Widget.Children.Count; i++)
        {
            if (Widget.Children[i] is not Widget { IsOn: true, IgnoresLayout: false } child)
                continue;
            if (child.Growth > 0)
                child.Size = child.Size.WithElement(Along, Math.Max(spare, 0) * child.Growth / growth);
            var corner = room.Min + (room.Size - child.Size) * Alignment;
            corner[Along] = IsVertical ? room.Max.Y - travelled - child.Size.Y : room.Min.X + travelled;
            child.MoveCornerTo(corner);
            travelled += child.Size[Along] + Spacing;
        }
    }

    /// <summary>The length taken by the gaps and by the children that do not grow.</summary>
    private (float Length, float Growth) MeasureChildren()
    {
        var (length, growth, count) = (0f, 0f, 0);
        for (var i = 0; i < Widget.Children.Count; i++)
        {
            if (Widget.Children[i] is not Widget { IsOn: true, IgnoresLayout: false } child)
                continue;
            if (StretchesChildren)
                child.Size = child.Size.WithElement(Across, Widget.Size[Across] - 2 * Padding[Across]);
            child.ArrangeSelf();
            length += (child.Growth > 0 ? 0 : child.Size[Along]) + (count++ > 0 ? Spacing : 0);
            growth += child.Growth;
        }
        return (length, growth);
    }
}
