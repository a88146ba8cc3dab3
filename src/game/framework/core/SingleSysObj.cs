namespace CFramework;

/// <summary>The base of plain-object singletons: made and initialised on first use, from any thread.</summary>
public abstract class SingleSysObj<T> where T : SingleSysObj<T>, new()
{
    static readonly Lock temp = new();
    static T? i;

    public static T I
    {
        get
        {
            lock (temp)
            {
                if (i != null)
                    return i;
                // Stored first, so that Init itself may use I.
                i = new T();
                i.Init();
                return i;
            }
        }
    }

    /// <summary>Called once, right after the instance is made.</summary>
    public virtual void Init()
    {
    }
}
