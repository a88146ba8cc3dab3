namespace Quoxvale.Engine;

public static class SafeFile
{
    /// <summary>Raised with the path once a write has replaced the file, so that a watcher can see each save as a kill would leave it.</summary>
    public static event Action<string>? Written;

    /// <summary>Replaces a file so that a crash at any moment leaves the whole old or the whole new content.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var sibling = path + ".tmp";
        using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(sibling, path, overwrite: true);
        Written?.Invoke(path);
    }

    /// <summary>Whether the file system refused: a full disk, a read-only folder, a file in use.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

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
