namespace CFramework;

/// <summary>Ready-made copies of one template. A copy is free while it is inactive: activate it to take it, hide it to return it.</summary>
public class TemplatePool : Component
{
    public Node? pooledObject;

    /// <summary>The copies made at creation; it counts up as the pool grows.</summary>
    public int amount;

    public bool willGrow;
    public Node? holderObject;

    readonly List<Node> pooledObjects = [];

    /// <summary>The first free copy; when there is none, a new one if the pool may grow, else null.</summary>
    public Node? GetPooledObject()
    {
        var free = pooledObjects.Find(copy => copy.IsAlive() && !copy.ActiveInHierarchy);
        if (free is not null || !willGrow)
            return free;
        amount++;
        return AddCopy();
    }

    protected override void Awake() => FunHelper.Do(_ => AddCopy().Hidden(), amount);

    Node AddCopy()
    {
        var template = pooledObject ?? throw new InvalidOperationException($"The pool on {Node.Path} has no template.");
        var copy = template.Instantiate(holderObject);
        pooledObjects.Add(copy);
        return copy;
    }
}
