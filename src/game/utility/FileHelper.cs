namespace ClientServerLib;

/// <summary>Small file-system operations.</summary>
public static class FileHelper
{
    public const int MissingType = -1;
    public const int FileType = 1;
    public const int FolderType = 2;

    public static int GetFileType(string path) => Directory.Exists(path) ? FolderType : File.Exists(path) ? FileType : MissingType;

    public static string GetCommonPath(string path) => path.Replace('\\', '/');

    /// <summary>Appends every file under the folder, a folder's own files before those of its subfolders.</summary>
    public static void GetAllFiles(List<string> files, string dir)
    {
        files.AddRange(Directory.GetFiles(dir));
        foreach (var subfolder in Directory.GetDirectories(dir))
            GetAllFiles(files, subfolder);
    }

    /// <summary>Empties the folder and leaves it standing.</summary>
    public static void CleanDirectory(string dir)
    {
        foreach (var subfolder in Directory.GetDirectories(dir))
            Directory.Delete(subfolder, recursive: true);
        foreach (var file in Directory.GetFiles(dir))
            File.Delete(file);
    }

    public static void CopyDirectory(string srcDir, string tgtDir)
    {
        if (IsWithin(tgtDir, srcDir, StringComparison.OrdinalIgnoreCase))
            throw new IOException("Cannot copy a folder into itself");
        if (!Directory.Exists(srcDir))
            return;
        Directory.CreateDirectory(tgtDir);
        foreach (var file in Directory.GetFiles(srcDir))
            File.Copy(file, Path.Join(tgtDir, Path.GetFileName(file)), overwrite: true);
        foreach (var subfolder in Directory.GetDirectories(srcDir))
            CopyDirectory(subfolder, Path.Join(tgtDir, Path.GetFileName(subfolder)));
    }

    public static void AppendBytes(string path, byte[] datas) => File.AppendAllBytes(path, datas);

    /// <summary>Everything from the stream's position on. The stream stays open.</summary>
    public static byte[] ReadToEnd(Stream? stream)
    {
        var buffer = new MemoryStream();
        stream?.CopyTo(buffer);
        return buffer.ToArray();
    }

    /// <summary>Whether the path is the folder or lies below it. Whole names count: /a/bc is not within /a/b.</summary>
    internal static bool IsWithin(string path, string folder, StringComparison comparison) =>
        AsFolder(path).StartsWith(AsFolder(folder), comparison);

    static string AsFolder(string path) => Path.GetFullPath(path).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
}
