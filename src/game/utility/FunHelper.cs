/*
 * Runs delegates in two ways and keeps no state between calls. The Do family calls them directly,
 * so a failure ends the run and reaches the caller. The SafeInvoke and Try families catch, and
 * only two methods hold a try block. Callbacks without a result end up in the SafeInvoke that
 * takes a plain Action, those with a result in the Try whose handler returns a replacement. The
 * overloads with arguments capture them in a lambda and pass that on, while those for CTuple go
 * through TryOrNew first.
 */
using System.Runtime.CompilerServices;

namespace ClientServerLib;

/// <summary>Calls callbacks: at once, repeatedly, or shielded from their absence and their failures.</summary>
public static class FunHelper
{
    public static void Do(Action action) => action();

    public static A Do<A>(Func<A> fun) => fun();

    public static void Do(Action<int> action, int times)
    {
        for (var i = 0; i < times; i++)
            action(i);
    }

    /// <summary>
    /// Enumerable.Range throws on a negative count, so Math.Max turns one into an empty list,
    /// matching the loop above, which then makes no call.
    /// </summary>
    public static List<A> Do<A>(Func<int, A> fun, int times) => [.. Enumerable.Range(0, Math.Max(times, 0)).Select(fun)];

    /// <summary>Visits every number of the closed range, downwards when <paramref name="end"/> is the lower one.</summary>
    public static void Do(int start, int end, Action<int> action) =>
        Do(start, end, number =>
        {
            action(number);
            // Answering true each time keeps the shared walk going until it reaches the end.
            return true;
        });

    /// <summary>Visits the closed range until <paramref name="action"/> answers false.</summary>
    public static void Do(int start, int end, Func<int, bool> action)
    {
        // The step is 1, -1 or 0: from 3 to 1 it is -1 and the visits are 3, 2, 1. With equal
        // bounds it is 0, and the loop stops after one call.
        var step = end.CompareTo(start);
        var number = start;
        // The callback runs before the end test, so at least one number is visited. Testing before
        // adding keeps the number from stepping past the end, even at int.MaxValue.
        while (action(number) && number != end)
            number += step;
    }

    /// <summary>Calls the callback if there is one. A failure goes to <paramref name="exception"/>, or nowhere.</summary>
    public static void SafeInvoke(this Action? action, Action<Exception>? exception = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            // This runs outside the try, so an exception thrown by the handler itself reaches the
            // caller.
            exception?.Invoke(failure);
        }
    }

    public static void SafeInvoke<A>(this Action<A>? action, A a, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a), exception);

    public static void SafeInvoke<A, B>(this Action<A, B>? action, A a, B b, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a, b), exception);

    public static void SafeInvoke<A, B, C>(this Action<A, B, C>? action, A a, B b, C c, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a, b, c), exception);

    public static void SafeInvoke<A, B, C, D>(this Action<A, B, C, D>? action, A a, B b, C c, D d, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a, b, c, d), exception);

    public static void SafeInvoke<A, B, C, D, E>(
        this Action<A, B, C, D, E>? action, A a, B b, C c, D d, E e, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a, b, c, d, e), exception);

    /// <summary>The callback's result; the default when it is missing or fails.</summary>
    public static R? SafeInvoke<R>(this Func<R>? action, Action<Exception>? exception = null) =>
        Try<R?>(action, failure =>
        {
            exception?.Invoke(failure);
            // Returning a value makes this lambda fit the Try with a Func handler. The overload
            // with an Action handler calls back into this method and would recurse without end.
            return default;
        });

    /// <summary>
    /// A missing callback gives the default without calling the handler. For a value type that is a
    /// plain value: a missing Func returning int yields 0, just like a callback that returned 0.
    /// </summary>
    public static R? SafeInvoke<A, R>(this Func<A, R>? action, A a, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a), exception);

    public static R? SafeInvoke<A, B, R>(this Func<A, B, R>? action, A a, B b, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a, b), exception);

    public static R? SafeInvoke<A, B, C, R>(this Func<A, B, C, R>? action, A a, B b, C c, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a, b, c), exception);

    public static R? SafeInvoke<A, B, C, D, R>(
        this Func<A, B, C, D, R>? action, A a, B b, C c, D d, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a, b, c, d), exception);

    public static R? SafeInvoke<A, B, C, D, E, R>(
        this Func<A, B, C, D, E, R>? action, A a, B b, C c, D d, E e, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a, b, c, d, e), exception);

    public static void Try(Action? action, Action<Exception>? exception = null) => SafeInvoke(action, exception);

    public static R? Try<R>(Func<R>? action) => SafeInvoke(action);

    public static R? Try<R>(Func<R>? action, Action<Exception> exception) => SafeInvoke(action, exception);

    /// <summary>The callback's result, or after a failure whatever <paramref name="exception"/> answers.</summary>
    public static R? Try<R>(Func<R>? action, Func<Exception, R> exception)
    {
        try
        {
            // A missing callback is not a failure, so the handler is not asked for a replacement.
            return action is null ? default : action();
        }
        catch (Exception failure)
        {
            return exception(failure);
        }
    }

    /// <summary>
    /// A callback returning a CTuple also fits the general Try overloads. The priority makes this
    /// one win where both apply, so a missing or failing callback yields a new CTuple, not the
    /// default. A handler that returns nothing fits only the general overload, which gives the
    /// default.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static CTuple<A, B> Try<A, B>(Func<CTuple<A, B>>? action, Func<Exception, CTuple<A, B>>? exception = null) =>
        TryOrNew(action, exception);

    [OverloadResolutionPriority(1)]
    public static CTuple<A, B, C> Try<A, B, C>(Func<CTuple<A, B, C>>? action, Func<Exception, CTuple<A, B, C>>? exception = null) =>
        TryOrNew(action, exception);

    [OverloadResolutionPriority(1)]
    public static CTuple<A, B, C, D> Try<A, B, C, D>(
        Func<CTuple<A, B, C, D>>? action, Func<Exception, CTuple<A, B, C, D>>? exception = null) =>
        TryOrNew(action, exception);

    [OverloadResolutionPriority(1)]
    public static CTuple<A, B, C, D, E> Try<A, B, C, D, E>(
        Func<CTuple<A, B, C, D, E>>? action, Func<Exception, CTuple<A, B, C, D, E>>? exception = null) =>
        TryOrNew(action, exception);

    /// <summary>
    /// The fallback instance is created only on failure. A null returned by the callback or handler
    /// passes through unchanged, as the ! merely silences the compiler.
    /// </summary>
    static T TryOrNew<T>(Func<T>? action, Func<Exception, T>? exception) where T : new() =>
        action is null ? new T() : Try<T>(action, exception ?? (_ => new T()))!;
}
