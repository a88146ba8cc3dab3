/*
 * Forwards component calls to the manager, passing the actor itself as the key; without a manager,
 * adding and getting yield null.
 */
namespace ClientServerLib;

/// <summary>An actor that leaves its components to a manager.</summary>
public abstract class ActorBase : IActor
{
    public abstract ICompentManager? CompentManager { get; }

    public virtual T? AddComponent<T>() where T : class, IComponent, new() => CompentManager?.AddComponent<T>(this);

    public virtual T? GetComponent<T>() where T : class, IComponent => CompentManager?.GetComponent<T>(this);

    public virtual void RemoveAllCompoent() => CompentManager?.RemoveAllCompoent(this);

    /// <summary>
    /// Without a manager there is nothing to remove, which counts as success.
    /// </summary>
    public virtual bool RemoveComponent<T>() where T : class, IComponent => CompentManager?.RemoveComponent<T>(this) ?? true;
}
