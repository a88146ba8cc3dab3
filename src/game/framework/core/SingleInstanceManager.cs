namespace CFramework;

/// <summary>Finds the newest live instance of a class that exists once for each screen, such as the top bar.</summary>
public sealed class SingleInstanceManager : SingleSysObj<SingleInstanceManager>
{
    readonly Dictionary<Type, List<SceneObject>> cacheInstance = [];

    public void AddInstance<T>(T? instance) where T : SceneObject
    {
        if (instance.IsMissing())
            return;
        if (!cacheInstance.TryGetValue(typeof(T), out var instances))
            cacheInstance[typeof(T)] = instances = [];
        instances.RemoveAll(entry => entry.IsDestroyed);
        instances.Add(instance);
    }

    /// <summary>Unregisters the instance; the object itself is left alone.</summary>
    public void DestroyInstance<T>(T? instance) where T : SceneObject =>
        cacheInstance.GetValueOrDefault(typeof(T))?.RemoveAll(entry => entry == instance || entry.IsDestroyed);

    public T? GetInstance<T>() where T : SceneObject =>
        cacheInstance.GetValueOrDefault(typeof(T))?.FindLast(entry => !entry.IsDestroyed) as T;
}
