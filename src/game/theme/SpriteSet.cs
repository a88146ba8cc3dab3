using System.Collections.Concurrent;

namespace Quoxvale.Theme;

/// <summary>A family of drawn sprites, one for each key, so that equal ones share their rasters.</summary>
public sealed class SpriteSet<TKey>(Func<TKey, Sprite> draw) where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Sprite> sprites = new();

    public Sprite this[TKey key] => sprites.GetOrAdd(key, draw);
}
