/*
 * Each overload turns a null callback into a no-op; the call itself is legal on null because an
 * extension method receives it as an ordinary argument.
 */
namespace CFramework;

/// <summary>Calls an optional callback when it is set.</summary>
public static class SomeExtend
{
    public static void MyInvoke(this Action? action) => action?.Invoke();

    public static void MyInvoke<T>(this Action<T>? action, T obj) => action?.Invoke(obj);

    public static void MyInvoke<A, B>(this Action<A, B>? action, A obj1, B obj2) => action?.Invoke(obj1, obj2);

    public static void MyInvoke<A, B, C>(this Action<A, B, C>? action, A obj1, B obj2, C obj3) => action?.Invoke(obj1, obj2, obj3);
}
