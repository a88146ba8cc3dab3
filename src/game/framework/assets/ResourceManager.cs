namespace CFramework;

/// <summary>
/// Loads templates (<see cref="Node"/>), sprites, sounds and data files from the built-in content or, in bundle mode, from bundles.
/// A template is never handed out itself: each load gives a fresh copy. A missing asset is null.
/// </summary>
/// <remarks>The optional refObj is the asset's user. It keeps the bundle loaded; without one the bundle stays for good.</remarks>
public sealed partial class ResourceManager : SingleObject<ResourceManager>
{
    readonly Dictionary<(string AbName, string Key), Sprite> loadedSprites = [];

    /// <summary>Where copies of templates are alive but unseen until they are given a parent.</summary>
    static Node Backstage => field = field.IfAlive() ?? Node.Create("[Backstage]").Stretched().Faded(0).ClickThrough();

    /// <summary>The bundle path without its trailing "/".</summary>
    public static string BundleLoadAbName(string? abName) => abName is [.. var folder, '/'] ? folder : abName ?? "";

    /// <summary>The folder of the built-in content that a bundle path stands for.</summary>
    public static string ResourcesLoadAbName(string? abName) => abName?[..Math.Max(0, abName.LastIndexOf('/'))] ?? "";

    public static Sprite? GetSpriteByName(IEnumerable<Sprite>? sprites, string name) =>
        sprites?.FirstOrDefault(sprite => sprite.Name == name);

    /// <param name="abName">A folder of the built-in content, without a trailing "/".</param>
    public static T? ResourcesLoadAsset<T>(string abName, string assetName) where T : class =>
        HandOut(Assets.Load<T>($"{abName}/{assetName}"));

    public T? LoadAsset<T>(GameAsset? asset, SceneObject? refObj = null) where T : class =>
        LoadAsset<T>(asset?.abName, asset?.assetName, refObj);

    public T? LoadAsset<T>(string? abName, string? assetName, SceneObject? refObj = null) where T : class
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(assetName))
            return null;
        return AppConst.BundleMode
            ? SYNCLoadAsset<T>(BundleKey(abName), [assetName], refObj)?.FirstOrDefault()
            : ResourcesLoadAsset<T>(ResourcesLoadAbName(abName), assetName);
    }

    public void LoadAsset<T>(GameAsset? asset, Action<T?> func, SceneObject? refObj = null) where T : class
    {
        if (asset == null)
            func(null);
        else
            LoadAsset(asset.abName, asset.assetName, func, refObj);
    }

    /// <summary>Answers at once, or later when a bundle has to be fetched. Empty names get no answer.</summary>
    public void LoadAsset<T>(string? abName, string? assetName, Action<T?> func, SceneObject? refObj = null) where T : class
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(assetName))
            return;
        if (AppConst.BundleMode)
            LoadAsset<T>(BundleKey(abName), [assetName], assets => func(assets[0]), refObj);
        else
            func(LoadAsset<T>(abName, assetName));
    }

    /// <summary>One sprite of a sheet, cached.</summary>
    public Sprite? LoadMulitSprite(string? abName, string? atlasName, string? spriteName, SceneObject? refObj = null)
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(atlasName) || string.IsNullOrEmpty(spriteName))
            return null;
        var key = $"{atlasName}/{spriteName}";
        if (!loadedSprites.TryGetValue((abName, key), out var sprite) && (sprite = LoadAsset<Sprite>(abName, key, refObj)) != null)
            loadedSprites[(abName, key)] = sprite;
        return sprite;
    }

    /// <summary>Forgets one cached sprite, those of a path, or without arguments all of them.</summary>
    public void ClearnLoadSprites(string abName = "", string atlasName = "", string spriteName = "")
    {
        var forgotten = loadedSprites.Keys
            .Where(entry => abName == "" || (entry.AbName == abName && (atlasName == "" || entry.Key == $"{atlasName}/{spriteName}")))
            .ToList();
        forgotten.ForEach(entry => loadedSprites.Remove(entry));
        if (forgotten.Count > 0)
            Util.ClearMemory();
    }

    static T? HandOut<T>(T? asset) where T : class => asset is Node template ? template.Instantiate(Backstage) as T : asset;
}
