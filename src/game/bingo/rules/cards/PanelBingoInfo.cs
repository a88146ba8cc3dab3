using Quoxvale;

namespace Bingo.Core;

/// <summary>A bingo that a card has won, with the cells that make it.</summary>
public class PanelBingoInfo(BingoType bingoType, IEnumerable<BingoNode>? nodes = null) : DataContanerBase
{
    public BingoType BingoType { get; } = bingoType;
    public List<BingoNode> Nodes { get; } = [.. nodes ?? []];

    /// <summary>The pattern's id; 0 unless this is a pattern bingo.</summary>
    public int ShapeId { get; init; }

    public virtual bool IsSame(PanelBingoInfo? other)
    {
        if (other == null || other.BingoType != BingoType || other.Nodes.Count != Nodes.Count)
            return false;
        return BingoType == BingoType.ShapeBingo ? other.ShapeId == ShapeId : Positions().SequenceEqual(other.Positions());
    }

    IEnumerable<(int, int)> Positions() => Nodes.Select(node => (node.HoriIndex, node.VertIndex)).Order();
}
