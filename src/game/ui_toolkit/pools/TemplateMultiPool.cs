namespace CFramework;

/// <summary>A template and its share of the draws. With a share of 0 it is handed out only when asked for by number.</summary>
[Configured]
public class TemplatePoolPropability
{
    public Node template = null!;
    public int propabilityRatio;
}

/// <summary>A <see cref="TemplatePool"/> of several templates, mixed by ratio and numbered from 1.</summary>
public class TemplateMultiPool : Component
{
    const int AnyTemplate = 0;

    public TemplatePoolPropability[] objectsToPool = [];
    public int amount;
    public bool willGrow;
    public Node? holderObject;

    readonly List<(int Number, Node Copy)> pooledObjects = [];

    /// <summary>Draws a template by the ratios, of which at least one must be above 0.</summary>
    public Node SelectTemplate()
    {
        var tickets = objectsToPool.SelectMany(entry => Enumerable.Repeat(entry.template, Math.Max(entry.propabilityRatio, 0))).ToList();
        return tickets[Chance.Range(0, tickets.Count)];
    }

    /// <summary>The number of the template that a copy is named after, or -1.</summary>
    public int GetObjectID(Node copy) =>
        Array.FindIndex(objectsToPool, entry => entry.template.Name == copy.Name) is >= 0 and var index ? index + 1 : -1;

    /// <summary>A free copy of that template, or of any; when there is none, a new one if the pool may grow, else null.</summary>
    public Node? GetPooledObject(int id = AnyTemplate)
    {
        foreach (var (number, copy) in pooledObjects)
        {
            var fits = id == AnyTemplate ? objectsToPool[number - 1].propabilityRatio != 0 : number == id;
            if (fits && copy.IsAlive() && !copy.ActiveInHierarchy)
                return copy;
        }
        if (!willGrow)
            return null;
        var added = AddCopy(id == AnyTemplate ? SelectTemplate() : objectsToPool[id - 1].template);
        amount++;
        return added;
    }

    protected override void Awake() => FunHelper.Do(_ => AddCopy(SelectTemplate()).Hidden(), amount);

    Node AddCopy(Node template)
    {
        var copy = template.Instantiate(holderObject);
        pooledObjects.Add((GetObjectID(copy), copy));
        return copy;
    }
}
