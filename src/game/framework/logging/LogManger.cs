/*
 * Passes log lines through two queues. The static methods fill the first from any thread, and
 * Update prints from it to the console on the main thread. Once Init has turned the file on,
 * Collect hears what the engine's log writes, filters and formats it, and fills the second queue.
 * A scheduled loop and OnDestroy empty that one into the file.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace CFramework;

/// <summary>Lets any thread log without stalling a frame, and copies the console to the log file.</summary>
public sealed class LogManger : SingleObject<LogManger>
{
    const int MaxLogsPerFrame = 20;
    const float SecondsBetweenFlushes = 2;

    /// <summary>A larger file is emptied at start.</summary>
    const long MaxFileSize = 5 * 1024 * 1024;

    static readonly ConcurrentQueue<(MyLogLevel Type, string Message)> logs = [];

    readonly ConcurrentQueue<string> linesForFile = [];
    MyLogLevel fileLevel = MyLogLevel.Exception;
    bool isLoggingToFile;
    bool hasFileFailed;

    public string logFilePath => Quoxvale.ProjectDefine.LogPath + "app.log";

    public static void Log(string log) => logs.Enqueue((MyLogLevel.Log, log));

    public static void LogWarning(string log) => logs.Enqueue((MyLogLevel.Warning, log));

    public static void LogException(string log) => logs.Enqueue((MyLogLevel.Exception, log));

    public static void LogException(Exception e) => LogException(e.ToString());

    public static void LogError(string log) => logs.Enqueue((MyLogLevel.Error, log));

    /// <param name="logLevel">The mildest level that reaches the file.</param>
    public void Init(bool isLogToFile, MyLogLevel logLevel)
    {
        fileLevel = logLevel;
        // A repeated call changes only the level; going on would subscribe Collect twice and
        // double each line in the file.
        if (!isLogToFile || isLoggingToFile)
            return;

        UseFile(PrepareFile);
        isLoggingToFile = true;
        Quoxvale.Engine.Log.Written += Collect;
        // Returning true keeps the loop alive. It is an ordinary scheduler loop, so pausing the
        // scheduler or removing all its loops also stops these writes.
        SchudleManger.I.LoopSchudle((_, _) =>
        {
            Flush();
            return true;
        }, SecondsBetweenFlushes);
    }

    protected override void Update()
    {
        // The count is tested before the dequeue, so no line is taken and then lost at the limit.
        // A burst of 50 lines prints over three frames, as 20, 20 and 10.
        for (var printed = 0; printed < MaxLogsPerFrame && logs.TryDequeue(out var item); printed++)
            Print(item.Type, item.Message);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Quoxvale.Engine.Log.Written -= Collect;
        // Writes what was collected since the last turn of the loop.
        Flush();
    }

    static void Print(MyLogLevel level, string message)
    {
        switch (level)
        {
            case MyLogLevel.Log:
                Util.Log(message);
                break;
            case MyLogLevel.Warning:
                Util.LogWarning(message);
                break;
            case MyLogLevel.Exception:
                Util.LogException(message);
                break;
            case MyLogLevel.Error:
                Util.LogError(message);
                break;
        }
    }

    void Collect(LogEntry entry)
    {
        var level = entry.Severity switch
        {
            Severity.Warning => MyLogLevel.Warning,
            Severity.Exception => MyLogLevel.Exception,
            Severity.Assert => MyLogLevel.Assert,
            Severity.Error => MyLogLevel.Error,
            _ => MyLogLevel.Log,
        };
        // Relies on the order of MyLogLevel: with the file level at Exception, a Warning is
        // dropped and an Assert passes. A Kept entry passes at any level.
        if (level < fileLevel && !entry.Kept)
            return;
        var stack = level is MyLogLevel.Exception or MyLogLevel.Error && entry.StackTrace != "" ? " \r\n  StackTrace:-->" + entry.StackTrace : "";
        var time = Clock.Now.ToString("yy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        linesForFile.Enqueue($"{time}:{level}-->>>{entry.Message}{stack}\n");
    }

    void PrepareFile()
    {
        var file = new FileInfo(logFilePath);
        file.Directory!.Create();
        if (file is { Exists: true, Length: > MaxFileSize })
            File.WriteAllText(logFilePath, "");
    }

    void Flush()
    {
        if (!linesForFile.IsEmpty)
            UseFile(AppendLines);
    }

    /// <summary>The lines are taken first, so that they do not pile up while the file cannot be opened.</summary>
    void AppendLines()
    {
        var lines = new StringBuilder();
        while (linesForFile.TryDequeue(out var line))
            lines.Append(line);
        // One append for the whole batch opens the file once, not once a line. If it fails, the
        // batch is gone, and the next flush starts with newer lines.
        File.AppendAllText(logFilePath, lines.ToString());
    }

    /// <summary>Only the first failure is reported: the report is itself a line that cannot be written.</summary>
    void UseFile(Action use)
    {
        try
        {
            // Failures that the filter below does not accept reach the caller; thrown from the
            // scheduled flush, one would end that loop.
            use();
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            var (reason, expected) = SafeFile.Explain(exception, logFilePath);
            if (!hasFileFailed)
                Util.LogError($"The log could not be saved to {logFilePath}: {reason}.", withStack: !expected);
            // Never reset, so later failures stay silent while each flush still tries the file
            // again.
            hasFileFailed = true;
        }
    }
}
