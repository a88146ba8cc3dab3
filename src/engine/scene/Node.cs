namespace Quoxvale.Engine;

/// <summary>A named rectangle in a tree, with components. A tree comes alive when it hangs, active, under the stage.</summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary>A node off the stage, as templates are made of.</summary>
    public Node(string name, params IEnumerable<Node> children)
    {
        Name = name;
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In draw order: the last is on top. Walk a copy when the loop moves or destroys children at once.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own flag.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A child of the stage's root with this set outlives scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>Opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Recolours this node and all below it.</summary>
    public Shade Shade { get; set; }

    /// <summary>Above 0, this subtree is drawn and hit over everything of a lower order, and escapes its ancestors' masks.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether the node's rectangle is hit by the pointer. Adding a pointer handler sets it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// The outermost of this node and its ancestors that a settling clip or tween is bringing in or taking out. Until it rests, the
    /// pointer meets it as one blocking piece, and no control below it can be hovered or pressed.
    /// </summary>
    public Node? Settling
    {
        get
        {
            Node? outermost = null;
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.Settlers > 0)
                    outermost = node;
            }
            return outermost;
        }
    }

    /// <summary>Keeps the parent's layout from placing this node.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>
    /// Draws this node stretched about its centre over the whole window, and each child where the stretch puts its pivot but scaled
    /// there to its own shape, as large as the larger stretch makes it; what it holds may be seen beside the canvas, and is painted at
    /// its size on the canvas and resampled. It is laid out and hit at its own size. For a node laid over the canvas.
    /// </summary>
    public bool CoversWindow { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.InvalidateLayout();
        }
    }

    /// <summary>The names from below the root down to here, joined by "/".</summary>
    public string Path => Parent is null || Parent.IsStageRoot ? Name : $"{Parent.Path}/{Name}";

    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;
    internal bool IsStageRoot { get; private init; }
    internal Mask? Mask { get; private set; }
    internal Layout? Layout { get; private set; }

    /// <summary>How many settling clips and tweens run on this node now.</summary>
    internal int Settlers { get; set; }

    /// <summary>A live, empty node under the given parent, or under the stage's root.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent ?? Stage.Root);
        return node;
    }

    /// <summary>Copies this subtree as it is now to the end of a parent's children, keeping its local placement.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = Clone();
        copy.SetParent(parent ?? Stage.Root);
        return copy;
    }

    /// <summary>A copy off the stage. See <see cref="ConfiguredAttribute"/> for what is copied.</summary>
    public Node Clone() => new Cloner().Copy(this);

    /// <summary>Moves the node to the end of another parent's children; null takes it off the stage.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        var (world, size) = keepWorld ? (WorldMatrix, Size) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorld)
            Restore(world, size);
        parent?.InvalidateLayout();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a "/"-separated path, active or not; null when there is none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var cut = path.IndexOf('/');
        var first = cut < 0 ? path : path[..cut];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(cut < 0 ? [] : path[(cut + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The descendant at a path that the template must have.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>A component that the template must have, on this node or on the descendant at a path.</summary>
    public T Require<T>(string path = "") where T : class
    {
        var node = Require(path);
        return node.Get<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active)
                    Collect(child);
            }
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} already belongs to {component.Node.Path}.");
        component.Node = this;
        components.Add(component);
        Mask ??= component as Mask;
        Layout ??= component as Layout;
        CatchesPointer |= component is IPointerHandler;
        component.OnAttached();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class, base class or interface; null when there is none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    public override void DestroyNow()
    {
        if (Dying)
            return;
        var doomed = Subtree();
        foreach (var node in doomed)
            node.Dying = true;
        RefreshActivity();
        var parts = doomed.SelectMany(node => node.components).ToList();
        parts.ForEach(static component => component.Dispose());
        parts.ForEach(static component => component.MarkDestroyed());
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Detach();
    }

    public override string ToString() => Path;

    internal static Node CreateStageRoot() => new("Stage") { IsStageRoot = true, ActiveInHierarchy = true };

    internal void Forget(Component component)
    {
        components.Remove(component);
        (Mask, Layout) = (Get<Mask>(), Get<Layout>());
    }

    internal Node CopyAlone() => new(Name)
    {
        Active = Active,
        Persistent = Persistent,
        Alpha = Alpha,
        Shade = Shade,
        SortOrder = SortOrder,
        IgnoresPointer = IgnoresPointer,
        IgnoresLayout = IgnoresLayout,
        CoversWindow = CoversWindow,
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        Scale = Scale,
        Rotation = Rotation,
        anchoredPosition = anchoredPosition,
        extent = extent,
    };

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    // All flags change before any callback runs, so a callback sees the whole tree in its new state.
    void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        List<Component> affected = [];
        Spread(this);
        foreach (var component in affected)
            component.Refresh();

        void Spread(Node node)
        {
            node.ActiveInHierarchy = node.ShouldBeActive;
            affected.AddRange(node.components);
            foreach (var child in node.children)
            {
                if (child.ShouldBeActive != child.ActiveInHierarchy)
                    Spread(child);
            }
        }
    }

    bool ShouldBeActive => Active && !Dying && (Parent?.ActiveInHierarchy ?? IsStageRoot);
}
