namespace CFramework;

/// <summary>Every bundle, by its path within the resource folder, with all the bundles it needs, directly or not.</summary>
public sealed record AssetBundleManifest(Dictionary<string, string[]> Dependencies)
{
    public const string AssetName = "AssetBundleManifest";

    public static AssetBundleManifest Parse(string json) => new(JsonHelper.DecodeJosn<Dictionary<string, string[]>>(json) ?? []);

    public string ToJson() => JsonHelper.ToJson(Dependencies);

    /// <summary>A bundle may lie in a sub-folder and is still found by its file name.</summary>
    public string? FindByFileName(string fileName) =>
        Dependencies.ContainsKey(fileName) ? fileName : Dependencies.Keys.FirstOrDefault(path => Path.GetFileName(path) == fileName);
}
