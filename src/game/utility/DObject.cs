namespace ClientServerLib;

/// <summary>A disposable object that knows whether it has been disposed.</summary>
public class DObject : IDisposable
{
    ~DObject() => Dispose(false);

    public bool IsDispose { get; private set; }

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool dispoing) => IsDispose = true;
}
