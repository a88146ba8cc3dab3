using System.Diagnostics.CodeAnalysis;

namespace ClientServerLib;

/// <summary>The one generator behind every shuffle, pick and split of the games.</summary>
public static class RandomHelper
{
    const int NoMaximum = -1;

    static readonly Random sRandom = new(Chance.ShortSeed());

    /// <summary>A value in [0, 1]; it is 1 only by rounding.</summary>
    public static float randomValue => (float)NextDouble();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>, cut towards zero.</summary>
    public static int Random(int min, int max) => (int)Random((double)min, max);

    public static double Random(double min, double max) => (max - min) * NextDouble() + min;

    public static float Random(float min, float max) => (max - min) * randomValue + min;

    /// <summary>Shuffles in place from index <paramref name="s"/> on, every order equally likely.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? Confuse<T>(List<T>? src, int s = 0)
    {
        if (src is not null)
            ShuffleInto(src, s, src.Count);
        return src;
    }

    /// <inheritdoc cref="Confuse{T}(List{T}, int)"/>
    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? Confuse<T>(T[]? src, int s = 0)
    {
        if (src is not null)
            ShuffleInto(src, s, src.Length);
        return src;
    }

    /// <summary>One item, removed on request; the default when there is none.</summary>
    public static T? RandomGet<T>(IList<T>? src, bool isDelete = false)
    {
        if (src.IsEmpty())
            return default;
        var index = Random(0, src.Count);
        var item = src[index];
        if (isDelete)
            src.RemoveAt(index);
        return item;
    }

    /// <summary>The items at <paramref name="c"/> distinct positions; all items, in order, when there are no more than that.</summary>
    public static T[] RandomGet<T>(IReadOnlyList<T>? src, int c)
    {
        if (src is null || c < 1)
            return [];
        T[] items = [.. src];
        if (c >= items.Length)
            return items;
        ShuffleInto(items, 0, c);
        return items[..c];
    }

    public static int GetIndexByWeight<T>(IReadOnlyList<T>? p, Func<T, float> gw)
    {
        if (p.IsEmpty())
            return 0;
        var mark = Random(0f, p.Aggregate(0f, (total, item) => total + gw(item)));
        var reached = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            reached += gw(p[i]);
            if (mark <= reached)
                return i;
        }
        return 0;
    }

    public static T GetByWeight<T>(IReadOnlyList<T> p, Func<T, float> gw) => p[GetIndexByWeight(p, gw)];

    /// <summary>Splits a sum into <paramref name="c"/> random shares within the bounds; null when that cannot be done.</summary>
    public static int[]? Alloc(int sum, int c, int max = NoMaximum, int min = 1)
    {
        if (max == NoMaximum)
            max = sum;
        if (c < 1 || min < 1 || sum < (long)c * min || sum > (long)c * max)
            return null;
        var shares = new int[c];
        var rest = sum;
        for (var i = 0; i < c - 1; i++)
        {
            var toCome = c - 1 - i;
            var highest = Math.Min(max, rest - min * toCome);
            var lowest = (int)Math.Max(min, rest - (long)toCome * highest);
            shares[i] = Random(lowest, highest + 1);
            rest -= shares[i];
        }
        shares[^1] = rest;
        return shares;
    }

    /// <summary><paramref name="c"/> distinct values from [min, max) in random order; null when the range is too small.</summary>
    public static int[]? CreateIndexs(int c, int min, int max) =>
        c < 1 || max - min < c ? null : Confuse(Enumerable.Range(min, max - min).ToArray())[..c];

    // Each position draws only from the items not yet placed. Drawing from all of them would favour some orders, enough to beat keno.
    static void ShuffleInto<T>(IList<T> items, int start, int end)
    {
        for (var i = start; i < end; i++)
            items.Swap(i, Random(i, items.Count));
    }

    // Unique ids draw from worker threads, and an unguarded generator breaks for good when two draws overlap.
    static double NextDouble()
    {
        lock (sRandom)
            return sRandom.NextDouble();
    }
}
