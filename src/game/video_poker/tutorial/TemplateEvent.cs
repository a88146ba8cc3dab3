namespace VideoPoker;

/// <summary>Listeners that a template sets. Every copy of the template shares them, so each is told which node raised it.</summary>
public sealed class TemplateEvent(params Action<Node>[] listeners) : IShared
{
    public void Invoke(Node source) => Array.ForEach(listeners, listener => listener(source));
}

/// <summary>A button whose listeners are set in its template.</summary>
public sealed class TemplateButton : Button
{
    public TemplateEvent? clickEvent;

    protected override void Awake() => Clicked += () => clickEvent?.Invoke(Node);
}
