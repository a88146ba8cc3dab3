namespace Quoxvale.Engine;

/// <summary>Equal cells. Each child is given the cell's size.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => field = Changed(Math.Max(1, value)); } = 1;

    public Vector2 Cell { get; set => field = Changed(value); }

    public Vector2 Gap { get; set => field = Changed(value); }

    /// <summary>Fills each column from the top before the next, in place of each row from the left.</summary>
    public bool ColumnsFirst { get; set => field = Changed(value); }

    protected override Vector2 Measure(List<Node> items)
    {
        var cells = new Vector2(Math.Min(Columns, items.Count), RowsFor(items.Count));
        return Vector2.Max(Vector2.Zero, cells * (Cell + Gap) - Gap);
    }

    protected override void Arrange(List<Node> items, Rect content)
    {
        var rows = RowsFor(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var cell = ColumnsFirst ? new Vector2(i / rows, i % rows) : new Vector2(i % Columns, i / Columns);
            items[i].Size = Cell;
            Put(items[i], content.Min + cell * (Cell + Gap));
        }
    }

    int RowsFor(int count) => (count + Columns - 1) / Columns;
}
