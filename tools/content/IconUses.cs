/*
 * Searches the source folders for icon names and yields the first use of each icon, with its file
 * and line for error reports. FilesUnder walks the folders, and UsesIn picks a pattern by
 * extension and skips files that are neither code nor tables.
 */
using System.Text.RegularExpressions;

namespace Quoxvale.Content;

/// <summary>A place that names an icon as "set:name".</summary>
sealed record IconUse(string Icon, string File, int Line);

/// <summary>Finds the icons that the code and the tables name, so that only those ship.</summary>
static partial class IconUses
{
    const string IconName = "(?:noto|ph|game-icons):[a-z0-9]+(?:-[a-z0-9]+)*";

    static readonly string[] SearchedFolders = ["src", "content", "tests", "tools", "benchmarks"];

    /// <summary>
    /// Files are searched in parallel, but AsOrdered keeps their order, so DistinctBy keeps the
    /// first use in that order.
    /// </summary>
    public static IEnumerable<IconUse> Find(ContentBuild build) =>
        SearchedFolders.Select(build.Source).Where(Directory.Exists).SelectMany(FilesUnder)
            .AsParallel().AsOrdered().SelectMany(UsesIn).DistinctBy(use => use.Icon);

    static IEnumerable<string> FilesUnder(string folder) =>
        Directory.EnumerateDirectories(folder).Where(child => Path.GetFileName(child) is not ("bin" or "obj"))
            .SelectMany(FilesUnder).Concat(Directory.EnumerateFiles(folder));

    static IEnumerable<IconUse> UsesIn(string file)
    {
        var pattern = Path.GetExtension(file) switch
        {
            ".cs" => InCode(),
            ".csv" => InTable(),
            _ => null,
        };
        if (pattern is null)
            return [];
        var text = File.ReadAllText(file);
        return pattern.Matches(text).Select(match => new IconUse(match.Groups[1].Value, file, text.AsSpan(0, match.Index).Count('\n') + 1));
    }

    /// <summary>
    /// In code the name must be the whole string literal.
    /// </summary>
    [GeneratedRegex($"\"({IconName})\"")]
    private static partial Regex InCode();

    /// <summary>
    /// A table cell may hold other text around the name. The lookarounds refuse a partial match:
    /// "ph:star_2" yields nothing, not "ph:star".
    /// </summary>
    [GeneratedRegex($@"(?<![\w-])({IconName})(?![\w-])")]
    private static partial Regex InTable();
}
