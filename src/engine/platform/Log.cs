using System.Diagnostics;

namespace Quoxvale.Engine;

public enum Severity { Info, Warning, Exception, Assert, Error }

public readonly record struct LogEntry(Severity Severity, string Message, string StackTrace)
{
    /// <summary>Filed whatever the level that the log file keeps.</summary>
    public bool Kept { get; init; }
}

/// <summary>The developer console. The host prints it, the game files it and the test driver checks it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(Severity.Info, message, ""));

    /// <summary>A line of information that a player may look for in the log file, such as what a restart paid.</summary>
    public static void Kept(string message) => Written?.Invoke(new(Severity.Info, message, "") { Kept = true });

    public static void Warning(string message) => WriteWithStack(Severity.Warning, message);

    public static void Assert(string message) => WriteWithStack(Severity.Assert, message);

    public static void Error(string message) => WriteWithStack(Severity.Error, message);

    /// <summary>An error whose cause is known, such as a full disk, for which a stack trace would say nothing.</summary>
    public static void Error(string message, bool withStack)
    {
        if (withStack)
            WriteWithStack(Severity.Error, message);
        else
            Written?.Invoke(new(Severity.Error, message, ""));
    }

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(Severity.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback; a failure is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void WriteWithStack(Severity severity, string message) =>
        Written?.Invoke(new(severity, message, new StackTrace(2, true).ToString()));
}
