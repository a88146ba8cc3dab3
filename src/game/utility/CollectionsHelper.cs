using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace ClientServerLib;

/// <summary>
/// List, array and map operations that accept a missing collection. Those that share a name with a standard operation of other
/// behaviour (<c>Last</c>, <c>Sum</c>, <c>GetRange</c> ...) are plain static methods, so that they never replace it unnoticed.
/// Walks read the count anew at each step: a callback may add or remove items.
/// </summary>
public static partial class CollectionsHelper
{
    [OverloadResolutionPriority(1)]
    public static bool IsEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? src) => src is null || src.Count == 0;

    public static bool IsEmpty<T>([NotNullWhen(false)] this ICollection<T>? src) => src is null || src.Count == 0;

    public static bool IsEmpty2([NotNullWhen(false)] this ICollection? src) => src is null || src.Count == 0;

    public static bool HaveRepeat<T>(this IReadOnlyList<T>? src) => src.HaveRepeat(EqualityComparer<T>.Default.Equals);

    public static bool HaveRepeat<T>(this IReadOnlyList<T>? src, Func<T, T, bool> action)
    {
        for (var i = 0; i < src?.Count; i++)
        {
            for (var j = 0; j < src.Count; j++)
            {
                if (i != j && action(src[j], src[i]))
                    return true;
            }
        }
        return false;
    }

    public static bool IntersectAB<T>(IReadOnlyList<T>? a, IReadOnlyList<T>? b) => a is not null && b is not null && b.Any(a.Contains);

    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? ToList<T>(IReadOnlyList<T>? src) => src is null ? null : [.. src];

    public static List<T> ParamsToList<T>(params T[]? src) => [.. src ?? []];

    public static List<T> IEnumerableToList<T>(IEnumerable<T>? src) => [.. src ?? []];

    /// <summary>The very same array, not a copy.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? ToArray<T>(T[]? src) => src;

    public static T[] ToArray<T>(IReadOnlyCollection<T>? src) => [.. src ?? []];

    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? ToArray<T>(IReadOnlyList<T>? src) => src is null ? null : [.. src];

    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? MyClone<T>(this List<T>? src, Func<T, T>? dothing = null) =>
        src is null || dothing is null ? ToList(src) : src.MyConvert((_, item) => dothing(item)) ?? [];

    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? MyClone<T>(this T[]? src, Func<int, T, T>? dothing = null) =>
        src?.Select((item, i) => dothing is null ? item : dothing(i, item)).ToArray();

    /// <summary>Maps each (index, item); null, not empty, when there is nothing to map.</summary>
    public static List<R>? MyConvert<I, R>(this IReadOnlyList<I>? src, Func<int, I, R>? fun)
    {
        if (src.IsEmpty() || fun is null)
            return null;
        var result = new List<R>(src.Count);
        for (var i = 0; i < src.Count; i++)
            result.Add(fun(i, src[i]));
        return result;
    }

    public static T[]? Combine<T>(params T[]?[]? src) => src.IsEmpty() ? null : [.. src.SelectMany(inner => inner ?? [])];

    public static string ListToString<T>(this IReadOnlyList<T>? list, Func<T, string>? toString = null) =>
        list is null ? "" : string.Join(',', list.Select(toString ?? OwnText));

    public static T? Last<T>(IReadOnlyList<T>? src) => src.IsEmpty() ? default : src[^1];

    /// <summary>The items from <paramref name="s"/> up to but not including <paramref name="e"/>; null when that starts outside.</summary>
    public static T[]? GetRange<T>(IReadOnlyList<T>? src, int s, int e) =>
        src is null || e < s || s >= src.Count ? null : [.. Enumerable.Range(s, Math.Min(e, src.Count) - s).Select(i => src[i])];

    public static void Operation<T>(this IReadOnlyList<T>? src, Action<int, T>? action)
    {
        if (action is null)
            return;
        for (var i = 0; i < src?.Count; i++)
            action(i, src[i]);
    }

    /// <summary>Walks the items until <paramref name="action"/> answers false.</summary>
    public static void Operation<T>(this IReadOnlyList<T>? src, Func<int, T, bool>? action)
    {
        if (action is null)
            return;
        for (var i = 0; i < src?.Count; i++)
        {
            if (!action(i, src[i]))
                return;
        }
    }

    public static int GetCount<T>(this IReadOnlyList<T>? src, Func<int, T, bool>? check) =>
        check is null ? 0 : src.GetByCondition(check)?.Count ?? 0;

    /// <summary>Folds the items, starting from the default of <typeparamref name="R"/>.</summary>
    public static R Sum<T, R>(IReadOnlyList<T>? src, Func<R, T, R> func)
    {
        R total = default!;
        for (var i = 0; i < src?.Count; i++)
            total = func(total, src[i]);
        return total;
    }

    /// <summary>The best item; a candidate takes over when <paramref name="IsChange"/>(best, index, candidate) says so.</summary>
    public static T? Max<T>(IReadOnlyList<T>? src, Func<T, int, T, bool> IsChange) => src.IsEmpty() ? default : src[src.MaxIndex(IsChange)];

    public static T? Max<T>(IEnumerable<T>? src, Func<T, T, bool> IsChange) =>
        Max(IEnumerableToList(src), (best, _, candidate) => IsChange(best, candidate));

    public static int MaxIndex<T>(this IReadOnlyList<T>? src, Func<T, int, T, bool> IsChange)
    {
        if (src.IsEmpty())
            return -1;
        var best = 0;
        for (var i = 0; i < src.Count; i++)
        {
            if (IsChange(src[best], i, src[i]))
                best = i;
        }
        return best;
    }

    /// <summary>The matching items; null, not empty, when there were none to test.</summary>
    public static List<T>? GetByCondition<T>(this IReadOnlyList<T>? src, Func<int, T, bool> condition)
    {
        if (src.IsEmpty())
            return null;
        var result = new List<T>();
        for (var i = 0; i < src.Count; i++)
        {
            if (condition(i, src[i]))
                result.Add(src[i]);
        }
        return result;
    }

    /// <summary>The items of <paramref name="b"/> that match one of <paramref name="a"/>; the test receives (b item, a item).</summary>
    public static List<T>? GetIntersectAB<T>(IReadOnlyList<T>? a, IReadOnlyList<T>? b, Func<T, T, bool>? match = null)
    {
        match ??= EqualityComparer<T>.Default.Equals;
        return a is null || b is null ? null : [.. b.Where(fromB => a.Any(fromA => match(fromB, fromA)))];
    }

    /// <summary>Groups the items by key; null when there is nothing to group.</summary>
    public static Dictionary<I, List<T>>? Gather<T, I>(this IReadOnlyList<T>? src, Func<int, T, I>? getKey) where I : notnull
    {
        if (src.IsEmpty() || getKey is null)
            return null;
        var groups = new Dictionary<I, List<T>>();
        for (var i = 0; i < src.Count; i++)
        {
            var item = src[i];
            var key = getKey(i, item);
            if (!groups.TryGetValue(key, out var group))
                groups[key] = group = [];
            group.Add(item);
        }
        return groups;
    }

    static string OwnText<T>(T item) =>
        item is IFormattable value ? value.ToString(null, CultureInfo.InvariantCulture) : item!.ToString() ?? "";
}
