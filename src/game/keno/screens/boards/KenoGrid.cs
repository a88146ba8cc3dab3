namespace Keno;

/// <summary>The cells of one rectangle of a board.</summary>
public class KenoGrid : SuperGird<KenoGridNode>
{
    public bool GirdCanClick = true;

    public KenoGrid(int horiCount, int vertCount, float nodeWidth, float nodeHeight, Vector2 startPos, Func<KenoGridNode>? nodeCreater)
    {
        SetGridData(horiCount, vertCount, nodeWidth, nodeHeight, startPos, nodeCreater);
        CreateGridNodes();
        AllNodes = [.. Nodes];
    }

    /// <summary>Row by row from the top.</summary>
    public List<KenoGridNode> AllNodes { get; }

    public override KenoGridNode? GetNodeByLocalPos(Vector2 gridLocalPos) => GirdCanClick ? base.GetNodeByLocalPos(gridLocalPos) : null;
}
