namespace CFramework;

/// <summary>The user of an asset, which keeps the asset's bundle loaded until it is destroyed.</summary>
public sealed record MyWeakReference(SceneObject Target)
{
    public bool isAlive => Target.IsAlive();
}

/// <summary>A loaded bundle and what keeps it loaded.</summary>
public sealed class AssetBundleInfo(AssetBundle assetBundle)
{
    public readonly AssetBundle assetBundle = assetBundle;

    /// <summary>The loaded bundles that depend on this one, plus its special loads.</summary>
    public int referencedCount;

    public bool isPermanent;

    /// <summary>An asset was taken from it, so it is more than another bundle's dependency.</summary>
    public bool isDirectLoad;

    /// <summary>The bundles on which this one counts a reference.</summary>
    internal readonly List<AssetBundleInfo> heldDependencies = [];

    readonly Dictionary<int, List<MyWeakReference>> assetRenfercenceMap = [];

    /// <summary>Records a user of the asset. An asset without a user makes the bundle permanent.</summary>
    public void AddAssetRenference(object? asset, SceneObject? obj)
    {
        if (asset == null)
            return;
        isDirectLoad = true;
        isPermanent |= obj == null;
        if (isPermanent)
            return;
        var users = assetRenfercenceMap[asset.GetHashCode()] = GetRenfercenceObjs(asset.GetHashCode()) ?? [];
        if (!users.Exists(user => user.Target == obj))
            users.Add(new MyWeakReference(obj!));
    }

    public List<MyWeakReference>? GetRenfercenceObjs(int assetHashCode) => assetRenfercenceMap.GetValueOrDefault(assetHashCode);

    /// <summary>Forgets the users that are gone.</summary>
    public void RemoveUnUseAsset()
    {
        foreach (var (asset, users) in assetRenfercenceMap)
        {
            users.RemoveAll(user => !user.isAlive);
            if (users.Count == 0)
                assetRenfercenceMap.Remove(asset);
        }
    }

    public bool AssetHaveRenference() => assetRenfercenceMap.Count > 0;

    public bool CanDestroy(bool isReomveUnUseAsset)
    {
        if (isReomveUnUseAsset)
            RemoveUnUseAsset();
        return !isPermanent && !AssetHaveRenference() && referencedCount < 1;
    }
}
