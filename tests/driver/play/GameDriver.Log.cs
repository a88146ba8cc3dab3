namespace Quoxvale.Driver;

// Any warning, error, exception or missing asset fails the run, unless the script expects or allows it.
public sealed partial class GameDriver
{
    const int ProblemsShown = 5;

    readonly Lock logGate = new();
    readonly List<LogEntry> entries = [];
    readonly List<LogEntry> problems = [];
    readonly List<string> allowed = [];

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (logGate)
                return [.. entries];
        }
    }

    /// <summary>What would fail the run if it ended now.</summary>
    public IReadOnlyList<LogEntry> Problems
    {
        get
        {
            lock (logGate)
                return [.. problems];
        }
    }

    /// <summary>Checks that a problem containing the text has been logged, and forgives all such so far. Returns their number.</summary>
    public int ExpectProblem(string text)
    {
        var count = Forgive(text);
        return count > 0 ? count : throw new DriverException($"No problem containing \"{text}\" was logged.");
    }

    /// <summary>Forgives past and future problems that contain the text.</summary>
    public void AllowProblem(string text)
    {
        lock (logGate)
            allowed.Add(text);
        Forgive(text);
    }

    /// <summary>Fails now, and not only at the end of the run, if a problem has been logged.</summary>
    public void CheckLog()
    {
        if (Problems.Count > 0)
            throw new DriverException($"Unexpectedly, {DescribeProblems()}");
    }

    int Forgive(string text)
    {
        lock (logGate)
            return problems.RemoveAll(problem => problem.Message.Contains(text));
    }

    void Record(LogEntry entry)
    {
        lock (logGate)
        {
            entries.Add(entry);
            if (entry.Severity != Severity.Info && !allowed.Exists(entry.Message.Contains))
                problems.Add(entry);
        }
    }

    string DescribeProblems()
    {
        var all = Problems;
        var shown = all.DistinctBy(problem => problem.Message).Take(ProblemsShown)
            .Select(problem => $"[{problem.Severity}] {problem.Message}\n{problem.StackTrace.TrimEnd()}");
        return $"the game logged {all.Count} problem(s):\n{string.Join('\n', shown)}\n";
    }
}
