using System.Reflection;

namespace Quoxvale.Engine;

/// <summary>
/// Everything loaded by path and type: what content packs register, the content build's files, and icons such as "noto:crown".
/// A sprite in an atlas has the path "atlas/sprite". Case does not matter, and each asset is made once.
/// </summary>
public static class Assets
{
    static readonly Dictionary<Type, string> Extensions = new()
    {
        [typeof(Sprite)] = ".skp",
        [typeof(Sound)] = ".ogg",
        [typeof(DataFile)] = ".bytes",
    };

    static readonly Dictionary<(Type Type, string Key), (string Path, Func<object?> Make)> Makers = [];
    static readonly Dictionary<(Type Type, string Key), object> Loaded = [];
    static readonly List<(Type Type, string Folder, Func<string, object?> Make)> Folders = [];
    static readonly HashSet<Assembly> Packed = [];
    static readonly Lock Gate = new();

    static Assets()
    {
        var root = App.ContentFolder + "assets";
        if (!Directory.Exists(root))
            return;
        foreach (var (type, extension) in Extensions)
        {
            foreach (var file in Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories))
            {
                var path = file[(root.Length + 1)..^extension.Length].Replace('\\', '/');
                Makers[(type, KeyOf(path))] = (path, () => Decode(path + extension, File.ReadAllBytes(file)));
            }
        }
    }

    /// <summary>Raised with the path when <see cref="Load"/> finds nothing.</summary>
    public static event Action<string>? Missing;

    /// <summary>Runs every content pack of an assembly, once.</summary>
    public static void AddPacks(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Packed.Add(assembly))
                return;
            foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentPack))))
                ((IContentPack)Activator.CreateInstance(type, nonPublic: true)!).Register();
        }
    }

    /// <summary>Registers a template, a scene or a sprite, to be made when it is first asked for.</summary>
    public static void Add<T>(string path, Func<T?> make) where T : class
    {
        lock (Gate)
            Makers[(typeof(T), KeyOf(path))] = (path, make);
    }

    /// <summary>Registers a whole folder or atlas whose members are made from their names; null means there is no such member.</summary>
    public static void AddFolder<T>(string folder, Func<string, T?> make) where T : class
    {
        lock (Gate)
            Folders.Add((typeof(T), folder.TrimEnd('/') + "/", make));
    }

    /// <summary>The asset, or null, which is reported as missing. A loaded template is shared: instantiate it.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var asset = TryLoad<T>(path);
        if (asset is null)
            ReportMissing(path);
        return asset;
    }

    /// <summary>For an asset that need not exist.</summary>
    public static T? TryLoad<T>(string path) where T : class
    {
        lock (Gate)
        {
            var key = (typeof(T), KeyOf(path));
            if (Loaded.TryGetValue(key, out var known))
                return (T)known;
            if ((Makers.TryGetValue(key, out var maker) ? maker.Make() : MakeUnlisted(typeof(T), path)) is not T asset)
                return null;
            if (asset is Sprite { Name: "" } sprite)
                sprite.Name = path[(path.LastIndexOf('/') + 1)..];
            Loaded[key] = asset;
            return asset;
        }
    }

    /// <summary>The paths of the listed assets of a type that begin with the given text, in order.</summary>
    public static List<string> Paths<T>(string prefix = "") where T : class
    {
        lock (Gate)
        {
            return [.. Makers
                .Where(entry => entry.Key.Type == typeof(T) && entry.Value.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Select(entry => entry.Value.Path)
                .Order(StringComparer.Ordinal)];
        }
    }

    /// <summary>The folders registered with <see cref="AddFolder"/>, each ending in "/".</summary>
    public static List<string> FolderPaths<T>() where T : class
    {
        lock (Gate)
            return [.. Folders.Where(folder => folder.Type == typeof(T)).Select(folder => folder.Folder)];
    }

    /// <summary>Makes an asset from a file of the content build, by its extension; null for any other file.</summary>
    public static object? Decode(string fileName, byte[] bytes)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        return Path.GetExtension(fileName) switch
        {
            ".skp" => Sprite.FromCompiled(bytes),
            ".ogg" => new Sound(name, bytes),
            ".bytes" => new DataFile(name, bytes),
            _ => null,
        };
    }

    public static void ReportMissing(string what) => Missing?.Invoke(what);

    static string KeyOf(string path) => path.ToLowerInvariant();

    static object? MakeUnlisted(Type type, string path)
    {
        if (type == typeof(Sprite) && path.Split(':') is [var set, var icon] && !path.AsSpan().ContainsAny("/\\."))
        {
            var file = $"{App.ContentFolder}icons/{set}/{icon}.skp";
            return File.Exists(file) ? Sprite.FromCompiled(File.ReadAllBytes(file)) : null;
        }
        return Folders.ToList()
            .Where(folder => folder.Type == type && path.StartsWith(folder.Folder, StringComparison.OrdinalIgnoreCase))
            .Select(folder => folder.Make(path[folder.Folder.Length..]))
            .FirstOrDefault(asset => asset is not null);
    }
}
