namespace CFramework;

/// <summary>The axis of a reel or a list. Only the first two can be laid out.</summary>
public enum Direction { DirX = 0, DirY = 1, DirZ = 2, AllDir = 4 }

/// <summary>An item object of a recycling list and the data item it shows now.</summary>
public class DymicScrollItem(Node obj, int dataIndex)
{
    public Node obj = obj;
    public int dataIndex = dataIndex;

    /// <summary>Free for the owner; the lists keep positions on the objects.</summary>
    public Vector2 pos;
}

/// <summary>What the reel and the recycling lists have in common.</summary>
static class ListItems
{
    public const string NoTemplate = "ItemPrefab or ScrollRect is null";

    /// <summary>The way data indexes grow along an axis: rightwards on x, downwards on y.</summary>
    public static int Forward(int axis) => axis == (int)Direction.DirY ? -1 : 1;

    /// <summary>The container's first children, shown, with copies of the template for those it lacks. The rest are hidden.</summary>
    public static List<Node> Provide(Node container, Node template, int count, Vector2? placeNewAt = null)
    {
        while (container.Children.Count < count)
        {
            var copy = template.Instantiate(container);
            copy.LocalPosition = placeNewAt ?? copy.LocalPosition;
        }
        foreach (var (index, child) in container.Children.Index().ToList())
            child.Active = index < count;
        return [.. container.Children.Take(count)];
    }

    public static void PlaceAlong(this Node item, int axis, float position) =>
        item.LocalPosition = item.LocalPosition.WithElement(axis, position);
}
