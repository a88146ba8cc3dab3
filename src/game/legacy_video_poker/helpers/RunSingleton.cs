using System.Collections;

namespace LegacyVideoPoker;

/// <summary>A component of which the first lives on for the whole run, and any later one destroys its node.</summary>
public abstract class RunSingleton<T> : Component where T : RunSingleton<T>
{
    static T? first;

    /// <summary>Null where the start scene has not run.</summary>
    public static T? instance => first = first.IfAlive() ?? Stage.Find<T>();

    /// <summary>Returns whether this is the one that stays.</summary>
    protected bool Claim()
    {
        if (first.IsAlive() && first != this)
        {
            Enabled = false;
            Node.Destroy();
            return false;
        }
        first = (T)this;
        Node.KeepAcrossScenes();
        return true;
    }
}

public static class Lifetimes
{
    public static void KeepAcrossScenes(this Node node)
    {
        node.SetParent(Stage.Root);
        node.Persistent = true;
    }

    /// <summary>Runs a step once, after a delay of at least one frame, unless the component goes first.</summary>
    public static Routine After(this Component owner, float seconds, Action step)
    {
        return owner.StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }
}
