using System.Buffers.Binary;
using System.Globalization;

namespace Quoxvale;

// Cached files. Their last use is kept in the device preferences, since file systems do not record it reliably.
public static partial class PCF
{
    const int DigestLength = 32;
    const string PictureExtension = ".jpg";

    public static DateTime GetFileLastAccessTime(string? name) =>
        !string.IsNullOrEmpty(name)
        && long.TryParse(Preferences.GetString(name), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : DateTime.MinValue;

    public static void SetFileLastAccessTime(string? name, DateTime time)
    {
        if (!string.IsNullOrEmpty(name))
            Preferences.SetString(name, time.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Deletes the files unused for longer than the interval, but never the player's own avatar: it has no other copy.</summary>
    public static void DeleteTimeOutFile(string dir, TimeSpan interval)
    {
        if (!Directory.Exists(dir))
            return;
        var now = Clock.Now;
        var ownAvatar = CustomHeadPicFileName(PlayerData.r.HeadPic);
        foreach (var file in Directory.GetFiles(dir))
        {
            var name = Path.GetFileName(file);
            if (name != ownAvatar && now - GetFileLastAccessTime(name) > interval)
                Log.Guard(File.Delete, file);
        }
    }

    /// <summary>Writes the data to a file named by its digest and returns the digest; "" without data or folder.</summary>
    public static string WritFileDiskBuyMD5(byte[]? data, string? dir, string extend)
    {
        if (data is null || string.IsNullOrEmpty(dir))
            return "";
        var digest = Util.MD5Bytes(data);
        SafeFile.Write(Path.Combine(dir, digest + extend), data);
        return digest;
    }

    /// <summary>The little-endian number in a file's first eight bytes; -1 when it has none.</summary>
    public static long GetFileVersion(string path)
    {
        if (!File.Exists(path))
            return -1;
        Span<byte> head = stackalloc byte[sizeof(long)];
        using var stream = File.OpenRead(path);
        var isWhole = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length;
        return isWhole ? BinaryPrimitives.ReadInt64LittleEndian(head) : -1;
    }

    /// <summary>The cache file of a custom avatar code. Codes also come from servers, so only a plain digest names a file.</summary>
    internal static string? CustomHeadPicFileName(string? code) =>
        code is not null && code.StartsWith(ProjectDefine.CustomHeadPic, StringComparison.Ordinal) && IsDigest(code[1..])
            ? code[1..] + PictureExtension
            : null;

    public static bool IsDigest(string? text) => text is { Length: DigestLength } && text.All(char.IsAsciiHexDigit);
}
