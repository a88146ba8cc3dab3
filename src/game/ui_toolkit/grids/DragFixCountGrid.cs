namespace CFramework;

/// <summary>Shows a large grid of numbered cells with a fixed number of cell objects, and reports what the player does on it.</summary>
public partial class DragFixCountGrid : Component, ISupuerGridDataCtrl
{
    public Node? nodePrefab;
    public int dataHoriCount;
    public int dataVertCount;

    /// <summary>The cell size at scale 1.</summary>
    public float nodeStartWidth, nodeStartHeight;

    public float nowScale = 1;
    public Action<ColorGridNode>? onGridNodeCreate;
    public Action<ColorGridNode>? onGridNodeUpdateDataIndex;

    public SuperGird<ColorGridNode>? grid { get; private set; }

    public bool gridIsCreated { get; private set; }

    /// <summary>The least cell width the owner wants to zoom out to; the grid only keeps it.</summary>
    public float gridShowMinNodeWidth { get; private set; }

    public Node panleRect => Node;

    /// <summary>The view's edges in its own space: (top, bottom, left, right).</summary>
    public Vector4 activeSize => new Vector4(Node.Size.Y, -Node.Size.Y, -Node.Size.X, Node.Size.X) / 2;

    public Vector2 rectLeftUpPos => new Vector2(-Node.Size.X, Node.Size.Y) / 2;

    public void CreateGrid(
        Node? nodePrefab, int dataHoriCount, int dataVertCount, float nodeWith, float nodeHeight, int startDataIndex, Vector2 startPos)
    {
        (this.nodePrefab, this.dataHoriCount, this.dataVertCount) = (nodePrefab, dataHoriCount, dataVertCount);
        (nodeStartWidth, nodeStartHeight) = (nodeWith, nodeHeight);
        grid = new SuperGird<ColorGridNode>(this, dataHoriCount, dataVertCount);
        grid.SetGridData(activeSize, nodeWith, nodeHeight, startPos, startDataIndex);
        grid.CreateGridNodes();
        gridIsCreated = true;
    }

    public void UpdateGrid(Vector2 startPos, int startDataIndex, float gridNodeWidth, float gridNodeHeight) =>
        grid?.RebuildGrid(startPos, startDataIndex, gridNodeWidth, gridNodeHeight);

    public void DoScale(float value)
    {
        nowScale = value;
        grid?.DoScale(value, nodeStartWidth, nodeStartHeight);
    }

    public void SetGridShowMinNodeWidth(float nodeWidth) => gridShowMinNodeWidth = nodeWidth;

    public ColorGridNode? GetNodeByPos(Vector2 pos) => grid?.GetNodeByPos(pos) as ColorGridNode;

    /// <summary>Where that cell is on the canvas; the origin when it is not in view.</summary>
    public Vector2 GetPosByDataIndex(int dataIndex) => grid?.GetNodeByDataIndex(dataIndex)?.obj?.Position ?? Vector2.Zero;

    public void DoCreateNode(GridNode node)
    {
        if (nodePrefab.IsMissing())
            return;
        var cell = (ColorGridNode)node;
        cell.Init(nodePrefab.Instantiate(Node));
        Resize(cell);
        onGridNodeCreate?.Invoke(cell);
    }

    public void DoChangeDataIndex(GridNode node)
    {
        var cell = (ColorGridNode)node;
        cell.UpdateTouchObjPos();
        cell.UpdateText();
        onGridNodeUpdateDataIndex?.Invoke(cell);
    }

    public void DoMoveNode(GridNode node) => ((ColorGridNode)node).UpdateTouchObjPos();

    public void DoRebuildGird(GridNode node)
    {
        var cell = (ColorGridNode)node;
        Resize(cell);
        cell.UpdateTouchObjPos();
        onGridNodeUpdateDataIndex?.Invoke(cell);
    }

    public bool NeedDrawGrid(GridNode node) => true;

    void Resize(ColorGridNode cell)
    {
        cell.obj.IfAlive()?.Size = new(cell.width, cell.height);
        cell.ScaleText(nowScale);
    }
}
