/// <summary>What every screen does with its nodes. Children are walked last first; a missing node is never an error.</summary>
public static partial class ViewExtention
{
    /// <summary>The starting speed of an accelerating move, as a share of its mean speed.</summary>
    const float StartSpeedShare = 0.66666f;

    /// <summary>The action may destroy or detach the child it is given.</summary>
    public static void OprationChilds(this Node? go, Action<int, Node>? action)
    {
        if (go.IsMissing() || action == null)
            return;
        for (var index = go.Children.Count - 1; index >= 0; index--)
            action(index, go.Children[index]);
    }

    public static List<Node> GetChilds(this Node? go, params Func<Node, bool>[]? condtions) => [.. ChildrenWhere(go, condtions)];

    public static Node? GetChild(this Node? go, params Func<Node, bool>[]? condtions) => ChildrenWhere(go, condtions).FirstOrDefault();

    public static Node? GetLastChild(this Node? go) => go.IfAlive()?.Children is [.., var last] ? last : null;

    /// <summary>Destroys the children at the end of the frame, all but those at the given indexes.</summary>
    public static void DestroyChilds(this Node? go, params int[]? exceptIndex) => go.OprationChilds((index, child) =>
    {
        if (exceptIndex?.Contains(index) != true)
            child.Destroy();
    });

    public static float[] ToArray(this Vector3 src) => [src.X, src.Y, src.Z];

    public static Vector3 ArrayToVector3(this float[]? src) =>
        src == null ? default : new(src.ElementAtOrDefault(0), src.ElementAtOrDefault(1), src.ElementAtOrDefault(2));

    /// <summary>Colours the images and texts of the node and of its active descendants.</summary>
    public static void SetUIColor(this Node? obj, Color color) =>
        obj.IfAlive()?.GetAllInChildren<Graphic>().ForEach(each => each.Color = color);

    /// <summary>Whether the box around <paramref name="b"/> touches <paramref name="a"/>, taken as centred on its pivot.</summary>
    public static bool RectIsIntersect(this Node? a, Node? b)
    {
        if (a.IsMissing() || b.IsMissing())
            return false;
        var corners = Array.ConvertAll(b.WorldCorners, a.ToLocal);
        var (min, max, half) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), a.Size / 2);
        return min.X <= half.X && max.X >= -half.X && min.Y <= half.Y && max.Y >= -half.Y;
    }

    /// <summary>Whether two rectangles, turned any way, overlap.</summary>
    public static bool IsIntersect(this Node? a, Node? b) =>
        a.IsAlive() && b.IsAlive()
        && a.ToLocal(b.Position).Length() <= (a.Size.Length() + b.Size.Length()) / 2
        && a.RectIsIntersect(b) && b.RectIsIntersect(a);

    /// <summary>Where a move that starts at some speed and accelerates evenly is at <paramref name="now"/>.</summary>
    public static Vector2 AccelerateMoveLerp(this Vector2 start, Vector2 end, float useTime, float now)
    {
        if (now >= useTime)
            return end;
        if (now <= 0)
            return start;
        var speed = (end - start) * StartSpeedShare / useTime;
        return start + speed * now + speed / useTime * (now * now / 2);
    }

    static IEnumerable<Node> ChildrenWhere(Node? go, Func<Node, bool>[]? conditions) =>
        (go.IfAlive()?.Children ?? []).Reverse().Where(child => conditions?.All(holds => holds(child)) ?? true);
}
