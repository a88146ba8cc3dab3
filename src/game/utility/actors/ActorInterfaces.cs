namespace ClientServerLib;

/// <summary>A component of a plain actor; it has nothing to do with the engine's nodes.</summary>
public interface IComponent
{
    void Awake();

    void OnDestroy();
}

/// <summary>A component that is started at the first update after it was added.</summary>
public interface IStart
{
    void Start();
}

/// <summary>A component that takes part in every update.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>An actor that makes its own components.</summary>
public interface IComponentCreater
{
    T CreateComponent<T>() where T : class, IComponent, new();
}

/// <summary>An object that holds at most one component of each type.</summary>
public interface IActor
{
    T? AddComponent<T>() where T : class, IComponent, new();

    T? GetComponent<T>() where T : class, IComponent;

    bool RemoveComponent<T>() where T : class, IComponent;

    void RemoveAllCompoent();
}

/// <summary>Keeps the components of many actors and drives them.</summary>
public interface ICompentManager
{
    T? AddComponent<T>(IActor? obj) where T : class, IComponent, new();

    T? GetComponent<T>(IActor? obj) where T : class, IComponent;

    bool RemoveComponent<T>(IActor? obj) where T : class, IComponent;

    void RemoveAllCompoent(IActor? obj);

    void ExeUpdate(Action<Exception>? onException = null);
}
