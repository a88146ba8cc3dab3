using System.Collections.Concurrent;
using System.Text;

namespace CFramework;

/// <summary>A debugging aid: mirrors the console into "outLog.txt" and shows the latest errors over the game.</summary>
public sealed class OutLog : Component
{
    const int MaxLines = 21;
    const float LineHeight = 20;

    static readonly Color Red = new(1, 0, 0);
    static readonly ConcurrentQueue<string> mLines = [];
    static readonly ConcurrentQueue<string> mWriteTxt = [];

    static string OutPath => App.DataFolder + "outLog.txt";

    /// <summary>Shows a line on the screen.</summary>
    public static void Log(params object?[] objs)
    {
        mLines.Enqueue(string.Join(", ", objs));
        if (mLines.Count > MaxLines)
            mLines.TryDequeue(out _);
    }

    protected override void Start()
    {
        File.Delete(OutPath);
        Quoxvale.Engine.Log.Written += Collect;
        Node.Persistent = true;
    }

    protected override void Update()
    {
        WritePending();
        var at = new Vector2(Stage.Root.Rect.X, Stage.Root.Rect.YMax);
        foreach (var line in mLines)
        {
            DebugOverlay.Label(line, at, Red);
            at.Y -= LineHeight * (1 + line.AsSpan().Count('\n'));
        }
    }

    protected override void OnDestroy() => Quoxvale.Engine.Log.Written -= Collect;

    static void Collect(LogEntry entry)
    {
        mWriteTxt.Enqueue(entry.Message);
        if (entry.Severity is not (Severity.Error or Severity.Exception))
            return;
        Log(entry.Message);
        Log(entry.StackTrace);
    }

    static void WritePending()
    {
        try
        {
            for (; mWriteTxt.TryPeek(out var text); mWriteTxt.TryDequeue(out _))
                File.AppendAllLines(OutPath, [text], Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The text stays pending. Logging the failure would only add another line that cannot be written.
        }
    }
}
