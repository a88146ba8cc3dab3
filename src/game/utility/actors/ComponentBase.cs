namespace ClientServerLib;

/// <summary>A component that knows its actor.</summary>
public abstract class ComponentBase : IComponent
{
    IActor? actor;

    public IActor? Actor => actor;

    public virtual void Awake()
    {
    }

    public virtual void OnDestroy()
    {
    }

    // The manager calls these two by name, so that nothing else can change the owner.
    void SetActor(IActor actor) => this.actor = actor;

    void ClearnActor() => actor = null;
}
