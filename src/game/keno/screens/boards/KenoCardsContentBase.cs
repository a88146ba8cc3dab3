using ExcelReadCode;
using Quoxvale;

namespace Keno;

/// <summary>The cells, marks, hits and last win of every card, whatever a board makes of them on screen.</summary>
public abstract class KenoCardsContentBase : ViewBinding
{
    /// <summary>In place of a card's index: all of them at once.</summary>
    public const int AllCards = -1;

    protected KenoGameLevelConfig levelConfig = null!;

    /// <summary>A tap, with the card's index and the cell.</summary>
    public event Action<int, KenoGridNode>? OnNodeClick;

    /// <summary>The layout decides this, as the player can switch away from the level's own.</summary>
    public abstract int CardCount { get; }

    /// <summary>The card shown alone.</summary>
    public virtual int NowSelectIndex { get; protected set; } = AllCards;

    public bool ShowsAllCards => NowSelectIndex == AllCards;

    public List<KenoGridNode>[] MarkNodes { get; private set; } = [];

    public List<KenoGridNode>[] HitNodes { get; private set; } = [];

    public List<KenoGridNode>[] AllNodes { get; private set; } = [];

    /// <summary>By card, and by number less one.</summary>
    public KenoGridNode[,] NumberToNodeMap { get; private set; } = new KenoGridNode[0, 0];

    public long[] LastWinCounts { get; private set; } = [];

    /// <summary>Sets the grids up, so that the action runs on each new cell.</summary>
    public virtual void InitGrids(Action<KenoGridNode> initNodeAction) { }

    /// <summary>Numbers the cells, once the grids have built them.</summary>
    public virtual void InitGridNodes() { }

    public virtual void StartInitUI() { }

    /// <summary>Redraws any view that only copies the cells' states.</summary>
    public virtual void UpdateShowGridSate() { }

    /// <summary>Adds the cell to the card's marks, or removes it.</summary>
    public virtual void HR_NANode(int index, KenoGridNode node) => MarkNodes.ElementAtOrDefault(index).HR_NA(node);

    public virtual void AddCallNode(int index, KenoGridNode node)
    {
        if (node.IsSelected)
            HitNodes.ElementAtOrDefault(index)?.Add(node);
    }

    /// <summary>The cards that a round charges for: those whose number of marks can win.</summary>
    public virtual int GetCardPlayCount() => MarkNodes.Count(marks => KenoCF.MarkCountHaveReward(marks.Count));

    public virtual List<KenoGridNode>[] GetQuikpickNodes() =>
    [
        .. AllNodes.Zip(MarkNodes, (cells, marks) =>
            RandomHelper.RandomGet(cells, marks.Count > 0 ? marks.Count : levelConfig.MaxPick).ToList()),
    ];

    /// <param name="conditon">Is given the card's index and the cell.</param>
    public virtual List<KenoGridNode> FindNodes(Func<int, KenoGridNode, bool> conditon) =>
        [.. AllNodes.SelectMany((cells, card) => cells.Where(cell => conditon(card, cell)))];

    public virtual void ClearnMarkNodes() => Reset(MarkNodes, cell => cell.selectState = NodeSelectState.UnSelected, MarkNodes);

    public virtual void ClearnCallNodes() => Reset(AllNodes, cell => cell.keyNodeState = 0, HitNodes);

    public virtual List<KenoGridNode> GetHitNodes() => [.. HitNodes.SelectMany(hits => hits)];

    public virtual void ClearnLastWin() => Array.Clear(LastWinCounts);

    public virtual List<int> GetCardsHitCounts() => [.. HitNodes.Select(hits => hits.Count)];

    public virtual List<int> GetCardsMarkCounts() => [.. MarkNodes.Select(marks => marks.Count)];

    public virtual void SetLastWin(int index, long win)
    {
        if (index >= 0 && index < CardCount)
            LastWinCounts[index] = win;
    }

    /// <summary>The number's cell on each card; empty for a number that keno does not have.</summary>
    public virtual List<KenoGridNode> GetNodesByNumber(int number) =>
        number is < 1 or > KenoCF.NumberCount ? [] : [.. Enumerable.Range(0, CardCount).Select(card => NumberToNodeMap[card, number - 1])];

    public virtual int GetNowGridHitCount() => ShowsAllCards ? 0 : HitNodes[NowSelectIndex].Count;

    protected static void Number(List<KenoGridNode> cells)
    {
        foreach (var (i, cell) in cells.Index())
            cell.SetNumber(i + 1);
    }

    protected override void Awake()
    {
        base.Awake();
        BaseInitData();
    }

    protected virtual void BaseInitData()
    {
        levelConfig = KenoCF.KenoLevelConfig!;
        (MarkNodes, HitNodes, AllNodes) = (EmptyLists(), EmptyLists(), EmptyLists());
        NumberToNodeMap = new KenoGridNode[CardCount, KenoCF.NumberCount];
        LastWinCounts = new long[CardCount];

        List<KenoGridNode>[] EmptyLists() => [.. Enumerable.Range(0, CardCount).Select(_ => new List<KenoGridNode>())];
    }

    /// <summary>Numbers eighty cells and makes them a card.</summary>
    protected void InitNumberToNodeMap(int card, List<KenoGridNode> cells)
    {
        Number(cells);
        AllNodes[card] = cells;
        foreach (var cell in cells)
            NumberToNodeMap[card, cell.number - 1] = cell;
    }

    protected void ReportTap(int card, KenoGridNode cell) => OnNodeClick?.Invoke(card, cell);

    /// <summary>Lights the button of the card in view, or the one for all cards, and dims the others.</summary>
    protected void LightButtons(IEnumerable<Node> cardButtons, Button switchButton)
    {
        foreach (var (card, button) in cardButtons.Index())
            KenoToolsUICtrl.Light(button, card == NowSelectIndex);
        KenoToolsUICtrl.Light(switchButton.Node, ShowsAllCards);
    }

    void Reset(List<KenoGridNode>[] cards, Action<KenoGridNode> reset, List<KenoGridNode>[] emptied)
    {
        foreach (var cell in cards.SelectMany(cells => cells))
        {
            reset(cell);
            KenoGameContentCtrl.ShowNodeState(cell);
        }
        Array.ForEach(emptied, cells => cells.Clear());
        UpdateShowGridSate();
    }
}
