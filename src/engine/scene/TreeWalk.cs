namespace Quoxvale.Engine;

/// <summary>A node as a walk meets it: where it is, and what it inherits.</summary>
readonly record struct Placed(Matrix3x2 Matrix, Rect Rect, float Alpha, Shade Shade);

/// <summary>Visits the active nodes back to front. Drawing and hit-testing share it, so they always agree on the order.</summary>
abstract class TreeWalk
{
    readonly List<(Node Node, Placed Parent)> raised = [];

    /// <summary>Also goes below hidden nodes, for a walk that prepares what may be shown later.</summary>
    protected bool VisitsHidden { get; set; }

    protected void Walk(Node root, in Placed parent)
    {
        Layout.Settle();
        raised.Clear();
        Descend(root, parent);
        while (raised.Count > 0)
        {
            var lowest = 0;
            for (var i = 1; i < raised.Count; i++)
            {
                if (raised[i].Node.SortOrder < raised[lowest].Node.SortOrder)
                    lowest = i;
            }
            var (node, above) = raised[lowest];
            raised.RemoveAt(lowest);
            Descend(node, above);
        }
    }

    /// <summary>Returns whether the children are to be visited; only then is <see cref="Leave"/> called.</summary>
    protected abstract bool Enter(Node node, ref Placed placed);

    protected virtual void Leave(Node node, in Placed placed) { }

    void Descend(Node node, in Placed parent)
    {
        var matrix = node.Place(parent.Rect, out var rect) * parent.Matrix;
        var placed = new Placed(matrix, rect, parent.Alpha * node.Alpha, node.Shade > parent.Shade ? node.Shade : parent.Shade);
        if (!Enter(node, ref placed))
            return;
        foreach (var child in node.ChildList)
        {
            if (!child.Active && !VisitsHidden)
                continue;
            if (child.SortOrder > 0)
                raised.Add((child, placed));
            else
                Descend(child, placed);
        }
        Leave(node, placed);
    }
}
