/*
 * Sizes and places the children in one pass of Arrange, which first counts those that take part,
 * since the count decides the widget's height and the height decides where the top left corner
 * lies. Columns must be at least 1, because the row count is an integer division by it.
 */
namespace AnglerBay.Engine.Widgets.Layouts;

/// <summary>Puts the children that are switched on in equal cells, row by row, and makes its widget as tall as the rows.</summary>
public sealed class GridLayout : WidgetComponent
{
    public required int Columns { get; init; }
    public required float RowHeight { get; init; }
    public float Spacing { get; init; }

    protected internal override void Arrange()
    {
        // A row has one gap fewer than columns: width 320, spacing 10 and 3 columns give 330 / 3 -
        // 10 = 100.
        var cell = new Vector2((Widget.Size.X + Spacing) / Columns - Spacing, RowHeight);
        var count = 0;
        for (var i = 0; i < Widget.Children.Count; i++)
            if (Widget.Children[i] is Widget { IsOn: true, IgnoresLayout: false })
                count++;
        // Rounds up, so 7 children in 3 columns make 3 rows.
        var rows = (count + Columns - 1) / Columns;
        // With no rows the formula gives minus one spacing, hence the floor of 0.
        Widget.Size = Widget.Size with { Y = Math.Max(rows * (RowHeight + Spacing) - Spacing, 0) };

        var topLeft = Widget.Bounds.PointAt(Anchor.TopLeft);
        for (int i = 0, index = 0; i < Widget.Children.Count; i++)
        {
            if (Widget.Children[i] is not Widget { IsOn: true, IgnoresLayout: false } child)
                continue;
            // The index advances only for children that take part, so the others leave no empty
            // cell.
            var (row, column) = Math.DivRem(index++, Columns);
            child.Size = cell;
            child.MoveCornerTo(topLeft + new Vector2(column * (cell.X + Spacing), -row * (cell.Y + Spacing) - cell.Y));
        }
    }
}
