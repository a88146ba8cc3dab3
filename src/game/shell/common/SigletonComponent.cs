namespace Quoxvale;

/// <summary>A component of which one lives on through every scene; a second one destroys its own node.</summary>
public abstract class SigletonComponent<T> : Component where T : SigletonComponent<T>
{
    static T? _instance;

    public static T? instance => _instance = _instance.IfAlive() ?? Stage.Find<T>();

    protected override void Awake()
    {
        if (_instance.IsMissing())
            _instance = (T)this;
        else if (_instance != this)
            Node.Destroy();
        Node.SetParent(Stage.Root, keepWorld: true);
        Node.Persistent = true;
    }
}
