/*
 * Lines children up along one axis, using a pair of unit vectors as masks so that the same
 * arithmetic serves both a row and a column.
 */
namespace Quoxvale.Engine;

/// <summary>A row, or a column.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set => field = Changed(value); }

    public float Gap { get; set => field = Changed(value); }

    Vector2 Along => Vertical ? Vector2.UnitY : Vector2.UnitX;

    Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure(List<Node> items)
    {
        var total = Along * Gap * Math.Max(0, items.Count - 1);
        // Adds lengths along the line and keeps the largest across it: in a row with gap 5, sizes
        // 30x10 and 20x40 give 55x40.
        foreach (var item in items)
            total = Vector2.Max(total + item.Size * Along, item.Size * Across);
        return total;
    }

    protected override void Arrange(List<Node> items, Rect content)
    {
        var next = content.Min;
        foreach (var item in items)
        {
            Put(item, next + (content.Size - item.Size) * Across * new Vector2(Alignment.X, 1 - Alignment.Y));
            next += (item.Size + new Vector2(Gap)) * Along;
        }
    }
}
