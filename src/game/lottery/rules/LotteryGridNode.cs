namespace Lottery;

/// <summary>The shapes that pay on a bingo card: a row or column, the four corners, and both diagonals together.</summary>
public enum LotteryBingoType { None, Normal, Corner, Diagonal }

public enum NodeSelectState { UnSelected, SelectedRight, SelectedError, WaitSelect }

/// <summary>A cell's part in its card's plan: target and extra cells take called numbers, blocking cells never do.</summary>
public enum CellRole { Ordinary, Target, Blocking, Extra }

public enum CellKind { Numbered, Free }

/// <summary>One cell of a bingo card.</summary>
public sealed class LotteryGridNode(Node? obj)
{
    public readonly Node? Obj = obj;
    public int Number;
    public NodeSelectState SelectSate;
    public CellRole KeyState;
    public CellKind SpecilType;

    public bool IsMarked => SelectSate == NodeSelectState.SelectedRight;
}

/// <summary>A complete shape. The two diagonals each list the centre.</summary>
public sealed record LotteryShapeItem(LotteryBingoType type, List<LotteryGridNode> nodes);
