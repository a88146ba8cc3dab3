/*
 * Lays out one rectangle of cells, gives them views and reports taps on them. InitGrid only stores
 * the settings, so it has to run before Start, which calls CreateGrid and then
 * CreateGridNodeItems. Until then AllNodes is empty and DoClick finds no cell.
 */
using Quoxvale;

namespace Keno;

/// <summary>Fills its rectangle with cells when it starts, and turns a tap into the tapped cell.</summary>
public class KenoGridCtrl : Component, IPlaneEventObj
{
    public int Index;
    public int HoriCount;
    public int VertCount;
    public Node? nodePrefab;
    public Action<KenoGridNode>? initNodeAction;
    public Func<KenoGridNode>? nodeCreater;

    public event Action<KenoGridNode>? onNodeClick;

    public KenoGrid? Grid { get; private set; }

    public List<KenoGridNode> AllNodes => Grid?.AllNodes ?? [];

    public void InitGrid(
        Node? nodePrefab, int hori, int vert, Action<KenoGridNode>? initNodeAction, Func<KenoGridNode>? nodeCreater = null)
    {
        (HoriCount, VertCount) = (hori, vert);
        (this.nodePrefab, this.initNodeAction, this.nodeCreater) = (nodePrefab, initNodeAction, nodeCreater);
    }

    public void CreateGrid(int horiCount, int vertCount, Func<KenoGridNode>? nodeCreater)
    {
        var cell = Node.Size / new Vector2(horiCount, vertCount);
        // For 10 by 8 cells in 500 by 400, a cell is 50 by 50 and the start is (450, 350) / (-2,
        // 2) = (-225, 175), the middle of the top left cell as measured from the rectangle's
        // centre.
        Grid = new(horiCount, vertCount, cell.X, cell.Y, (Node.Size - cell) / new Vector2(-2, 2), nodeCreater);
    }

    public void CreateGridNodeItems()
    {
        foreach (var cell in AllNodes)
        {
            cell.InitNodeObj(PCF.CreateLocalObj(nodePrefab!, Node, cell.pos).Sized(cell.width, cell.height));
            initNodeAction?.Invoke(cell);
        }
    }

    public virtual void DoClick(Vector2 worldPos)
    {
        if (Grid?.GetNodeByLocalPos(Node.ToLocal(worldPos)) is { } cell)
            onNodeClick?.Invoke(cell);
    }

    /// <summary>
    /// Works on a copy, so the order that numbering relies on is kept. A count above the number of
    /// cells gives them all.
    /// </summary>
    public List<KenoGridNode> RandomGetNodes(int count) => [.. RandomHelper.Confuse(AllNodes.ToList()).Take(count)];

    protected override void Start()
    {
        CreateGrid(HoriCount, VertCount, nodeCreater);
        CreateGridNodeItems();
    }
}
