using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>One move of a walking figure, decided by one daub.</summary>
/// <param name="Start">Where the figure stood.</param>
/// <param name="Path">The cells that it passes, up to the one where it stops.</param>
public sealed record FigureMove(BingoNode Start, List<BingoNode> Path)
{
    public bool ReachesTop => Path[^1].VertIndex == 0;
}

/// <summary>The values of a cell's "NodeSpecilType". The themes that number their pieces use the piece's number instead.</summary>
public static class CellRole
{
    public const int None = -1;

    /// <summary>The one kind of special cell that most themes have.</summary>
    public const int Special = 1;

    public const int Castaway = 1, Trap = 2;
    public const int Ladder = 1, Monk = 2;
}

/// <summary>Typed names for what the special themes keep in the property bags of cells, cards and daubs.</summary>
public static class ThemeData
{
    const int BigFishEntry = 2;
    const string MoveKey = "FigureMove";

    extension(BingoNode cell)
    {
        /// <summary>A <see cref="CellRole"/>, or the number of the piece that the cell hides.</summary>
        public int Role
        {
            get => cell.GetInt(BVPCD.NodeSpecilType, CellRole.None);
            set => cell.AddData(BVPCD.NodeSpecilType, value);
        }

        public bool IsSpecial => cell.Role != CellRole.None;

        /// <summary>The chase begins when this cell is daubed.</summary>
        public bool LetsBigFishIn => cell.GetInt(BVPCD.NodeSpecilData) == BigFishEntry;

        public void LetBigFishIn() => cell.AddData(BVPCD.NodeSpecilData, BigFishEntry);
    }

    extension(BingoPanel card)
    {
        /// <summary>The special cells daubed so far, on a card that counts them.</summary>
        public int Collected
        {
            get => card.GetInt(BVPCD.PanelCollectData);
            set => card.AddData(BVPCD.PanelCollectData, value);
        }

        /// <summary>The fish in the columns, in the order they came: (index, column, row reached).</summary>
        public List<CTuple<int, int, int>> Fish => card.State<List<CTuple<int, int, int>>>();

        /// <summary>The stone men in the columns, in the order they came: (column, row reached).</summary>
        public List<CTuple<int, int>> StoneMen => card.State<List<CTuple<int, int>>>();

        /// <summary>The walking figure as it is now. What one daub made it do is that daub's <c>Move</c>.</summary>
        public PlayerMoveData Figure => card.State<PlayerMoveData>();

        T State<T>() where T : new() => card.GetData(BVPCD.PanelCollectData, new T(), isAddDefault: true);
    }

    extension(NodeSelectResult result)
    {
        public bool HasBingo => result.BingoInfos.Count > 0;

        /// <summary>The daubed cell held an instant bingo, which needs no scene of the theme's.</summary>
        public bool IsToolBingo => result.Node.ItemType.IsEqueal(ItemType.BingoTool);

        /// <summary>The daub won by the theme's own rule alone.</summary>
        public bool IsThemeBingo => result.HasBingo && !result.IsToolBingo;

        /// <summary>The further daubs that this one caused, in the order they were made.</summary>
        public List<NodeSelectResult> Chained => result.GetData<List<NodeSelectResult>>(BVPCD.SelectResultChilds, []);

        /// <summary>The move that this daub decided, if any. A view may get to a daub after later ones have moved the figure on.</summary>
        public FigureMove? Move
        {
            get => result.GetData<FigureMove?>(MoveKey);
            set => result.AddData(MoveKey, value);
        }
    }
}

/// <summary>How many special cells the counting themes hide on a card; finding them all is the bingo.</summary>
public static class ThemeGoals
{
    public const int Animals = 5;
    public const int Shells = 6;
    public const int BridgePieces = 6;
    public const int SeaCreatures = 6;
    public const int DragonParts = 6;
    public const int Coins = 8;
    public const int Fish = 10;

    /// <summary>The stone men that must reach the top row.</summary>
    public const int StoneMen = 2;
}
