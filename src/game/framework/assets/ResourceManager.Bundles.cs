using System.Collections;

namespace CFramework;

// Bundle mode: finding, fetching and unloading the bundles of the resource folder.
public sealed partial class ResourceManager
{
    readonly Dictionary<string, AssetBundleInfo> loadedAssetBundles = [];

    /// <summary>Who waits for each bundle that is being fetched. They get null when the fetch fails.</summary>
    readonly Dictionary<string, List<Action<AssetBundleInfo?>>> loadRequests = [];

    AssetBundleManifest? manifest;

    /// <summary>The flat name of the bundle that a bundle path stands for.</summary>
    public static string BundleKey(string? abName) => BundleLoadAbName(abName).Replace('/', '_');

    /// <summary>The file name of the bundle with that key.</summary>
    public static string BundleFileName(string key)
    {
        var name = key.ToLowerInvariant();
        return name.EndsWith(AppConst.ExtName, StringComparison.Ordinal) ? name : name + AppConst.ExtName;
    }

    /// <summary>Takes an asset out of a loaded bundle and records its user, which for a template defaults to the copy.</summary>
    public static T? BundleInfoLoadAsset<T>(AssetBundleInfo? bundleInfo, string assetName, SceneObject? refObj = null) where T : class
    {
        if (bundleInfo == null)
            return null;
        if (bundleInfo.assetBundle.LoadAsset<T>(assetName, name => I.GetLoadedAssetBundle(name)?.assetBundle) is not { } asset)
        {
            Assets.ReportMissing($"{bundleInfo.assetBundle.Name}/{assetName}");
            return null;
        }
        var handedOut = HandOut(asset);
        bundleInfo.AddAssetRenference(asset, refObj ?? handedOut as Node);
        return handedOut;
    }

    /// <summary>Loads the manifest, which every other load from a bundle needs. Without bundle mode it calls back at once.</summary>
    public void Initialize(string manifestName, Action? initOK = null)
    {
        if (!AppConst.BundleMode)
        {
            initOK?.Invoke();
            return;
        }
        LoadAsset<DataFile>(manifestName, [AssetBundleManifest.AssetName], files =>
        {
            if (files[0] is { } file)
                Log.Guard(() => manifest = AssetBundleManifest.Parse(file.Text));
            initOK?.Invoke();
        });
    }

    /// <summary>The bundle's path within the resource folder; null, with an error logged, when the manifest does not list it.</summary>
    public string? GetRealAssetPath(string abName)
    {
        if (abName == AppConst.AssetDir)
            return abName;
        var fileName = BundleFileName(abName);
        var path = fileName.Contains('/') ? fileName : manifest?.FindByFileName(fileName);
        if (path == null)
            Util.LogError("Unknown bundle: " + fileName);
        return path;
    }

    public AssetBundleInfo? GetLoadedAssetBundle(string abName) => loadedAssetBundles.GetValueOrDefault(abName);

    /// <summary>Answers with one element for each name, null for what cannot be loaded. All who wait share one fetch.</summary>
    public void LoadAsset<T>(string abName, string[] assetNames, Action<T?[]>? action, SceneObject? refObj = null) where T : class
    {
        if (GetRealAssetPath(abName) is not { } path)
        {
            Answer(null);
        }
        else if (loadRequests.TryGetValue(path, out var waiting))
        {
            waiting.Add(Answer);
        }
        else
        {
            loadRequests[path] = [Answer];
            StartRoutine(OnLoadAsset(path));
        }

        void Answer(AssetBundleInfo? info)
        {
            var assets = Array.ConvertAll(assetNames, name => BundleInfoLoadAsset<T>(info, name, refObj));
            action?.Invoke(assets);
        }
    }

    /// <summary>The named assets that the bundle has; null when it cannot be loaded.</summary>
    public T[]? SYNCLoadAsset<T>(string bundleName, string[]? assetnames, SceneObject? refObj = null) where T : class =>
        GetRealAssetPath(bundleName) is { } path && SYNCLoadBunlde(path) != null && assetnames is { Length: > 0 }
            ? [.. assetnames.Select(name => BundleInfoLoadAsset<T>(GetLoadedAssetBundle(path), name, refObj)).OfType<T>()]
            : null;

    /// <summary>Loads a bundle and its dependencies within the call.</summary>
    public AssetBundle? SYNCLoadBunlde(string bundleName)
    {
        if (GetLoadedAssetBundle(bundleName) is { } info)
            return info.assetBundle;
        return File.Exists(AppConst.ResDir + bundleName) && Fetch(AppConst.ResDir, bundleName) is { } bundle
            ? Enter(bundle).assetBundle
            : null;
    }

    /// <summary>Loads from a bundle that the manifest need not list and that may ship with the game. It stays loaded for good.</summary>
    public void LoadSpecilAsset<T>(string? bundleName, string? assetName, Action<T?> callback, SceneObject? refObj = null) where T : class
    {
        var name = BundleFileName(BundleKey(bundleName));
        if (string.IsNullOrEmpty(bundleName) || string.IsNullOrEmpty(assetName) || !AppConst.BundleMode)
            callback(LoadAsset<T>(bundleName, assetName));
        else if (GetLoadedAssetBundle(name) is { } info)
            DoLoadBundle(info.assetBundle, assetName, callback, refObj);
        else
            StartRoutine(SpecilLoadBundle(name, assetName, callback, refObj));
    }

