namespace Quoxvale.Engine;

/// <summary>Runs all tweens, and makes those that belong to no property of a node.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    /// <summary>An empty sequence. With an owner, it ends quietly when that node is destroyed.</summary>
    public static Sequence Sequence(Node? owner = null) => new(owner);

    /// <summary>Hands a number on its way from one value to another to a setter.</summary>
    public static ValueTween Value(float from, float to, float seconds, Action<float> set, Node? owner = null) =>
        Value(() => from, to, seconds, set, owner);

    /// <summary>The same, from the value that the getter gives when the tween begins.</summary>
    public static ValueTween Value(Func<float> get, float to, float seconds, Action<float> set, Node? owner = null) =>
        new BlendTween<float>(owner, TweenedProperty.None, seconds, get, set, _ => to, float.Lerp);

    /// <summary>Completes what runs now. Endless tweens, and those that the callbacks start, play on.</summary>
    public static void CompleteAll()
    {
        foreach (var tween in Running.FindAll(tween => tween.Parent is null))
            tween.Complete();
    }

    public static void KillAll() => Running.ForEach(tween => tween.Kill());

    /// <summary>Kills the node's own tweens and the sequences it owns; steps of other sequences are left to those.</summary>
    public static void KillTweens(this Node node)
    {
        foreach (var tween in Running)
        {
            if (tween.Parent is null && tween.IsOwnedBy(node))
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Step()
    {
        // Callbacks only ever append, and what they append waits for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Parent is null)
                Running[i].Step(Clock.Delta);
        }
        Running.RemoveAll(static tween => !tween.IsAlive || tween.Parent is not null);
    }
}
