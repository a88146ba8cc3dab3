/*
 * Checks byte encoding, compression, archives, folder copies and version comparison. File tests
 * work below a temporary folder that each test instance creates and deletes, and their input files
 * hold the bytes "abc", so a known hash can confirm the content.
 */
using System.IO.Compression;

namespace Quoxvale.Tests.UtilityTests;

public sealed class ByteAndFileTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("quoxvale-files-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ValuesAreLittleEndianAndOnlyCountedReadsMayComeShort()
    {
        using var writer = new ByteWriter();
        writer.WriteInt(1);
        writer.WriteString("ab");
        writer.WriteShort(-2);
        // Four bytes for 1, four for the text's length 2, two for "ab" and two for -2, each number
        // with its lowest byte first.
        Assert.Equal("01000000020000006162FEFF", ByteHelper.ToHex(writer.ToBytes()));

        // The length prefix claims int.MaxValue bytes but two follow. The text read returns what
        // there is, while the fixed-size read after it must throw.
        using var reader = new ByteReader(StringHelper.HexToBytes("ffffff7f6162"));
        Assert.Equal("ab", reader.ReadString());
        Assert.Throws<EndOfStreamException>(() => reader.ReadInt());
    }

    [Fact]
    public void GzipIsStandardAndDamageIsReported()
    {
        var text = string.Join(' ', Enumerable.Range(0, 2000));
        var packed = CompressHelper.CompressString(text);

        Assert.Equal("1F8B08", ByteHelper.ToHex(packed, 0, 3));
        Assert.Equal(text, CompressHelper.DeCompressString(packed));
        // Cutting 20 bytes removes the 8-byte gzip trailer and some of the data before it.
        Assert.ThrowsAny<Exception>(() => CompressHelper.DeCompressBytes(packed[..^20]));
        Assert.ThrowsAny<Exception>(() => CompressHelper.DeCompressBytes("not gzip"u8.ToArray()));
    }

    [Fact]
    public void AProtectedArchiveOpensOnlyWithItsPassword()
    {
        var archive = CompressHelper.ZipCompressString("jackpot", "right");

        Assert.Equal("jackpot", CompressHelper.ZipDeCompressString(archive, "right"));
        Assert.ThrowsAny<Exception>(() => CompressHelper.ZipDeCompressString(archive, "wrong"));
        Assert.ThrowsAny<Exception>(() => CompressHelper.ZipDeCompressString("not a zip"u8.ToArray()));
    }

    [Fact]
    public void AFolderRoundTripsEvenWhenItRepeatsItsOwnPath()
    {
        // Puts the source folder's full path inside the entry's own path. Cutting that path out
        // wherever it occurs, and not just at the front, would lose the inner folders.
        var repeated = Path.Join("sub", root[Path.GetPathRoot(root)!.Length..], "pack", "b.txt");
        Write("pack/a.txt");
        Write(Path.Join("pack", repeated));

        CompressHelper.ZipCommpressFile($"{root}/pack", $"{root}/x.zip", "secret", 6);
        // With no target given, the files go into a folder beside the archive that carries its
        // name, here x.
        CompressHelper.ZipDeCommpressFile($"{root}/x.zip", null, "secret");

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EncryptHelper.FileMD5($"{root}/x/a.txt"));
        Assert.True(File.Exists(Path.Join(root, "x", repeated)));
    }

    /// <summary>
    /// The backslash form must be refused even where a backslash is an ordinary file name
    /// character. The third target, "outside", begins with the allowed folder's name "out", so
    /// comparing bare prefixes would let it through.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("..\\escaped.txt")]
    [InlineData("../outside/escaped.txt")]
    public void ExtractionNeverWritesOutsideItsTarget(string entry)
    {
        // Disposing the archive writes its directory, so it has to be closed before extraction.
        using (var archive = ZipFile.Open($"{root}/evil.zip", ZipArchiveMode.Create))
            archive.CreateEntry(entry);

        Assert.Throws<InvalidDataException>(() => CompressHelper.ZipDeCommpressFile($"{root}/evil.zip", $"{root}/out"));
        Assert.Empty(Directory.GetFiles(root, "*.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFolderCopiesBesideItselfButNotIntoItself()
    {
        Write("b/sub/file.txt");

        FileHelper.CopyDirectory($"{root}/b", $"{root}/bc");

        Assert.True(File.Exists($"{root}/bc/sub/file.txt"));
        // Unlike bc, which merely shares its first letter with b, a target inside the source would
        // be copied into itself. The next line adds a trailing separator to show that the same
        // folder is still recognised.
        Assert.Throws<IOException>(() => FileHelper.CopyDirectory($"{root}/b", $"{root}/b/sub"));
        Assert.Throws<IOException>(() => FileHelper.CopyDirectory($"{root}/b/", $"{root}/b"));
    }

    /// <summary>
    /// Places compare as numbers, so 10 beats 9. Unreadable or missing places count as 0, and a
    /// fourth place is ignored.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "0.3.0", false)]
    [InlineData("1.9.9", "1.10", true)]
    [InlineData("1.x.3", "1.0.4", true)]
    [InlineData("1.2.3.4", "1.2.3.5", false)]
    [InlineData("", "0.0.1", true)]
    [InlineData("", "", false)]
    public void TheFirstDifferingPlaceDecidesAnUpdate(string local, string server, bool expected) =>
        Assert.Equal(expected, NetHelper.NeedUpdate(local, server));

    void Write(string path) => SafeFile.Write(Path.Join(root, path), "abc"u8);
}
