namespace Bingo.Core;

/// <summary>A cell of a card's pattern geometry, with the marks that steer which numbers it may get.</summary>
public class BingoShapeNode(int hori, int vert)
{
    public int Hori { get; } = hori;
    public int Vert { get; } = vert;

    /// <summary>Counts as daubed when patterns are tested.</summary>
    public bool IsSelect { get; set; }

    /// <summary>One of the few cells that between them block every pattern.</summary>
    public bool IsClassKeyNode { get; set; }

    public bool IsAvoidCallNode { get; set; }
    public bool IsMaybeCallNode { get; set; }

    /// <summary>Gets a number that will be called. Wins over <see cref="IsAvoidCallNode"/>.</summary>
    public bool IsMustCallNode { get; set; }

    /// <summary>Scratch of the path search: the cell it came from, and after how many steps.</summary>
    public BingoShapeNode? LastStep { get; set; }

    public int StepValue { get; set; }

    public bool PosEqual(BingoShapeNode? other) => other != null && other.Hori == Hori && other.Vert == Vert;
}

/// <summary>A winning pattern: the corners, a diagonal, a row or a column.</summary>
public class BingoShapeItem(int id, BingoShapeNode[] nodes)
{
    public int Id { get; } = id;
    public BingoShapeNode[] Nodes { get; } = nodes;

    /// <summary>Not maintained: ask <see cref="IsComplete"/>.</summary>
    public bool IsFinish { get; set; }

    public bool IsComplete => Nodes.All(node => node.IsSelect);
}
