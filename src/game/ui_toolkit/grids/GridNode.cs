namespace CFramework;

/// <summary>One cell of a <see cref="SuperGird{T}"/>, in the grid's own plane.</summary>
public class GridNode
{
    /// <summary>The centre.</summary>
    public Vector2 pos;

    public int horiPosIndex;
    public int vertPosIndex;

    /// <summary>Which cell of the data grid this node shows.</summary>
    public int dataIndex;

    public float width;
    public float height;

    /// <summary>The corners, as of the last <see cref="UpdateBunods"/>.</summary>
    public Vector2 leup, reup, ledow, redow;

    public void UpdateBunods()
    {
        leup = pos + new Vector2(-width, height) / 2;
        reup = pos + new Vector2(width, height) / 2;
        ledow = pos + new Vector2(-width, -height) / 2;
        redow = pos + new Vector2(width, -height) / 2;
    }
}

/// <summary>Gives the nodes of a grid their looks: it is told each event of a node's life.</summary>
public interface ISupuerGridDataCtrl
{
    void DoCreateNode(GridNode node);

    /// <summary>The node went to the other side of the grid and has a new position and data index.</summary>
    void DoChangeDataIndex(GridNode node);

    void DoMoveNode(GridNode node);

    bool NeedDrawGrid(GridNode node);

    /// <summary>The node got a new position and size from a full relayout.</summary>
    void DoRebuildGird(GridNode node);
}
