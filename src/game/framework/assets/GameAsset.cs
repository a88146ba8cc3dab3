namespace CFramework;

/// <summary>Names an asset the same way with and without bundles.</summary>
public sealed class GameAsset(string abName, string assetName, object? data = null)
{
    /// <summary>The bundle path. It ends with the asset's own name, or with "/" for a folder that is one bundle.</summary>
    public readonly string abName = abName;

    /// <summary>The name within the path; "sheet/sprite" names one sprite of a sheet.</summary>
    public readonly string assetName = assetName;

    /// <summary>For a screen, its major UI type.</summary>
    public readonly object? data = data;

    public override bool Equals(object? obj) => obj is GameAsset other && abName == other.abName && assetName == other.assetName;

    public override int GetHashCode() => HashCode.Combine(abName, assetName);

    /// <summary>The key under which the asset is filed.</summary>
    public override string ToString() => (abName + assetName).ToLowerInvariant();
}
