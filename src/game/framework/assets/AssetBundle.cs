/*
 * Reads and writes a zip of content files whose index says which asset names it offers. An entry
 * either points to a general asset or names the bundle that holds its file, which may be another
 * loaded bundle. Files are decoded on first request and kept until Unload, so the archive stays
 * open for the life of the object.
 */
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace CFramework;

/// <summary>A zip of content files, with an index of the assets it offers.</summary>
public sealed class AssetBundle
{
    const string IndexFile = "index.json";

    readonly ZipArchive zip;
    readonly List<BundleEntry> entries;
    readonly Dictionary<BundleEntry, object?> made = [];

    /// <exception cref="InvalidDataException">The bytes are no bundle.</exception>
    public AssetBundle(string name, byte[] bytes)
    {
        Name = name;
        // The stream wraps the array without copying it, so the bytes must not change while the
        // bundle is in use. Bytes that are no zip throw InvalidDataException here.
        zip = new ZipArchive(new MemoryStream(bytes));
        try
        {
            entries = JsonHelper.DecodeJosn<List<BundleEntry>>(Encoding.UTF8.GetString(Read(IndexFile) ?? []))
                ?? throw new InvalidDataException($"{name} has no index.");
        }
        catch (JsonException error)
        {
            // Turns the JSON error into the type that callers already expect for bad bytes.
            throw new InvalidDataException($"The index of {name} is damaged.", error);
        }
    }

    public string Name { get; }

    /// <summary>The bytes of a bundle that offers the entries and holds the files.</summary>
    public static byte[] Pack(IEnumerable<BundleEntry> entries, IEnumerable<(string Path, byte[] Bytes)> files)
    {
        var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            // An archive being created allows one open entry at a time, so each stream is closed
            // before the next begins.
            foreach (var (path, bytes) in files.Prepend((IndexFile, Encoding.UTF8.GetBytes(JsonHelper.ToJson(entries.ToList())))))
            {
                using var stream = zip.CreateEntry(path).Open();
                stream.Write(bytes);
            }
        }
        // The zip's directory is written when the archive is disposed, so the bytes are complete
        // only after that block.
        return output.ToArray();
    }

    /// <param name="findLoaded">Finds a loaded dependency by its name.</param>
    public T? LoadAsset<T>(string assetName, Func<string, AssetBundle?> findLoaded) where T : class =>
        entries.Where(entry => entry.Offers(assetName))
            .Select(entry => entry.Holder == null ? Assets.TryLoad<T>(entry.PathOf(assetName)) : LoadFile(entry, findLoaded) as T)
            .FirstOrDefault(asset => asset != null);

    /// <summary>
    /// Knows only assets decoded from files, not those that came through Assets.TryLoad.
    /// </summary>
    public bool HasMade(object asset) => made.ContainsValue(asset);

    public void Unload()
    {
        zip.Dispose();
        entries.Clear();
        made.Clear();
    }

    object? LoadFile(BundleEntry entry, Func<string, AssetBundle?> findLoaded)
    {
        // Name may be a path, while the holder is given as a bare file name.
        var holder = entry.Holder == Path.GetFileName(Name) ? this : findLoaded(entry.Holder!);
        // A null result is tried again on the next call, so an asset can still load once its
        // holder has been loaded.
        return made[entry] = made.GetValueOrDefault(entry) ?? holder?.Decode(entry.Path);
    }

    object? Decode(string file)
    {
        var asset = Read(file) is { } bytes ? Assets.Decode(file, bytes) : null;
        if (asset is Sprite sprite)
            sprite.Name = Path.GetFileNameWithoutExtension(file);
        return asset;
    }

    byte[]? Read(string file)
    {
        using var stream = zip.GetEntry(file)?.Open();
        return stream == null ? null : FileHelper.ReadToEnd(stream);
    }
}
