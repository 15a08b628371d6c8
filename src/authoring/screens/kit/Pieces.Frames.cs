namespace AnglerBay.Authoring.Screens.Kit;

/// <summary>The themed pieces that every screen is made of.</summary>
public static partial class Pieces
{
    private const float ScrollBarWidth = 16;
    private const float CloseButtonSize = 84;

    /// <summary>A canvas over the whole screen.</summary>
    public static Widget Screen(string name, Depth depth, params IWidgetPart[] children)
    {
        var root = new Widget(name);
        var canvas = root.Add(new ScreenCanvas { Order = (int)depth });
        return root.With(new ResolutionScaler { canvasScaler = canvas }).Holding(children);
    }

    /// <summary>An invisible rectangle, of no size until it is given one.</summary>
    public static Widget Group(string name, params IWidgetPart[] children) => new Widget(name).Holding(children);

    /// <summary>Covers its parent, and keeps pointers and keys from everything behind it, the town included.</summary>
    public static Widget Blocker(params IWidgetPart[] children) =>
        Group("Blocker", children).Stretched().Solid().With(new InputBlockUI());

    /// <summary>A <see cref="Blocker"/> that darkens what is behind it.</summary>
    public static Picture Dimmer(params IWidgetPart[] children) =>
        Blocker(children).Named("Dimmer").Add(new Picture { Color = Theme.Night.WithAlpha(0.72f) });

    /// <summary>A cream panel under a teal header. The body's pieces are placed in the room below the header.</summary>
    /// <param name="onClose">Gives it a close button, named after the panel: "MapClose" for "Map".</param>
    public static Widget Panel(string name, Label title, Vector2 size, Action? onClose, params IWidgetPart[] body)
    {
        const float TitleMargin = CloseButtonSize + 2 * Theme.Gap;
        var header = Shape(Theme.HeaderPlate).Named("Header").Across(Anchor.Top, Theme.HeaderHeight);
        header.Holding(title.Stretched(TitleMargin, 0, TitleMargin, Theme.Lip));
        if (onClose is not null)
            header.Holding(
                CloseButton(name + "Close", onClose)
                    .CenteredAt(Anchor.Right, -CloseButtonSize / 2 - Theme.Gap, Theme.Lip / 2 - 1)
            );

        var room = Group("Body", body)
            .Stretched(Theme.Margin, Theme.HeaderHeight + Theme.Gap, Theme.Margin, Theme.Margin + Theme.Lip);
        return Shape(Theme.PanelPlate).Named(name).Sized(size.X, size.Y).Solid().Holding(header, room).Widget;
    }

    public static Picture Card(string name, params IWidgetPart[] children) =>
        Shape(Theme.CardPlate).Named(name).Holding(children);

    public static Picture Well(string name, params IWidgetPart[] children) =>
        Shape(Theme.WellPlate).Named(name).Holding(children);

    /// <summary>Centres its children from left to right, each at its own size unless it is <c>Growing</c>.</summary>
    public static StackLayout Row(params IWidgetPart[] children) =>
        Group("Row", children).Add(new StackLayout { Spacing = Theme.Gap });

    /// <summary>Stacks its children from the top, each as wide as the column.</summary>
    public static StackLayout Column(params IWidgetPart[] children) =>
        Group("Column", children)
            .Add(
                new StackLayout
                {
                    IsVertical = true,
                    Spacing = Theme.Gap,
                    Alignment = Anchor.Top,
                    StretchesChildren = true,
                }
            );

    public static GridLayout Grid(int columns, float rowHeight, params IWidgetPart[] children) =>
        Group("Grid", children)
            .Add(
                new GridLayout
                {
                    Columns = columns,
                    RowHeight = rowHeight,
                    Spacing = Theme.Gap,
                }
            );

    /// <summary>A column that scrolls. Rows added later go under its <see cref="ScrollList.Content"/>.</summary>
    public static ScrollList ScrollColumn(string name, params IWidgetPart[] rows)
    {
        var content = Column(rows).Fitted().Named("Content").Across(Anchor.Top, 0);
        var view = Group("View", content).Stretched(0, 0, ScrollBarWidth * 2, 0).With(new Mask());
        var thumb = Shape(Theme.Capsule, Theme.Aqua);
        var bar = Shape(Theme.Capsule, Theme.Ink.WithAlpha(0.15f))
            .Named("Bar")
            .At(Anchor.Right)
            .Sized(ScrollBarWidth, 0)
            .Holding(thumb);
        (bar.Widget.LowAnchor, bar.Widget.HighAnchor) = (Anchor.BottomRight, Anchor.TopRight);
        return Group(name, view, bar).Add(new ScrollList { Content = content.Widget, Thumb = thumb.Widget });
    }

    extension(StackLayout stack)
    {
        public StackLayout Spaced(float spacing)
        {
            stack.Spacing = spacing;
            return stack;
        }

        public StackLayout Aligned(Vector2 alignment)
        {
            stack.Alignment = alignment;
            return stack;
        }

        /// <summary>Makes every child of a row as tall as the row.</summary>
        public StackLayout Filled()
        {
            stack.StretchesChildren = true;
            return stack;
        }

        /// <summary>Makes it just long enough for its children.</summary>
        public StackLayout Fitted()
        {
            stack.FitsContent = true;
            return stack;
        }
    }
}
