using System.Diagnostics;

namespace Quoxvale.Engine;

/// <summary>Records a tree into a draw list.</summary>
sealed class DrawWalk : TreeWalk
{
    readonly Stack<(Node Node, Rect View, float Enlarged, Vector2 Keep)> covers = new();
    DrawList list = null!;
    long deadline = long.MaxValue;
    bool cut;

    public void Record(DrawList target, Node root, in Matrix3x2 parentToDevice)
    {
        list = target;
        covers.Clear();
        Walk(root, new(parentToDevice, (root.Parent ?? Stage.Root).Rect, 1, Shade.None));
    }

    /// <summary>
    /// Records what fits in the time, in the order of drawing, hidden nodes too: they are the pieces that a screen shows once it runs.
    /// False means that the rest was left out.
    /// </summary>
    public bool Record(DrawList target, Node root, in Matrix3x2 parentToDevice, TimeSpan within)
    {
        (deadline, cut, VisitsHidden) = (Stopwatch.GetTimestamp() + (long)(within.TotalSeconds * Stopwatch.Frequency), false, true);
        try
        {
            Record(target, root, parentToDevice);
        }
        finally
        {
            (deadline, VisitsHidden) = (long.MaxValue, false);
        }
        return !cut;
    }

    protected override bool Enter(Node node, ref Placed placed)
    {
        if (placed.Alpha <= 0)
            return false;
        if (deadline != long.MaxValue && (cut || Stopwatch.GetTimestamp() > deadline))
        {
            cut = true;
            return false;
        }
        if (covers.TryPeek(out var cover) && cover.Node == node.Parent && cover.Keep != Vector2.One)
            placed = placed with { Matrix = Matrix3x2.CreateScale(cover.Keep) * placed.Matrix };
        if (node.Squash != 1)
            placed = placed with { Matrix = Matrix3x2.CreateScale(node.Squash, placed.Rect.Center) * placed.Matrix };
        if (node.CoversWindow)
            Cover(node, ref placed);
        list.Placed = placed;
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
                graphic.Draw(list, placed.Rect);
        }
        if (node.ChildList.Count == 0 || node.Mask is { Enabled: true } && !list.IsInView(placed.Rect))
        {
            Uncover(node);
            return false;
        }
        if (node.Mask is { Enabled: true } mask)
            mask.Begin(list, placed.Rect);
        return true;
    }

    protected override void Leave(Node node, in Placed placed)
    {
        if (node.Mask is { Enabled: true } mask)
        {
            list.Placed = placed with { Alpha = 1 };
            mask.End(list, placed.Rect);
        }
        Uncover(node);
    }

    /// <summary>
    /// Stretches a node about its centre over the whole window, and lets what it holds be seen beside the canvas too. Its children are
    /// then each scaled about their pivots back to their own shape, as large as the larger stretch. What it holds is painted at the
    /// canvas's size and resampled: sharp, it would be painted anew far larger, much of it outside the window.
    /// </summary>
    void Cover(Node node, ref Placed placed)
    {
        var bounds = placed.Rect.Transformed(placed.Matrix);
        var stretch = bounds.Width > 0 && bounds.Height > 0 ? Vector2.Max(list.Device.Size / bounds.Size, Vector2.One) : Vector2.One;
        // A window of the canvas's own shape may place it a rounding error off the pixels; that needs no stretching.
        stretch = new(stretch.X < 1.0001f ? 1 : stretch.X, stretch.Y < 1.0001f ? 1 : stretch.Y);
        if (stretch != Vector2.One)
            placed = placed with { Matrix = Matrix3x2.CreateScale(stretch, placed.Rect.Center) * placed.Matrix };
        var enlarged = Math.Max(stretch.X, stretch.Y);
        covers.Push((node, list.View, list.Enlarged, new Vector2(enlarged) / stretch));
        (list.View, list.Enlarged) = (list.Device, list.Enlarged * enlarged);
    }

    void Uncover(Node node)
    {
        if (!node.CoversWindow)
            return;
        var cover = covers.Pop();
        (list.View, list.Enlarged) = (cover.View, cover.Enlarged);
    }
}
