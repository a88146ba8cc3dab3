using System.Diagnostics.CodeAnalysis;
using Quoxvale;

namespace Bingo.Core;

/// <summary>One bingo card: its cells, its numbers and the bingos it has won.</summary>
public class BingoPanel(BingoEngine? engine, BingoShape shapeManager) : DataContanerBase
{
    /// <summary>The card's index in the round.</summary>
    public int PanelId { get; set; }

    public BingoEngine? Engine { get; } = engine;
    public BingoShape ShapeManager { get; } = shapeManager;
    public PanelSate PanelSate { get; set; } = PanelSate.StartInit;
    public int HoriCount => ShapeManager.Hori;
    public int VertCount => ShapeManager.Vert;

    /// <summary>Indexed [row, column].</summary>
    public BingoNode[,] NodeTable { get; private set; } = new BingoNode[0, 0];

    /// <summary>Row by row from the top left.</summary>
    public List<BingoNode> AllNodes { get; } = [];

    public Dictionary<int, BingoNode> NumberToNodeMap { get; } = [];

    /// <summary>The bingos that the outcome plan gives this card.</summary>
    public int TargetBingoCount { get; set; }

    public List<PanelBingoInfo> BingoInfos { get; } = [];

    /// <summary>Makes the cell at a column and row, for cards with cells of their own kind.</summary>
    public Func<BingoPanel, int, int, BingoNode>? NodeCreater { get; set; }

    /// <summary>Gives the card's (column, row, number) triples.</summary>
    public Func<BingoPanel, List<CTuple<int, int, int>>?>? NumberCreater { get; set; }

    public static bool CanOpration(BingoPanel? panel) => panel?.PanelSate == PanelSate.Operation;

    public void InitPanel()
    {
        CreateNodes();
        CreateNumber();
        InitNumberToNodeMap();
    }

    public void CreateNodes()
    {
        NodeTable = new BingoNode[VertCount, HoriCount];
        foreach (var cell in ShapeManager.AllNodes)
        {
            var node = NodeCreater?.Invoke(this, cell.Hori, cell.Vert) ?? new BingoNode(this, cell.Hori, cell.Vert);
            NodeTable[cell.Vert, cell.Hori] = node;
            AllNodes.Add(node);
        }
    }

    public void CreateNumber()
    {
        CreateNumberPre();
        foreach (var triple in NumberCreater?.Invoke(this) ?? [])
            NodeTable[triple.B, triple.A].Number = triple.C;
    }

    public void InitNumberToNodeMap()
    {
        foreach (var node in AllNodes.Where(node => node.Number > 0))
            NumberToNodeMap[node.Number] = node;
    }

    public virtual void UpdatePanelState(PanelSate state) => PanelSate = state;

    /// <summary>Runs when the cells exist and have no numbers yet: the moment to mark which must or must not be called.</summary>
    public virtual void CreateNumberPre()
    {
    }

    public BingoNode? GetNode(int column, int row) => ShapeManager[column, row] == null ? null : NodeTable[row, column];

    public List<BingoNode>? GetHoriNodes(int row) => row >= 0 && row < VertCount ? AllNodes.FindAll(node => node.VertIndex == row) : null;

    public List<BingoNode>? GetVertNodes(int column) =>
        column >= 0 && column < HoriCount ? AllNodes.FindAll(node => node.HoriIndex == column) : null;

    public int GetBingoCount(BingoType type) => BingoInfos.Count(info => info.BingoType == type);

    public void AddBingoInfo(BingoType type, IEnumerable<BingoNode>? nodes = null) => BingoInfos.Add(new PanelBingoInfo(type, nodes));

    public void AddShapeBingoInfo(int shapeId, IEnumerable<BingoNode> nodes) =>
        BingoInfos.Add(new PanelBingoInfo(BingoType.ShapeBingo, nodes) { ShapeId = shapeId });

    /// <summary>The cells that meet every condition; none when there are no conditions.</summary>
    public List<BingoNode> FindAllNodes(params Func<BingoNode, bool>[] conditions) => AllNodes.FindAll(node => Meets(node, conditions));

    /// <summary>The first cell that meets every condition, looking from a random cell on.</summary>
    public BingoNode? RandomFindNode(params Func<BingoNode, bool>[] conditions)
    {
        int start = RandomHelper.Random(0, AllNodes.Count);
        return AllNodes.Skip(start).Concat(AllNodes.Take(start)).FirstOrDefault(node => Meets(node, conditions));
    }

    public virtual BingoNode? FindCanUseNoCenterNode(params Func<BingoNode, bool>[] conditions) =>
        RandomFindNode([.. conditions, BingoNode.NoSelectAndUse, BingoNode.NoCenter]);

    public virtual List<BingoNode> FindCanUseNoCenterNodes(params Func<BingoNode, bool>[] conditions) =>
        FindAllNodes([.. conditions, BingoNode.NoSelectAndUse, BingoNode.NoCenter]);

    /// <summary>Visits the cells in order until the action returns false.</summary>
    public void OprationNodes(Func<BingoNode, bool>? action)
    {
        foreach (var node in AllNodes)
        {
            if (action?.Invoke(node) != true)
                return;
        }
    }

    [return: NotNullIfNotNull(nameof(shapeNode))]
    public BingoNode? ShapeNodeToBingoNode(BingoShapeNode? shapeNode) =>
        shapeNode == null ? null : NodeTable[shapeNode.Vert, shapeNode.Hori];

    public List<BingoNode> ShapeNodesToBingoNodes(IEnumerable<BingoShapeNode> shapeNodes) =>
        [.. shapeNodes.Select(node => ShapeNodeToBingoNode(node))];

    /// <summary>The complete patterns through a cell that have not been counted yet.</summary>
    public virtual List<BingoShapeItem> GetNewShapeNodes(BingoNode node) =>
        ShapeManager.GetShapeItems(node.ToShapeNode(), finish: true)
            .FindAll(shape => !BingoInfos.Exists(info => info.BingoType == BingoType.ShapeBingo && info.ShapeId == shape.Id));

    /// <summary>Lays the items on random free cells, one unit to a cell, and returns those cells.</summary>
    public virtual List<BingoNode> RandomCreateToolItem(IEnumerable<ToolsItem> items, params Func<BingoNode, bool>[] conditions)
    {
        var free = new Stack<BingoNode>(FindCanUseNoCenterNodes(conditions).Shuffled());
        var used = new List<BingoNode>();
        foreach (var item in items)
        {
            for (int unit = 0; unit < item.Count && free.TryPop(out var node); unit++)
            {
                node.ChangeItemType(ToolsItem.Get(item.Type));
                used.Add(node);
            }
        }
        return used;
    }

    /// <summary>The unfinished patterns whose open cells help the fewest other patterns: the cheapest bingos to give away.</summary>
    public virtual List<BingoShapeItem> GetUseRoketSelectShape(int count)
    {
        var unfinished = ShapeManager.GetShapeItems(finish: false);
        var scores = unfinished.SelectMany(shape => shape.Nodes).Where(node => !node.IsSelect).CountBy(node => node).ToDictionary();
        return [.. unfinished.OrderBy(shape => shape.Nodes.Sum(scores.GetValueOrDefault)).Take(count)];
    }

    static bool Meets(BingoNode node, Func<BingoNode, bool>[] conditions) =>
        conditions.Length > 0 && conditions.All(condition => condition(node));
}
