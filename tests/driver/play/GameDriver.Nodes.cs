namespace Quoxvale.Driver;

// A path names an active node and any of its ancestors, outermost first: "QuitUI/Yes" finds "Overlay/QuitUI/Frame/Buttons/Yes".
public sealed partial class GameDriver
{
    const int DescribedDepth = 4;
    const int DescribedChildren = 8;

    /// <summary>Every active node that the path fits, in tree order; those that it fits without skipping a level come first.</summary>
    public List<Node> FindAll(string path)
    {
        var names = path.Split('/');
        var found = Stage.Root.Subtree(includeInactive: false).FindAll(node => node.Name == names[^1] && LiesUnder(node, names.AsSpan(..^1)));
        return [.. found.OrderByDescending(node => $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal))];
    }

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new DriverException($"\"{path}\" is not shown. {DescribeStage()}");

    public bool IsShown(string path) => FindAll(path).Count > 0;

    /// <summary>The text of the node's label, or of the first one below it.</summary>
    public string TextOf(string path) =>
        Find(path).GetInChildren<Label>()?.Text ?? throw new DriverException($"\"{path}\" shows no label.");

    public Node WaitFor(string path, float within = Patience)
    {
        WaitUntil(() => IsShown(path), within, $"\"{path}\"");
        return Find(path);
    }

    /// <summary>Waits for an active node with such a component, and returns the component.</summary>
    public T WaitFor<T>(float within = Patience) where T : class
    {
        WaitUntil(() => Stage.Find<T>() is not null, within, typeof(T).Name);
        return Stage.Find<T>()!;
    }

    public void WaitUntilGone(string path, float within = Patience) => WaitUntil(() => !IsShown(path), within, $"\"{path}\" to go");

    static bool LiesUnder(Node node, ReadOnlySpan<string> ancestors)
    {
        for (var above = node.Parent; above is not null && !ancestors.IsEmpty; above = above.Parent)
        {
            if (above.Name == ancestors[^1])
                ancestors = ancestors[..^1];
        }
        return ancestors.IsEmpty;
    }

    static string DescribeStage() => $"The stage holds: {DescribeChildren(Stage.Root, DescribedDepth)}";

    static string DescribeChildren(Node node, int depth)
    {
        var shown = node.Children.Where(child => child.Active).ToList();
        if (depth == 0 || shown.Count == 0)
            return "";
        var listed = shown.TakeLast(DescribedChildren).Select(child => child.Name + DescribeChildren(child, depth - 1));
        return $"({(shown.Count > DescribedChildren ? "..., " : "")}{string.Join(", ", listed)})";
    }
}
