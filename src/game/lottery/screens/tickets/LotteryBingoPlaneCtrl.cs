using Quoxvale;

namespace Lottery;

/// <summary>A card of the bingo ticket. It numbers itself so that its target shape is called and most other shapes are blocked.</summary>
public sealed class LotteryBingoPlaneCtrl : LotteryPlay3PlanePrefabCtrl_Base
{
    public const int Side = 5;

    /// <summary>How many numbers belong to each column.</summary>
    public const int ColumnRange = 15;

    // How many cells are meant to carry a called number.
    static readonly (int Fewest, int Most) CalledWithTarget = (11, 15);
    static readonly (int Fewest, int Most) CalledWithoutTarget = (7, 11);

    int Index;
    int HoriCount;
    int VertCount;
    Node NodePrefab = null!;
    LotteryBingoType targetBingoType;
    int[] callNumbers = [];
    LotteryBingoShape<LotteryGridNode> bingoShape = null!;

    /// <summary>The cells, row by row.</summary>
    internal List<LotteryGridNode> AllNodes { get; } = [];

    internal BurshMaskImage MaskImage => _planeMask.Node.Require<BurshMaskImage>();

    public static bool CheckNodesIsBingo(List<LotteryGridNode> nodes) => nodes.TrueForAll(cell => cell.IsMarked);

    /// <summary>Must be called before the card starts.</summary>
    public void Init(int index, LotteryBingoType targetBingoType, int horiCount, int vertCount, int[] callNumbers, Node nodePrefab)
    {
        (Index, HoriCount, VertCount, NodePrefab) = (index, horiCount, vertCount, nodePrefab);
        (this.targetBingoType, this.callNumbers) = (targetBingoType, callNumbers);
    }

    /// <summary>The cells of a kind of shape; for a line, of a row or column drawn at random.</summary>
    public List<List<LotteryGridNode>> GetShapesByTargetType(LotteryBingoType type) => type switch
    {
        LotteryBingoType.Diagonal => bingoShape.DiagonalShapes,
        LotteryBingoType.Corner => [bingoShape.CornersShapes],
        LotteryBingoType.Normal => [RandomHelper.RandomGet(Draws.CoinToss() ? bingoShape.HoriShapes : bingoShape.VertShapes)!],
        _ => [],
    };

    public void SetNodeSelectState(int[] callNumbers, int numberMaxValue)
    {
        var isCalled = new bool[numberMaxValue];
        foreach (var number in callNumbers)
            isCalled[number - 1] = true;
        foreach (var cell in AllNodes.Where(cell => isCalled[cell.Number - 1]))
            cell.SelectSate = NodeSelectState.SelectedRight;
    }

    /// <summary>Every complete shape. A single diagonal is none.</summary>
    public List<LotteryShapeItem> GetBingoShapes()
    {
        List<LotteryShapeItem> shapes =
        [
            .. bingoShape.HoriShapes.Concat(bingoShape.VertShapes).Select(line => new LotteryShapeItem(LotteryBingoType.Normal, line)),
            new(LotteryBingoType.Corner, bingoShape.CornersShapes),
            new(LotteryBingoType.Diagonal, [.. bingoShape.DiagonalShapes.SelectMany(diagonal => diagonal)]),
        ];
        return shapes.FindAll(shape => CheckNodesIsBingo(shape.nodes));
    }

    /// <summary>A level may give each card a foil of its own.</summary>
    public void SetBackgroundSprite(int index)
    {
        _planeBackground.Sprite = LotteryCF.LoadLevelSprite("planebg");
        _planeMask.Sprite = Assets.TryLoad<Sprite>($"{LotteryDefine.LevelSpriteFolder}plane{index + 1}")
            ?? LotteryCF.LoadLevelSprite("plane");
    }

    protected override void Start()
    {
        CreateNodes();
        SetNodeKeySates();
        CreateNodeNumbers();
        SetFreeNodes();
        InitUI();
    }

    void CreateNodes()
    {
        for (var i = 0; i < HoriCount * VertCount; i++)
            AllNodes.Add(new(PCF.CreateObj(NodePrefab, _grid)));
        bingoShape = new(HoriCount, VertCount, AllNodes);
    }

    void SetNodeKeySates()
    {
        foreach (var cell in bingoShape.RandomGetKeyNodes())
            cell.KeyState = CellRole.Blocking;
        foreach (var cell in GetShapesByTargetType(targetBingoType).SelectMany(shape => shape))
            cell.KeyState = CellRole.Target;
    }

    void ChooseExtraCells()
    {
        var (fewest, most) = targetBingoType == LotteryBingoType.None ? CalledWithoutTarget : CalledWithTarget;
        var extras = RandomHelper.Random(fewest, most + 1) - AllNodes.Count(cell => cell.KeyState == CellRole.Target);
        foreach (var cell in AllNodes.Where(cell => cell.KeyState == CellRole.Ordinary).Shuffled().Take(extras))
            cell.KeyState = CellRole.Extra;
    }

    void CreateNodeNumbers()
    {
        ChooseExtraCells();
        foreach (var (column, cells) in bingoShape.VertShapes.Index())
        {
            var numbers = BingoNumberCreater.CreateNumbersForRange(column * ColumnRange + 1, (column + 1) * ColumnRange, ColumnRange, true);
            var called = numbers.Intersect(callNumbers).ToList();
            var uncalled = numbers.Except(callNumbers).ToList();
            foreach (var cell in cells)
            {
                var takesCall = cell.KeyState is CellRole.Target or CellRole.Extra && called.Count > 0;
                cell.Number = (takesCall || uncalled.Count == 0 ? called : uncalled).PopTail();
            }
        }
    }

    /// <summary>One free cell in every row and column, clear of the blocking cells if some starting column allows it.</summary>
    void SetFreeNodes()
    {
        var columns = Enumerable.Range(0, HoriCount).Shuffled();
        var rows = Enumerable.Range(0, VertCount).Shuffled();
        var backwards = Enumerable.Reverse(columns).ToList();
        var free = backwards.Select(start => PickUnblocked(backwards.Where(column => column != start).Prepend(start), rows))
            .FirstOrDefault(cells => cells.Count == VertCount);
        foreach (var cell in free ?? columns.Zip(rows, bingoShape.GetNode))
            (cell.SpecilType, cell.SelectSate) = (CellKind.Free, NodeSelectState.SelectedRight);
    }

    /// <summary>Gives each column in turn the first unused row that is not blocked, until a column finds none.</summary>
    List<LotteryGridNode> PickUnblocked(IEnumerable<int> columns, List<int> rows)
    {
        List<LotteryGridNode> picked = [];
        var restRows = rows.ToList();
        foreach (var column in columns)
        {
            var place = restRows.FindIndex(row => bingoShape.GetNode(column, row).KeyState != CellRole.Blocking);
            if (place < 0)
                break;
            picked.Add(bingoShape.GetNode(column, restRows[place]));
            restRows.RemoveAt(place);
        }
        return picked;
    }

    void InitUI()
    {
        AllNodes.ForEach(LotteryContentPlay3UICtrl.InitNode);
        _cardIndex.Text = $"CARD {Index + 1}";
        SetBackgroundSprite(Index);
    }
}
