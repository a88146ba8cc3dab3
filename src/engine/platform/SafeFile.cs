namespace Quoxvale.Engine;

public static class SafeFile
{
    /// <summary>Raised with the path once a file has been replaced, for a watcher of saves.</summary>
    public static event Action<string>? Replaced;

    /// <summary>Replaces a file so that a crash at any moment leaves the whole old or the whole new content.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var sibling = path + ".tmp";
        var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(sibling, path, overwrite: true);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // A full disk would otherwise keep a cut or empty sibling beside the save.
            TryDelete(sibling);
            throw;
        }
        Replaced?.Invoke(path);
    }

    static void TryDelete(string sibling)
    {
        try
        {
            File.Delete(sibling);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Info($"The unfinished {sibling} could not be removed: {exception.Message}");
        }
    }

    /// <summary>Whether the file system refused: a full disk, a read-only folder, a file in use.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The failure in plain words, and whether it is one that a disk or folder is expected to give: full, read-only, not ours to write,
    /// or a folder where the file should be.
    /// </summary>
    public static (string Reason, bool Expected) Explain(Exception exception, string path) => exception switch
    {
        _ when Directory.Exists(path) => ("a folder stands where the file should be", true),
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } => ("the disk is full", true),
        IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } => ("the disk is read-only", true),
        UnauthorizedAccessException => ("the game is not allowed to write there", true),
        _ => (exception.Message.TrimEnd('.'), false),
    };

    // On Unix the result of an IOException is the system's error number.
    const int NoSpace = 28, ReadOnlyFileSystem = 30, QuotaExceeded = 122;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>Copies a damaged file to a free name beside it and returns that name.</summary>
    public static string KeepAside(string path)
    {
        var copy = path + ".damaged";
        for (var n = 2; File.Exists(copy); n++)
            copy = $"{path}.damaged{n}";
        File.Copy(path, copy);
        return copy;
    }
}
