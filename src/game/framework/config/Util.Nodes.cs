namespace CFramework;

public static partial class Util
{
    public static Node? Child(Node go, string subnode) => go.Find(subnode);

    /// <summary>The node at a path from <paramref name="go"/>'s parent.</summary>
    public static Node? Peer(Node go, string subnode) => go.Parent?.Find(subnode);

    public static T? Get<T>(Node? go, string subnode) where T : class => go.IfAlive()?.Find(subnode)?.Get<T>();

    public static T? Get<T>(Component go, string subnode) where T : class => go.Node.Require(subnode).Get<T>();

    /// <summary>Adds a new component; those of its type that are there go at the end of the frame.</summary>
    public static T? Add<T>(Node? go) where T : Component, new()
    {
        if (go.IsMissing())
            return null;
        foreach (var old in go.Components.OfType<T>())
            old.Destroy();
        return go.Add<T>();
    }

    /// <summary>Asks for a full collection in the background: every closing screen calls this, so it must not hold up a frame.</summary>
    public static void ClearMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
