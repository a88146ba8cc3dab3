using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>The walking figure on a card of the themes that have one.</summary>
public class PlayerMoveData
{
    /// <summary>The cell it stands on.</summary>
    public BingoNode? Player { get; set; }

    public int Power { get; set; } = 3;
    public List<BingoNode>? MovePath { get; set; }
    public BingoNode? MoveStartNode { get; set; }
    public bool IsRightPath { get; set; }
    public bool CanRamdomMove { get; set; } = true;
    public List<BingoNode> PowerNodes { get; } = [];
}
