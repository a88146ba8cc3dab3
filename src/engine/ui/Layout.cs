namespace Quoxvale.Engine;

/// <summary>Places a node's active children whenever they change, and can size the node to hold them.</summary>
public abstract class Layout : Component
{
    static readonly List<Layout> Pending = [];
    static readonly List<Node> Items = [];
    static bool settling;

    bool pending;

    /// <summary>Where the content sits when the node is larger, and where each child sits across the line.</summary>
    public Vector2 Alignment { get; set => field = Changed(value); } = Anchor.Center;

    /// <summary>Space kept free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set => field = Changed(value); }

    public bool FitWidth { get; set => field = Changed(value); } = true;

    public bool FitHeight { get; set => field = Changed(value); } = true;

    /// <summary>Arranges every layout that has changed, innermost first.</summary>
    public static void Settle()
    {
        if (Pending.Count == 0 || settling)
            return;
        settling = true;
        try
        {
            while (Pending.Count > 0)
            {
                var layout = Pending[^1];
                Pending.RemoveAt(Pending.Count - 1);
                if (layout.IsRunning)
                    layout.Apply();
                layout.pending = false;
            }
        }
        finally
        {
            settling = false;
        }
    }

    internal void Invalidate()
    {
        if (pending || !IsRunning)
            return;
        pending = true;
        Pending.Add(this);
    }

    protected static void Put(Node item, Vector2 topLeft)
    {
        var size = item.Size;
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.Size = size;
        item.AnchoredPosition = new(topLeft.X + size.X * item.Pivot.X, -topLeft.Y - size.Y * (1 - item.Pivot.Y));
    }

    protected override void OnEnable() => Invalidate();

    protected T Changed<T>(T value)
    {
        Invalidate();
        return value;
    }

    protected abstract Vector2 Measure(List<Node> items);

    /// <summary>Places the items in a box measured from the node's top-left corner, y downwards.</summary>
    protected abstract void Arrange(List<Node> items, Rect content);

    void Apply()
    {
        Items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active && !child.IgnoresLayout)
                Items.Add(child);
        }
        var content = Measure(Items);
        var wanted = content + 2 * Padding;
        Node.Size = new(FitWidth ? wanted.X : Node.Size.X, FitHeight ? wanted.Y : Node.Size.Y);
        Arrange(Items, new(Padding + (Node.Size - wanted) * new Vector2(Alignment.X, 1 - Alignment.Y), content));
        Items.Clear();
    }
}
