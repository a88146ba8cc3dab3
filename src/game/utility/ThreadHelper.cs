/*
 * Queues a callback on the thread pool through Task.Run; what the callback throws surfaces when
 * the returned task is awaited.
 */
using System.Diagnostics.CodeAnalysis;

namespace ClientServerLib;

/// <summary>Work away from the main thread.</summary>
public static class ThreadHelper
{
    [return: NotNullIfNotNull(nameof(action))]
    public static Task? Spawn(Action? action) => action is null ? null : Task.Run(action);

    public static Task Delay(int millisecondsTimeout) => Task.Delay(millisecondsTimeout);
}
