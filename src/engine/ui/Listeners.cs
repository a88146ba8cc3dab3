namespace Quoxvale.Engine;

static class Listeners
{
    /// <summary>Calls every listener of an event; one that fails is logged and keeps no other from hearing.</summary>
    public static void Raise<T>(this Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, argument);
    }
}
