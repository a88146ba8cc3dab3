namespace Quoxvale.Engine;

public enum SaveTroubleKind { CannotSave, Damaged }

/// <summary>One thing to tell: a plain sentence or two, and the file or folder it is about.</summary>
public sealed record SaveTroublePart(string Text, string Where);

/// <summary>What the player is to be told about the files that hold progress.</summary>
public sealed record SaveNotice(SaveTroubleKind Kind, IReadOnlyList<SaveTroublePart> Parts);

/// <summary>
/// Gathers trouble with the files that hold progress, for the window to show. "Cannot save" is told once, and again only after
/// every file that failed has been written since; each damaged thing is told once a run. Trouble that arrives while a notice of its
/// kind is still waiting to be shown joins it.
/// </summary>
public static class SaveTroubles
{
    static readonly Lock Gate = new();
    static readonly HashSet<string> Failing = [];
    static readonly HashSet<string> DamageTold = [];
    static readonly List<(SaveTroubleKind Kind, List<SaveTroublePart> Parts)> Waiting = [];
    static bool cannotSaveTold;

    public static bool HasWaiting
    {
        get
        {
            lock (Gate)
                return Waiting.Count > 0;
        }
    }

    /// <summary>Whether a file that holds progress is failing now: it could not be written, and has not been written since.</summary>
    public static bool IsFailing
    {
        get
        {
            lock (Gate)
                return Failing.Count > 0;
        }
    }

    /// <summary>A file that holds progress could not be written. Returns false if it was already failing.</summary>
    /// <param name="file">The file's path: each file is failing, and saved again, on its own.</param>
    public static bool CannotSave(string file, SaveTroublePart part)
    {
        lock (Gate)
        {
            if (!Failing.Add(file))
                return false;
            if (!cannotSaveTold)
            {
                cannotSaveTold = true;
                Add(SaveTroubleKind.CannotSave, part);
            }
            else
                WaitingOf(SaveTroubleKind.CannotSave)?.Add(part);
        }
        return true;
    }

    /// <summary>A file that holds progress was written. Once none is failing, the next failure is told again.</summary>
    public static void Saved(string file)
    {
        lock (Gate)
        {
            if (Failing.Remove(file) && Failing.Count == 0)
                cannotSaveTold = false;
        }
    }

    /// <summary>Something damaged was set aside. Told once a run for each <paramref name="what"/>.</summary>
    public static void Damaged(string what, SaveTroublePart part)
    {
        lock (Gate)
        {
            if (!DamageTold.Add(what))
                return;
            if (WaitingOf(SaveTroubleKind.Damaged) is { } parts)
                parts.Add(part);
            else
                Add(SaveTroubleKind.Damaged, part);
        }
    }

    /// <summary>
    /// Logs a failed write in one line, without a stack trace where the disk is to blame, and tells the player, unless the file was
    /// already failing.
    /// </summary>
    /// <param name="store">Names the store in the log, as in "The preferences could not be saved".</param>
    /// <param name="what">Names it for the player, as in "Your settings".</param>
    public static void ReportCannotSave(string store, string what, string path, Exception exception, bool hasEarlierSave)
    {
        var (reason, expected) = SafeFile.Explain(exception, path);
        var kept = hasEarlierSave ? " The last save is kept as it was." : "";
        var told = $"{what} cannot be saved: {reason}. The game saves it again as soon as it can.{kept}";
        if (CannotSave(path, new(told, FolderOf(path))))
            Log.Error($"{store} could not be saved to {path}: {reason}.{kept}", withStack: !expected);
    }

    /// <summary>
    /// A file that holds progress could not be read, or was found damaged and could not be copied aside: it is never written this run,
    /// so that nothing it holds is lost. Logged in one line and told to the player.
    /// </summary>
    /// <param name="damaged">Whether the file was read and found damaged, and it was the copy that failed.</param>
    public static void ReportCannotRead(string store, string what, string path, Exception exception, bool damaged = false)
    {
        var (reason, expected) = SafeFile.Explain(exception, path);
        var failed = damaged ? "is damaged and cannot be copied aside" : "cannot be read";
        Log.Error($"{store}: {path} {failed}, so it is left as it is and this run saves nothing to it: {reason}.", withStack: !expected);
        var told = damaged ? $"Part of {char.ToLowerInvariant(what[0])}{what[1..]} could not be read, and the damaged file cannot be copied aside"
            : $"{what} cannot be read";
        CannotSave(path, new($"{told}: {reason}. The file is left as it is, and nothing is saved to it until the next start.",
            FolderOf(path)));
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

    static List<SaveTroublePart>? WaitingOf(SaveTroubleKind kind) =>
        Waiting.FindIndex(notice => notice.Kind == kind) is >= 0 and var index ? Waiting[index].Parts : null;

    static void Add(SaveTroubleKind kind, SaveTroublePart part) => Waiting.Add((kind, [part]));
}
