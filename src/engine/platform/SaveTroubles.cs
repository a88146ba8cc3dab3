namespace Quoxvale.Engine;

public enum SaveTroubleKind { CannotSave, Damaged }

/// <summary>One thing to tell: a plain sentence or two, and the file or folder it is about.</summary>
public sealed record SaveTroublePart(string Text, string Where);

/// <summary>What the player is to be told about the files that hold progress.</summary>
public sealed record SaveNotice(SaveTroubleKind Kind, IReadOnlyList<SaveTroublePart> Parts);

/// <summary>
/// Gathers trouble with the files that hold progress, for the window to show, and has the writes that failed tried again. Each store
/// (the progress, the preferences, the records) is told once when one of its files starts to fail, and again once all its files have
/// been written since; a file that cannot be read is told once a run, and so is each damaged thing. Trouble that arrives while a
/// notice of its kind is still waiting to be shown joins it; otherwise it is a notice of its own, shown after the one on screen.
/// </summary>
public static class SaveTroubles
{
    /// <summary>How long a failed write waits before it is tried again, unless another write lands first.</summary>
    public const double RetrySeconds = 3;

    static readonly Lock Gate = new();
    static readonly Dictionary<string, Failure> Failing = [];

    /// <summary>Files that could not be read, with their stores: they are left alone until the next start, so they are never retried.</summary>
    static readonly Dictionary<string, string> OutOfReach = [];

    static readonly HashSet<string> DamageTold = [];
    static readonly List<(SaveTroubleKind Kind, List<SaveTroublePart> Parts)> Waiting = [];
    static double nextRetry = double.MaxValue;

    sealed record Failure(string Store, Action? Retry);

    public static bool HasWaiting
    {
        get
        {
            lock (Gate)
                return Waiting.Count > 0;
        }
    }

    /// <summary>
    /// Whether what the store holds is being kept: none of its files is failing (could not be written, and has not been since) or out
    /// of reach this run.
    /// </summary>
    /// <param name="store">The store's name, as given to <see cref="ReportCannotSave"/>.</param>
    public static bool Keeps(string store)
    {
        lock (Gate)
            return !IsFailing(store) && !OutOfReach.ContainsValue(store);
    }

    // The quit dialog asks each frame, so without a closure.
    static bool IsFailing(string store)
    {
        foreach (var failure in Failing.Values)
            if (failure.Store == store)
                return true;
        return false;
    }

    /// <summary>A file that holds progress could not be written. Returns false if it was already failing.</summary>
    /// <param name="file">The file's path: each file is failing, and saved again, on its own.</param>
    /// <param name="retry">Writes what the file is to hold; called every few seconds, and when another write lands, until it is saved.</param>
    public static bool CannotSave(string file, string store, SaveTroublePart part, Action? retry = null)
    {
        lock (Gate)
        {
            var known = Failing.TryGetValue(file, out var earlier);
            var storeTold = IsFailing(store);
            Failing[file] = new(store, retry ?? earlier?.Retry);
            nextRetry = Math.Min(nextRetry, Clock.UnscaledTime + RetrySeconds);
            if (known)
                return false;
            if (!storeTold)
                Tell(SaveTroubleKind.CannotSave, part);
        }
        return true;
    }

    /// <summary>A file that holds progress was written; the others that fail are tried again at once.</summary>
    public static void Saved(string file)
    {
        lock (Gate)
        {
            if (Failing.Remove(file) && Failing.Count > 0)
                nextRetry = double.MinValue;
        }
    }

    /// <summary>Something damaged was set aside. Told once a run for each <paramref name="what"/>.</summary>
    public static void Damaged(string what, SaveTroublePart part)
    {
        lock (Gate)
        {
            if (DamageTold.Add(what))
                Tell(SaveTroubleKind.Damaged, part);
        }
    }

    /// <summary>Tries the failed writes again once they are due. The game calls it each frame.</summary>
    public static void RetryWhenDue()
    {
        List<Action> retries;
        lock (Gate)
        {
            if (Clock.UnscaledTime < nextRetry)
                return;
            nextRetry = Failing.Count == 0 ? double.MaxValue : Clock.UnscaledTime + RetrySeconds;
            retries = [.. Failing.Values.Select(failure => failure.Retry).OfType<Action>()];
        }
        foreach (var retry in retries)
            retry();
    }

    /// <summary>
    /// Logs a failed write in one line, without a stack trace where the disk is to blame, and tells the player, unless the file was
    /// already failing.
    /// </summary>
    /// <param name="store">Names the store in the log, as in "The preferences could not be saved".</param>
    /// <param name="what">Names it for the player, as in "Your settings".</param>
    /// <param name="retry">See <see cref="CannotSave"/>.</param>
    public static void ReportCannotSave(string store, string what, string path, Exception exception, bool hasEarlierSave, Action? retry)
    {
        var (reason, expected) = SafeFile.Explain(exception, path);
        var kept = hasEarlierSave ? " The last save is kept as it was." : "";
        var told = $"{what} cannot be saved: {reason}. The game keeps trying, and saves as soon as it can.{kept}";
        if (CannotSave(path, store, new(told, FolderOf(path)), retry))
            Log.Error($"{store} could not be saved to {path}: {reason}.{kept}", withStack: !expected);
    }

    /// <summary>
    /// A file that holds progress could not be read: it is never written this run, so that nothing it holds is lost. Logged in one
    /// line and told to the player.
    /// </summary>
    public static void ReportCannotRead(string store, string what, string path, Exception exception) =>
        ReportOutOfReach(store, path, exception, "cannot be read", $"{what} cannot be read");

    /// <summary>A file that holds progress was found damaged, and could not be copied aside: it is never written this run either.</summary>
    /// <param name="found">What could be read of it, in the player's words, as in "Part of your save could not be read".</param>
    public static void ReportCannotCopyAside(string store, string path, Exception exception, string found) =>
        ReportOutOfReach(store, path, exception, "is damaged and cannot be copied aside", $"{found}, and the damaged file cannot be copied aside");

    static void ReportOutOfReach(string store, string path, Exception exception, string failed, string told)
    {
        var (reason, expected) = SafeFile.Explain(exception, path);
        Log.Error($"{store}: {path} {failed}, so it is left as it is and this run saves nothing to it: {reason}.", withStack: !expected);
        lock (Gate)
        {
            if (OutOfReach.TryAdd(path, store))
                Tell(SaveTroubleKind.CannotSave,
                    new($"{told}: {reason}. The file is left as it is, and nothing is saved to it until the next start.", FolderOf(path)));
        }
    }

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;

    /// <summary>The oldest notice not yet shown, which the caller now shows.</summary>
    public static SaveNotice? Take()
    {
        lock (Gate)
        {
            if (Waiting.Count == 0)
                return null;
            var (kind, parts) = Waiting[0];
            Waiting.RemoveAt(0);
            return new(kind, parts);
        }
    }

    static void Tell(SaveTroubleKind kind, SaveTroublePart part)
    {
        if (Waiting.FindIndex(notice => notice.Kind == kind) is >= 0 and var index)
            Waiting[index].Parts.Add(part);
        else
            Waiting.Add((kind, [part]));
    }
}
