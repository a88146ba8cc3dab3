/*
 * Files components by actor and drives them. AddComponent creates a component, binds it to its
 * actor, awakens it and only then registers it; ExeUpdate later calls Start and Update on those
 * that have them. A removal has to take a component out of both the dictionary and the update
 * list, or it would go on being updated.
 */
namespace ClientServerLib;

/// <inheritdoc cref="ICompentManager"/>
public class CompentManager : ICompentManager
{
    readonly Dictionary<IActor, List<IComponent>> allCompents = [];
    readonly List<IUpdate> updateCompents = [];
    readonly Queue<IStart> startCompents = [];

    /// <summary>The actor's component of this type, made now if it has none.</summary>
    public virtual T? AddComponent<T>(IActor? obj) where T : class, IComponent, new()
    {
        if (obj is null)
            return null;
        // The lookup goes by assignability, so an existing component of a class derived from T is
        // returned as well.
        if (GetComponent<T>(obj) is { } existing)
            return existing;

        var component = obj is IComponentCreater creater ? creater.CreateComponent<T>() : new T();
        // The actor is bound before Awake so that Awake can use it. Filing comes after, so
        // GetComponent does not find the component during its own Awake.
        if (component is ComponentBase owned)
            ObjectHelper.CallPrivateMethod(owned, "SetActor", obj);
        component.Awake();

        allCompents.TryAdd(obj, []);
        allCompents[obj].Add(component);
        if (component is IStart starting)
            startCompents.Enqueue(starting);
        if (component is IUpdate updating)
            updateCompents.Add(updating);
        return component;
    }

    public virtual T? GetComponent<T>(IActor? obj) where T : class, IComponent =>
        obj is null ? null : allCompents.GetValueOrDefault(obj)?.OfType<T>().FirstOrDefault();

    /// <summary>True when the actor is rid of the component, which it also is when it had none.</summary>
    public virtual bool RemoveComponent<T>(IActor? obj) where T : class, IComponent
    {
        if (obj is null || GetComponent<T>(obj) is not { } component)
            return true;
        var components = allCompents[obj];
        // Unfiled before OnDestroy, which therefore no longer finds it through GetComponent; Actor
        // stays set until Release.
        components.Remove(component);
        component.OnDestroy();
        if (components.Count == 0)
            allCompents.Remove(obj);
        Release(component);
        return true;
    }

    /// <summary>Drops all components of the actor without calling their <c>OnDestroy</c>.</summary>
    public virtual void RemoveAllCompoent(IActor? obj)
    {
        if (obj is not null && allCompents.Remove(obj, out var components))
            components.ForEach(Release);
    }

    public virtual void ExeUpdate(Action<Exception>? onException = null)
    {
        // Drains the queue completely, so a component added by a Start is itself started in this
        // pass, ahead of the updates.
        while (startCompents.TryDequeue(out var starting))
            FunHelper.Try(starting.Start, onException);
        updateCompents.Operation((_, updating) => FunHelper.Try(updating.Update, onException));
    }

    void Release(IComponent component)
    {
        if (component is IUpdate updating)
            updateCompents.Remove(updating);
        if (component is ComponentBase owned)
            ObjectHelper.CallPrivateMethod(owned, "ClearnActor");
    }
}
