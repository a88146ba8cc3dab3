/*
 * Gathers entries for files on disk and for assets made by code, groups them by bundle, and writes
 * the bundles and then a manifest of their dependencies. An entry's Holder names the bundle that
 * carries the file's bytes, and is null for an asset made by code. WriteTo must have offered
 * everything before it packs, since both the bundles and the manifest are read from the same
 * dictionary.
 */
using System.Text;
using CFramework;

namespace Quoxvale.Content;

/// <summary>
/// Packs the built content and the game's registered assets into bundles. Each folder is a bundle that holds its files.
/// Its parent also offers its sprites, as a sheet, and so depends on it; a template also has a bundle of its own.
/// </summary>
sealed class BundlePacker(string assetFolder)
{
    const string SpriteExtension = ".skp";

    readonly Dictionary<string, List<BundleEntry>> bundles = [];

    public void WriteTo(string outputFolder)
    {
        Assets.AddPacks(typeof(AssetBundle).Assembly);
        OfferFiles();
        OfferMadeByCode<Sprite>(isSprite: true);
        OfferMadeByCode<Node>(isSprite: false);
        foreach (var template in Assets.Paths<Node>())
            Add(template, new BundleEntry(Split(template).Name, template, Holder: null));

        foreach (var (name, entries) in bundles)
        {
            // A sheet entry in a parent names the child as its Holder, so this filter keeps the
            // file's bytes out of the parent.
            var files = entries.Where(entry => entry.Holder == name).Select(entry => entry.Path).Distinct()
                .Select(file => (file, File.ReadAllBytes(Path.Combine(assetFolder, file))));
            SafeFile.Write(Path.Combine(outputFolder, name), AssetBundle.Pack(entries, files));
        }
        SafeFile.Write(Path.Combine(outputFolder, AppConst.AssetDir), PackManifest());
    }

    static (string Folder, string Name) Split(string path) =>
        (ResourceManager.ResourcesLoadAbName(path), path[(path.LastIndexOf('/') + 1)..]);

    static string BundleOf(string folder) => ResourceManager.BundleFileName(ResourceManager.BundleKey(folder));

    void OfferFiles()
    {
        // Ordinal order keeps the order of entries independent of the file system and the culture.
        foreach (var fullPath in Directory.GetFiles(assetFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var file = Path.GetRelativePath(assetFolder, fullPath).Replace('\\', '/');
            var folder = Split(file).Folder;
            var entry = new BundleEntry(Path.GetFileNameWithoutExtension(file), file, BundleOf(folder));
            Offer(folder, entry, Path.GetExtension(file) == SpriteExtension);
        }
    }

    void OfferMadeByCode<T>(bool isSprite) where T : class
    {
        foreach (var path in Assets.Paths<T>())
            Offer(Split(path).Folder, new BundleEntry(Split(path).Name, path, Holder: null), isSprite);
        foreach (var folder in Assets.FolderPaths<T>())
            Offer(folder.TrimEnd('/'), new BundleEntry($"{BundleEntry.AnyName}", folder, Holder: null), isSprite);
    }

    /// <summary>
    /// For a sprite "ace" in a folder that splits into "ui" and "cards", the folder's bundle gets
    /// "ace" and the bundle of "ui" gets "cards/ace". The copy keeps its Holder, which is what
    /// makes the parent depend on the child. A folder without a parent gets only the first entry.
    /// </summary>
    void Offer(string folder, BundleEntry entry, bool isSprite)
    {
        Add(folder, entry);
        if (isSprite && Split(folder) is ({ Length: > 0 } parent, var sheet))
            Add(parent, entry with { Name = $"{sheet}/{entry.Name}" });
    }

    void Add(string bundlePath, BundleEntry entry)
    {
        bundles.TryAdd(BundleOf(bundlePath), []);
        bundles[BundleOf(bundlePath)].Add(entry);
    }

    byte[] PackManifest()
    {
        const string file = AssetBundleManifest.AssetName + ".bytes";
        var manifest = new AssetBundleManifest(bundles.Keys.ToDictionary(name => name, DependenciesOf));
        return AssetBundle.Pack(
            [new BundleEntry(AssetBundleManifest.AssetName, file, AppConst.AssetDir)],
            [(file, Encoding.UTF8.GetBytes(manifest.ToJson()))]);
    }

    /// <summary>
    /// Follows holders through the list while it grows, so indirect dependencies are found too. The
    /// bundle itself is the first item, which stops it from being added again and lets cycles end,
    /// and it is skipped in the result. A holder is always a key of the dictionary, because
    /// OfferFiles adds each file to its holder's bundle.
    /// </summary>
    string[] DependenciesOf(string bundle)
    {
        List<string> needed = [bundle];
        for (var i = 0; i < needed.Count; i++)
            needed.AddRange([.. bundles[needed[i]].Select(entry => entry.Holder).OfType<string>().Except(needed)]);
        return [.. needed.Skip(1)];
    }
}
