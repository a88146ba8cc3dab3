using System.Diagnostics.CodeAnalysis;

namespace Quoxvale.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    private protected bool Dying { get; set; }

    /// <summary>Destroys this at the end of the frame; until then it is still there and still found.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    /// <summary>Destroys this at once. Safe inside its own callbacks.</summary>
    public abstract void DestroyNow();
}

public static class Presence
{
    /// <summary>Null or destroyed. <c>?.</c> and <c>is null</c> do not see the second.</summary>
    public static bool IsMissing([NotNullWhen(false)] this SceneObject? thing) => thing is null || thing.IsDestroyed;

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Turns a destroyed object into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : SceneObject => thing.IsMissing() ? null : thing;
}
