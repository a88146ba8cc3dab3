using Bingo.Core;

namespace Bingo.Common;

/// <summary>The view of one cell: the card's cell, the node that shows it and that node's parts.</summary>
public class BingoGridNode : GridNode
{
    public BingoNode NodeData { get; set; } = null!;
    public Node NodeObj { get; set; } = null!;

    public Node numberText = null!;

    /// <summary>The daub mark.</summary>
    public Node selected = null!;

    /// <summary>The mark of a free or power daub.</summary>
    public Node autoSelected = null!;

    /// <summary>The icon of the item lying on the cell.</summary>
    public Node? typeIcon;

    public Node? missedIcon;
    public Node? noNumber;
    public Node? background;
}

/// <summary>The cell views of one card.</summary>
public class BingoGrid : SuperGird<BingoGridNode>
{
    public BingoGrid(int horiCount, int vertCount, float nodeWidth, float nodeHeight, Vector2 startPos)
    {
        SetGridData(horiCount, vertCount, nodeWidth, nodeHeight, startPos);
        CreateGridNodes();
        CreateNodesList();
    }

    /// <summary>Row by row from the top left.</summary>
    public List<BingoGridNode> AllNodes { get; } = [];

    public void CreateNodesList()
    {
        if (AllNodes.Count == 0)
            AllNodes.AddRange(Nodes);
    }

    /// <summary>Replaces the cells by a table that is indexed column first.</summary>
    public void ReBuildGrid(List<List<BingoGridNode>> nodes)
    {
        for (int row = 0; row < vertiCount; row++)
        {
            for (int column = 0; column < horiCount; column++)
                _gridNodes![row][column] = nodes[column][row];
        }
        AllNodes.Clear();
        CreateNodesList();
    }
}
