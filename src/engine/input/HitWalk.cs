namespace Quoxvale.Engine;

/// <summary>Finds the nodes that catch the pointer at a point.</summary>
sealed class HitWalk : TreeWalk
{
    readonly List<Node> hits = [];
    Vector2 point;
    int masksMissed;

    /// <summary>Top first. The list is reused by the next cast.</summary>
    public List<Node> Cast(Vector2 at)
    {
        hits.Clear();
        point = at;
        if (Stage.Root.Rect.Contains(at))
            Walk(Stage.Root, new(Matrix3x2.Identity, default, 1, Shade.None));
        hits.Reverse();
        return hits;
    }

    protected override bool Enter(Node node, ref Placed placed)
    {
        if (node.IgnoresPointer)
            return false;
        if (masksMissed == 0 && node.CatchesPointer && Holds(placed))
            Add(node.Settling ?? node);
        // A missed mask is still walked: a raised node below it escapes the mask.
        if (Misses(node, placed))
            masksMissed++;
        return true;
    }

    protected override void Leave(Node node, in Placed placed)
    {
        if (Misses(node, placed))
            masksMissed--;
    }

    // A settling subtree is hit as its outermost node, at the height of its highest part.
    void Add(Node hit)
    {
        if (hit.Settlers > 0)
            hits.Remove(hit);
        hits.Add(hit);
    }

    bool Misses(Node node, in Placed placed) => node.Mask is { Enabled: true } && !Holds(placed);

    bool Holds(in Placed placed) => Matrix3x2.Invert(placed.Matrix, out var inverse) && placed.Rect.Contains(Vector2.Transform(point, inverse));
}
