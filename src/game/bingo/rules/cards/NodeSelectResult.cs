using Quoxvale;

namespace Bingo.Core;

/// <summary>What came of one daub.</summary>
public class NodeSelectResult(BingoPanel panel, BingoNode node, int selectType) : DataContanerBase
{
    public BingoPanel Panel { get; } = panel;
    public BingoNode Node { get; } = node;

    /// <summary>Who made the daub: one of the Nst_ constants.</summary>
    public int SelectType { get; } = selectType;

    /// <summary>This daub marked the cell. The cell's state cannot tell: an earlier daub may have marked it.</summary>
    public bool IsAccepted { get; init; }

    /// <summary>The steps in which the card view shows the daub; set when it starts to.</summary>
    public TaskQuence TaskQuence { get; set; } = null!;

    /// <summary>No card can be played after this daub.</summary>
    public bool IsGameOver { get; set; }

    public List<BingoShapeItem> ShapeItems { get; } = [];
    public List<PanelBingoInfo> BingoInfos { get; } = [];
}
