namespace CFramework;

/// <summary>One asset that a bundle offers.</summary>
/// <param name="Name">What it is asked for by. A name that ends in "*" stands for every name that begins like it.</param>
/// <param name="Path">Its file in the zip of <paramref name="Holder"/>, or the path under which the game's code makes it.</param>
/// <param name="Holder">The bundle that holds the file, this one or a dependency; null for what code makes, such as a template.</param>
public sealed record BundleEntry(string Name, string Path, string? Holder)
{
    public const char AnyName = '*';

    string Start => Name.TrimEnd(AnyName);

    public bool Offers(string assetName) =>
        assetName.StartsWith(Start, StringComparison.OrdinalIgnoreCase) && (Name.EndsWith(AnyName) || assetName.Length == Name.Length);

    /// <summary>The path of an asset that this entry offers.</summary>
    public string PathOf(string assetName) => Path + assetName[Start.Length..];
}
