namespace Quoxvale.Engine;

/// <summary>
/// A keyframed animation of a subtree, built once in a template and shared by its copies:
/// <c>new Clip("open").Scale("Panel", (0, 0.6f), (0.3f, 1, Ease.OutBack)).Alpha("", (0, 0), (0.2f, 1))</c>.
/// Paths start at the player's node, and "" is that node itself.
/// </summary>
public sealed class Clip(string name = "") : IShared
{
    readonly List<(string Path, Action<Node, float> Pose)> tracks = [];
    readonly List<ClipEvent> events = [];

    public string Name { get; } = name;

    /// <summary>Seconds up to the last key or event.</summary>
    public float Length { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>See <see cref="Settling"/>.</summary>
    public bool Settles { get; private set; }

    /// <summary>Whether the pose at the clip's end, rather than at its start, is the one in which its node is gone.</summary>
    public bool ShutAtEnd { get; private set; }

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<ClipEvent> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>
    /// While it plays, either way, its player's node is <see cref="Node.Settling"/>: a dialog's buttons are still on their way, and
    /// a click meant for what lies where they pass must not land on them. Once it has played to the pose in which the node is gone
    /// (its start, or with <paramref name="shutAtEnd"/> its end), the node stays so until the clip plays again or the node is
    /// deactivated: a dialog that has shut takes no press in the moment before it is destroyed.
    /// </summary>
    public Clip Settling(bool shutAtEnd = false)
    {
        (Settles, ShutAtEnd) = (true, shutAtEnd);
        return this;
    }

    /// <summary>Holds the last pose until this time.</summary>
    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    /// <summary>The anchored position, as a template's <c>At</c> gives it.</summary>
    public Clip Position(string path, params Keyframe<Vector2>[] keys) =>
        Track(path, new Curve<Vector2>(Vector2.Lerp, keys), (node, value) => node.AnchoredPosition = value);

    public Clip X(string path, params Keyframe<float>[] keys) =>
        Value(path, (node, value) => node.AnchoredPosition = node.AnchoredPosition with { X = value }, keys);

    public Clip Y(string path, params Keyframe<float>[] keys) =>
        Value(path, (node, value) => node.AnchoredPosition = node.AnchoredPosition with { Y = value }, keys);

    public Clip Scale(string path, params Keyframe<float>[] keys) => Value(path, (node, value) => node.Scale = new(value), keys);

    public Clip ScaleX(string path, params Keyframe<float>[] keys) =>
        Value(path, (node, value) => node.Scale = node.Scale with { X = value }, keys);

    public Clip ScaleY(string path, params Keyframe<float>[] keys) =>
        Value(path, (node, value) => node.Scale = node.Scale with { Y = value }, keys);

    public Clip Rotation(string path, params Keyframe<float>[] keys) => Value(path, (node, value) => node.Rotation = value, keys);

    /// <summary>The opacity of the node with all its children.</summary>
    public Clip Alpha(string path, params Keyframe<float>[] keys) => Value(path, (node, value) => node.Alpha = value, keys);

    /// <summary>The colour of the node's graphic.</summary>
    public Clip Tint(string path, params Keyframe<Color>[] keys) =>
        Track(path, new Curve<Color>(Color.Lerp, keys), (node, value) => node.Get<Graphic>()?.Color = value);

    public Clip Active(string path, params Keyframe<bool>[] keys) =>
        Track(path, new Curve<bool>((from, _, _) => from, keys), (node, value) => node.Active = value);

    /// <summary>Any other number, through a setter that is given the node at the path.</summary>
    public Clip Value(string path, Action<Node, float> set, params Keyframe<float>[] keys) => Track(path, new Curve(keys), set);

    /// <summary>Calls the method of that name on the components of the player's node when the time is passed.</summary>
    public Clip Event(float time, string method, object? argument = null)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new(time, method, argument));
        return Lasting(time);
    }

    /// <summary>A track whose node is gone is skipped.</summary>
    internal void Pose(Node root, float time)
    {
        foreach (var (path, pose) in tracks)
        {
            if (root.Find(path) is { } node)
                pose(node, time);
        }
    }

    Clip Track<T>(string path, Curve<T> curve, Action<Node, T> set)
    {
        tracks.Add((path, (node, time) => set(node, curve.Evaluate(time))));
        return Lasting(curve.Length);
    }
}
