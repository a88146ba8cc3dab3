/*
 * Checks how a scrolling grid finds, moves and zooms its cells. One grid holds all 25 of its
 * cells, while the other is a window over 10 by 10 data items, made by a helper that sets the
 * layout before it creates the nodes. Positions are cell centres, and rows run downwards, towards
 * smaller y.
 */
namespace Quoxvale.Tests.ToolkitTests;

public class GridTests
{
    const int DataColumns = 10;

    /// <summary>
    /// Cell 0 is centred on the origin, so it spans x from -25 up to but not including 25, and y
    /// from 20 down to but not including -20.
    /// </summary>
    [Theory]
    [InlineData(-25, 20, 0, 0)]
    [InlineData(25, -20, 1, 1)]
    [InlineData(224.9f, -179.9f, 4, 4)]
    [InlineData(225, 0, null, null)]
    [InlineData(-25.1f, 0, null, null)]
    [InlineData(0, 20.1f, null, null)]
    public void ACellOwnsItsLeftAndTopEdges(float x, float y, int? column, int? row)
    {
        var board = new SuperGird<GridNode>();
        board.SetGridData(5, 5, 50, 40, Vector2.Zero);
        board.CreateGridNodes();

        var cell = board.GetNodeByLocalPos(new(x, y));

        Assert.Equal((column, row), (cell?.horiPosIndex, cell?.vertPosIndex));
    }

    [Fact]
    public void AWindowPansOverAllItsDataAndStopsAtTheEdges()
    {
        var window = Window();
        Assert.Equal(Vector2.Zero, window.MoveGird(new(25, -25)));
        // A call returns the step really taken, here cut from 125 to one cell width.
        Assert.Equal(new Vector2(-50, 0), window.MoveGird(new(-125, 0)));

        // Thirty steps of 30 exceed the 280 across and 220 up that remain hidden, so the window
        // must stop exactly at its last item.
        FunHelper.Do(_ => MoveAndCheck(new(-30, 30)), 30);
        Assert.Equal((99, new Vector2(85, -70)), (window.tail!.dataIndex, window.tail.pos));

        FunHelper.Do(_ => MoveAndCheck(new(30, -30)), 30);
        Assert.Equal((0, new Vector2(-85, 70)), (window.head!.dataIndex, window.head.pos));

        void MoveAndCheck(Vector2 step)
        {
            window.MoveGird(step);
            var first = window.head!;
            foreach (var node in window.Nodes)
            {
                var (rows, columns) = Math.DivRem(node.dataIndex - first.dataIndex, DataColumns);
                Assert.Equal(first.pos + new Vector2(50 * columns, -40 * rows), node.pos);
            }
        }
    }

    [Fact]
    public void ZoomingKeepsTheCentreCellInPlace()
    {
        var window = Window();
        var centre = window.GetNodeByPos(Vector2.Zero)!;
        var before = centre.pos;

        window.DoScale(2, 50, 40);

        Assert.Equal((before, 100, 80), (centre.pos, centre.width, centre.height));
    }

    static SuperGird<GridNode> Window()
    {
        var window = new SuperGird<GridNode>(null, DataColumns, 10);
        window.SetGridData(new Vector4(90, -90, -110, 110), 50, 40, new(-85, 70), 0);
        window.CreateGridNodes();
        return window;
    }
}
