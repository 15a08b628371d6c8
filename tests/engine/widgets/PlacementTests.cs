/*
 * Checks where anchors, changes of parent and layout components put widgets. Sizes and offsets are
 * in canvas units with Y pointing up, while screen centres are in pixels. Changes to layouts or to
 * the display are followed by a step before the results are read.
 */
namespace AnglerBay.Engine.Tests.Widgets;

public sealed class PlacementTests : WidgetTest
{
    [Fact]
    public void AnchorsHoldWhenTheScreenChangesShape()
    {
        var corner = Place(Root, 300, 150, -30, -30);
        corner.LowAnchor = corner.HighAnchor = corner.Pivot = Anchor.TopRight;
        var inside = Place(Root, -100, -100);
        (inside.LowAnchor, inside.HighAnchor) = (Vector2.Zero, Vector2.One);
        // In units the centre is (1920 - 30 - 150, 1080 - 30 - 75) = (1740, 975), and two thirds
        // of that is (1160, 650).
        AssertNear(new(1160, 650), corner.ScreenCenter);

        Display.Resize(960, 720);
        Step();
        // A unit is now half a pixel, which makes the canvas 1920 by 1440 units. The stretched
        // widget is 100 smaller each way.
        AssertNear(new(870, 667.5f), corner.ScreenCenter);
        AssertNear(new(1820, 1340), inside.Size);
    }

    [Fact]
    public void AnchoredAndWorldPositionsAgreeAcrossAChangeOfParent()
    {
        var panel = Place(Root, 400, 400, 300, 0);
        panel.Pivot = Anchor.BottomLeft;
        var hand = Place(panel, 10, 10, 0, -50);
        var onScreen = hand.ScreenCenter;

        hand.MoveUnderInPlace(Root);
        AssertNear(onScreen, hand.ScreenCenter);
        // With its pivot at the bottom left, the panel's centre is at (300 + 200, 200). The hand
        // is 50 below that.
        AssertNear(new(500, 150), hand.AnchorOffset);
    }

    [Fact]
    public void AColumnFitsItsRowsAndARowSharesWhatIsLeft()
    {
        var column = Place(Root, 600, 0);
        column.Add(
            new StackLayout
            {
                IsVertical = true,
                Spacing = 10,
                StretchesChildren = true,
                FitsContent = true,
            }
        );
        var row = Place(column, 0, 100);
        Place(column, 0, 999).IsOn = false;
        var last = Place(column, 0, 50);
        row.Add(new StackLayout { Spacing = 20 });
        Place(row, 80, 80);
        var rest = Place(row, 0, 80);
        rest.Growth = 1;
        Step();

        // The height is 100 + 10 + 50. The child that is off adds neither its 999 nor a gap.
        AssertNear(new(600, 160), column.Size);
        AssertNear(new(0, -55), last.AnchorOffset);
        // The growing child gets the row's 600 less the fixed 80 and the gap of 20, and its centre
        // lies at -300 + 100 + 250 = 50.
        AssertNear(new(500, 80), rest.Size);
        AssertNear(new(50, 0), rest.AnchorOffset);
    }

    [Fact]
    public void AGridWrapsIntoRows()
    {
        var grid = Place(Root, 210, 0);
        grid.Add(
            new GridLayout
            {
                Columns = 2,
                RowHeight = 50,
                Spacing = 10,
            }
        );
        Widget[] cells = [Place(grid, 0, 0), Place(grid, 0, 0), Place(grid, 0, 0)];
        Step();

        // Two columns and a gap of 10 share 210, so a cell is 100 wide. Three cells need two rows,
        // 50 + 10 + 50 high.
        AssertNear(new(210, 110), grid.Size);
        AssertNear(new(55, 30), cells[1].AnchorOffset);
        AssertNear(new(-55, -30), cells[2].AnchorOffset);
    }
}