    public void SetAssetBundlePermanent(GameAsset? asset, bool isPermanent = true)
    {
        if (asset != null)
            SetAssetBundlePermanent(asset.abName, isPermanent);
    }

    public void SetAssetBundlePermanent(string abName, bool isPermanent = true)
    {
        if (AppConst.BundleMode && GetRealAssetPath(BundleKey(abName)) is { } path)
            GetLoadedAssetBundle(path)?.isPermanent = isPermanent;
    }

    /// <summary>Unloads the bundles whose users are all gone, and with them the dependencies that nothing else needs.</summary>
    /// <param name="isThorough">Also drops the cached sprites that came from them.</param>
    public void UnloadUnUseAssetBundle(bool isThorough = false)
    {
        foreach (var (name, info) in loadedAssetBundles.Where(entry => entry.Value.isDirectLoad).ToList())
            UpdateDependencies(name, info, isThorough);
    }

    /// <summary>Unloads the bundle if nothing needs it, and only then lets go of its dependencies.</summary>
    public void UpdateDependencies(string abName, AssetBundleInfo info, bool isThorough)
    {
        if (!info.CanDestroy(isReomveUnUseAsset: true) || !UnloadAssetBundleInternal(abName, info.assetBundle, isThorough))
            return;
        foreach (var dependency in info.heldDependencies)
        {
            dependency.referencedCount--;
            UpdateDependencies(dependency.assetBundle.Name, dependency, isThorough);
        }
    }

    /// <returns>False when the bundle is already gone or a request waits for it.</returns>
    public bool UnloadAssetBundleInternal(string abName, AssetBundle? bundle, bool isThorough)
    {
        if (bundle == null || loadRequests.ContainsKey(abName) || !loadedAssetBundles.Remove(abName))
            return false;
        if (isThorough)
        {
            foreach (var (key, _) in loadedSprites.Where(entry => bundle.HasMade(entry.Value)).ToList())
                loadedSprites.Remove(key);
        }
        bundle.Unload();
        Util.Log($"unloadAssetBundle---->> {abName} <<----- sucess. now bundleCount:{loadedAssetBundles.Count}");
        return true;
    }

    static AssetBundle? Fetch(string folder, string name)
    {
        try
        {
            return new AssetBundle(name, File.ReadAllBytes(folder + name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Util.LogWarning("Bundle fetch failed: " + error.Message);
            return null;
        }
    }

    IEnumerator OnLoadAsset(string path)
    {
        if (!loadedAssetBundles.ContainsKey(path))
            yield return OnLoadAssetBundle(path);
        var info = GetLoadedAssetBundle(path);
        if (info == null)
            Util.LogError("Bundle not loaded: " + path);

        // By index: an answer may ask for more from the same bundle.
        var waiting = loadRequests[path];
        for (var i = 0; i < waiting.Count; i++)
            Log.Guard(waiting[i], info);
        loadRequests.Remove(path);
    }

    /// <summary>Reads one file a frame, dependencies first, so that a large screen does not stall the game.</summary>
    IEnumerator OnLoadAssetBundle(string path)
    {
        foreach (var dependency in DependenciesOf(path).Where(dependency => !loadedAssetBundles.ContainsKey(dependency)))
        {
            yield return null;
            SYNCLoadBunlde(dependency);
        }
        yield return null;
        if (!loadedAssetBundles.ContainsKey(path) && Fetch(AppConst.ResDir, path) is { } bundle)
            Enter(bundle);
    }

    IEnumerator SpecilLoadBundle<T>(string name, string assetName, Action<T?> callback, SceneObject? refObj) where T : class
    {
        yield return null;
        var bundle = new[] { AppConst.ResDir, Util.streamingAssetsPath }
            .Where(folder => File.Exists(folder + name))
            .Select(folder => Fetch(folder, name))
            .FirstOrDefault(fetched => fetched != null);
        DoLoadBundle(bundle, assetName, callback, refObj);
    }

    void DoLoadBundle<T>(AssetBundle? bundle, string assetName, Action<T?> callback, SceneObject? refObj) where T : class
    {
        var info = bundle == null ? null : Enter(bundle);
        if (info != null)
            info.referencedCount++;
        callback(BundleInfoLoadAsset<T>(info, assetName, refObj));
    }

    /// <summary>Records a bundle, unless one of its name is loaded, and counts one reference on each of its dependencies.</summary>
    AssetBundleInfo Enter(AssetBundle bundle)
    {
        if (GetLoadedAssetBundle(bundle.Name) is { } first)
            return first;
        var info = loadedAssetBundles[bundle.Name] = new AssetBundleInfo(bundle);
        foreach (var name in DependenciesOf(bundle.Name).Where(name => SYNCLoadBunlde(name) != null))
        {
            var dependency = loadedAssetBundles[name];
            dependency.referencedCount++;
            info.heldDependencies.Add(dependency);
        }
        return info;
    }

    string[] DependenciesOf(string path) => manifest?.Dependencies.GetValueOrDefault(path) ?? [];
}
