/*
 * Packs byte arrays and UTF-8 strings in memory, as gzip or as a zip with one entry, and packs
 * files and folders into zip archives on disk. The string methods encode and then call the byte
 * methods, and each form must be undone by its own counterpart. NeedCompress only tells the caller
 * whether a length is above the threshold; the compressing methods do not consult it.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using ICSharpCode.SharpZipLib.Zip;

namespace ClientServerLib;

/// <summary>Gzip for payloads, and zip archives with an optional password. Missing or empty bytes pass through unchanged.</summary>
public static class CompressHelper
{
    const int needCompressSize = 1024;
    const string SingleEntryName = "zipfile";

    /// <summary>
    /// The limit itself does not count: 1024 gives false, 1025 true.
    /// </summary>
    public static bool NeedCompress(int length) => length > needCompressSize;

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? CompressBytes(byte[]? data)
    {
        if (data.IsEmpty())
            return data;
        var buffer = new MemoryStream();
        // The gzip stream must be closed before the buffer is read, because closing writes the
        // last block and the trailer. It closes the buffer too, but ToArray still works then.
        using (var gzip = new GZipStream(buffer, CompressionMode.Compress))
            gzip.Write(data);
        return buffer.ToArray();
    }

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? DeCompressBytes(byte[]? data)
    {
        if (data.IsEmpty())
            return data;
        // The standard library's reader takes data that is cut short for complete; this one reports it.
        using var gzip = new ICSharpCode.SharpZipLib.GZip.GZipInputStream(new MemoryStream(data));
        return FileHelper.ReadToEnd(gzip);
    }

    public static byte[] CompressString(string mes) => CompressBytes(mes.ToUtf8());

    public static string DeCompressString(byte[]? data) => StringHelper.Utf8ToString(DeCompressBytes(data));

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? ZipCompressBytes(byte[]? data, string? passWord = null)
    {
        if (data.IsEmpty())
            return data;
        var buffer = new MemoryStream();
        // Closing the zip stream writes the archive's central directory, so ToArray has to wait
        // until this block ends.
        using (var zip = new ZipOutputStream(buffer) { Password = passWord })
        {
            zip.PutNextEntry(new ZipEntry(SingleEntryName) { Size = data.Length });
            zip.Write(data);
        }
        return buffer.ToArray();
    }

    /// <summary>The bytes of the archive's first entry.</summary>
    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? ZipDeCompressBytes(byte[]? data, string? passWord = null)
    {
        if (data.IsEmpty())
            return data;
        using var zip = new ZipInputStream(new MemoryStream(data)) { Password = passWord };
        // An archive without entries gives an empty array, not null. The entry's name is not
        // checked, and later entries are ignored.
        return zip.GetNextEntry() is null ? [] : FileHelper.ReadToEnd(zip);
    }

    public static byte[] ZipCompressString(string mes, string? passWord = null) => ZipCompressBytes(mes.ToUtf8(), passWord);

    public static string ZipDeCompressString(byte[]? data, string? passWord = null) =>
        StringHelper.Utf8ToString(ZipDeCompressBytes(data, passWord));

    /// <summary>Archives one file under its bare name, or a folder's files under their paths within it.</summary>
    public static void ZipCommpressFile(string path, string targetFile, string? passWord, int level)
    {
        (string Folder, string[] Files) source = FileHelper.GetFileType(path) switch
        {
            FileHelper.FolderType => (path, Directory.GetFiles(path, "*", SearchOption.AllDirectories)),
            FileHelper.FileType => (Path.GetDirectoryName(Path.GetFullPath(path))!, [path]),
            _ => throw new FileNotFoundException($"Nothing to archive at {path}", path),
        };
        // The files are listed before the target is created, so a new archive inside the folder
        // does not include itself. An existing target is overwritten.
        using var zip = new ZipOutputStream(File.Create(targetFile)) { Password = passWord };
        zip.SetLevel(level);
        foreach (var file in source.Files)
        {
            using var input = OpenShared(file);
            // For the folder data, GetRelativePath reduces data/a/b.txt to a/b.txt. A single file
            // is taken relative to its own directory, which leaves the bare name.
            zip.PutNextEntry(new ZipEntry(FileHelper.GetCommonPath(Path.GetRelativePath(source.Folder, file))) { Size = input.Length });
            input.CopyTo(zip);
        }
    }

    /// <summary>Extracts every entry; without a target, into a folder named after the archive.</summary>
    public static void ZipDeCommpressFile(string zipFile, string? targetDir, string? passWord = null)
    {
        using var zip = File.Exists(zipFile)
            ? new ZipInputStream(OpenShared(zipFile)) { Password = passWord }
            : throw new FileNotFoundException($"No archive at {zipFile}", zipFile);
        // Without a target, packs/a.zip goes to packs/a. FullName makes the folder absolute, as
        // GetFullPath requires of its base below.
        var target = Directory.CreateDirectory(targetDir.IsEmpty() ? Path.ChangeExtension(zipFile, null) : targetDir).FullName;
        while (zip.GetNextEntry() is { } entry)
        {
            // Resolving comes before the check, since ".." parts or a rooted entry name can lead
            // away from the target. A refused entry stops the extraction, but files already
            // written stay.
            var path = Path.GetFullPath(FileHelper.GetCommonPath(entry.Name), target);
            if (!FileHelper.IsWithin(path, target, StringComparison.Ordinal))
                throw new InvalidDataException($"The archive entry {entry.Name} lies outside the target folder.");
            // An archive may list files without their folders, as those from ZipCommpressFile do,
            // so each parent is made here.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (entry.IsDirectory)
                continue;
            using var output = File.Create(path);
            zip.CopyTo(output);
        }
    }

    /// <summary>
    /// Sharing read and write lets a file be opened while another handle still has it open for
    /// writing, such as a log in use.
    /// </summary>
    static FileStream OpenShared(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
}
