using System.Collections.Concurrent;
using System.Text.Json;

namespace Quoxvale.Content;

/// <summary>SVG markup that fills the box from (0, 0) to (Width, Height).</summary>
sealed record Icon(string Markup, float Width, float Height);

/// <summary>The icon sets of the npm packages. A set is large, so it is read only when one of its icons is wanted.</summary>
sealed class IconLibrary(ContentBuild build)
{
    const float DefaultSize = 16;

    readonly ConcurrentDictionary<string, Lazy<JsonDocument?>> sets = new();

    /// <summary>Looks up "set:name"; an unknown one is a fault at <paramref name="line"/> of the file being built.</summary>
    public Icon Get(string icon, int line)
    {
        var parts = icon.Split(':', 2);
        var set = sets.GetOrAdd(parts[0], name => new(() => Read(name))).Value;
        return (set is null ? null : Find(set.RootElement, parts[1])) ?? throw new ContentException($"There is no icon \"{icon}\".", line);
    }

    JsonDocument? Read(string set)
    {
        var file = build.Source($"node_modules/@iconify-json/{set}/icons.json");
        return File.Exists(file) ? JsonDocument.Parse(File.ReadAllBytes(file)) : null;
    }

    static Icon? Find(JsonElement set, string name)
    {
        if (set.GetProperty("icons").TryGetProperty(name, out var icon))
        {
            float Measure(string property, float fallback) =>
                icon.TryGetProperty(property, out var value) || set.TryGetProperty(property, out value) ? value.GetSingle() : fallback;

            var markup = $"""<g transform="translate({-Measure("left", 0)} {-Measure("top", 0)})">{icon.GetProperty("body")}</g>""";
            return new Icon(markup, Measure("width", DefaultSize), Measure("height", DefaultSize));
        }
        return set.TryGetProperty("aliases", out var aliases) && aliases.TryGetProperty(name, out var alias)
            ? Find(set, alias.GetProperty("parent").GetString()!)
            : null;
    }
}
