namespace Keno;

/// <summary>Several grids that belong together: the two halves of a big card, or four small cards.</summary>
public class KenoGridGroupCtrl : Component
{
    /// <summary>Its children are the grids' rectangles.</summary>
    public Node? GridsContaner;

    readonly List<KenoGridNode> allNodes = [];

    public event Action<KenoGridCtrl, KenoGridNode>? OnNodeClick;

    public List<KenoGridCtrl> GridCtrls { get; } = [];

    /// <summary>The cells of all grids in order, gathered once they exist.</summary>
    public List<KenoGridNode> AllNodes
    {
        get
        {
            if (allNodes.Count == 0)
                allNodes.AddRange(GetAllNodesByOrder());
            return allNodes;
        }
    }

    /// <summary>Gives every rectangle a controller, for the callback to set up.</summary>
    public void InitKenoGrid(Action<KenoGridCtrl>? initGrid)
    {
        if (initGrid is null || GridsContaner.IsMissing())
            return;
        foreach (var (index, rectangle) in GridsContaner.Children.Index())
        {
            var grid = rectangle.Add(new KenoGridCtrl { Index = index });
            initGrid(grid);
            grid.onNodeClick += cell => OnClickKenoNode(grid, cell);
            GridCtrls.Add(grid);
        }
    }

    /// <summary>Sets the group up as one card of big cells, in two halves.</summary>
    public void InitBigCard(Node? nodePrefab, Action<KenoGridNode> initNodeAction, Func<KenoGridNode>? nodeCreater = null) =>
        InitKenoGrid(grid => grid.InitGrid(nodePrefab, hori: 10, vert: 4, initNodeAction, nodeCreater));

    public void OprationGridNodes(Action<KenoGridCtrl, List<KenoGridNode>> action)
    {
        foreach (var grid in GridCtrls.Where(grid => grid.IsAlive()))
            action(grid, grid.AllNodes);
    }

    public KenoGridCtrl? GetKenoGridCtrlByIndex(int index) => GridCtrls.Find(grid => grid.Index == index);

    public List<KenoGridNode>? GetNodesByGridIndex(int index) => GetKenoGridCtrlByIndex(index)?.AllNodes;

    public List<KenoGridNode> GetAllNodesByOrder() => FindNodes((_, _) => true);

    /// <param name="conditon">Is given the grid's index and the cell.</param>
    public List<KenoGridNode> FindNodes(Func<int, KenoGridNode, bool> conditon) =>
        [.. GridCtrls.SelectMany(grid => grid.AllNodes.Where(cell => conditon(grid.Index, cell)))];

    public List<KenoGridNode> RandomGetNodes(int count) => [.. RandomHelper.Confuse(AllNodes.ToList()).Take(count)];

    public void OnClickKenoNode(KenoGridCtrl grid, KenoGridNode node) => OnNodeClick?.Invoke(grid, node);
}
