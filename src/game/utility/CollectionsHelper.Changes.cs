using System.Diagnostics.CodeAnalysis;

namespace ClientServerLib;

// Removal and reordering. Only the operations named _SO keep the order of what remains.
public static partial class CollectionsHelper
{
    public static T? PopHead<T>(this List<T>? src) => src.IsEmpty() ? default : TakeAt(src, 0);

    public static T? PopTail<T>(this List<T>? src) => src.IsEmpty() ? default : TakeAt(src, src.Count - 1);

    /// <summary>Up to <paramref name="count"/> items from the head, removed on request; null when there are none.</summary>
    public static T[]? GetByCount<T>(this List<T>? src, int count, bool delet = false)
    {
        if (src.IsEmpty())
            return null;
        var head = src.GetRange(0, Math.Min(count, src.Count)).ToArray();
        if (delet)
            src.RemoveRange(0, head.Length);
        return head;
    }

    /// <summary>Exchanges two items; does nothing when an index is outside the list.</summary>
    public static void Swap<T>(this IList<T>? l, int a, int b)
    {
        if (l is not null && a != b && (uint)a < l.Count && (uint)b < l.Count)
            (l[a], l[b]) = (l[b], l[a]);
    }

    /// <summary>Removes each match by moving the last item into its place; the test receives the current position.</summary>
    public static void RemoveBy<T>(this List<T> src, Func<int, T, bool>? f)
    {
        if (f is not null)
            CutAt(src, MoveMatchesToTail(src, 0, src.Count, f));
    }

    [return: NotNullIfNotNull(nameof(f))]
    public static T[]? RemoveBy<T>(this T[] src, Func<int, T, bool>? f) => f is null ? null : Edited(src, list => list.RemoveBy(f));

    public static void ExceptList_NSO<T>(this List<T>? src, IReadOnlyList<T>? exc)
    {
        if (exc is not null)
            src?.RemoveBy((_, item) => exc.Contains(item));
    }

    public static void ExceptList_SO<T>(this List<T>? src, IReadOnlyList<T>? exc)
    {
        if (exc is not null)
            src?.RemoveAll(exc.Contains);
    }

    public static T[] ExceptArray_NSO<T>(this T[] src, IReadOnlyList<T>? exc) => Edited(src, list => list.ExceptList_NSO(exc));

    public static T[] ExceptArray_SO<T>(this T[] src, IReadOnlyList<T>? exc) => Edited(src, list => list.ExceptList_SO(exc));

    /// <summary>Removes every item that pairs with an earlier kept one; without a test, equal items pair.</summary>
    public static void DistinctList<T>(this List<T> src, Func<T, T, bool>? f = null)
    {
        f ??= EqualityComparer<T>.Default.Equals;
        var live = src.Count;
        for (var i = 0; i < live - 1; i++)
        {
            var kept = src[i];
            live = MoveMatchesToTail(src, i + 1, live, (_, item) => f(kept, item));
        }
        CutAt(src, live);
    }

    /// <summary>An unstable quicksort: an item goes before the pivot when <paramref name="f"/>(pivot, item) is true.</summary>
    public static void MySort<T>(this IList<T>? src, Func<T, T, bool>? f)
    {
        if (src is not null && f is not null)
            QuickSort(src, f);
    }

    /// <summary>Stores the updated value under the key; a missing key starts from <paramref name="dv"/>.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static Dictionary<K, V>? Update<K, V>(this Dictionary<K, V>? src, K key, Func<V, V>? updater, V dv = default!) where K : notnull
    {
        if (src is not null && updater is not null)
            src[key] = updater(src.GetValueOrDefault(key, dv));
        return src;
    }

    static T TakeAt<T>(List<T> src, int index)
    {
        var item = src[index];
        src.RemoveAt(index);
        return item;
    }

    static T[] Edited<T>(T[] src, Action<List<T>> edit)
    {
        List<T> copy = [.. src];
        edit(copy);
        return [.. copy];
    }

    /// <summary>Returns where the items that stay now end.</summary>
    static int MoveMatchesToTail<T>(List<T> src, int start, int end, Func<int, T, bool> matches)
    {
        for (var i = start; i < end;)
        {
            if (matches(i, src[i]))
                src.Swap(i, --end);
            else
                i++;
        }
        return end;
    }

    static void CutAt<T>(List<T> src, int count) => src.RemoveRange(count, src.Count - count);

    // A stack of ranges, because sorted input would recurse once per item.
    static void QuickSort<T>(IList<T> src, Func<T, T, bool> goesBefore)
    {
        var ranges = new Stack<(int Left, int Right)>([(0, src.Count - 1)]);
        while (ranges.TryPop(out var range))
        {
            if (range.Left >= range.Right)
                continue;
            var pivot = Partition(src, range.Left, range.Right, goesBefore);
            ranges.Push((pivot + 1, range.Right));
            ranges.Push((range.Left, pivot - 1));
        }
    }

    static int Partition<T>(IList<T> src, int left, int right, Func<T, T, bool> goesBefore)
    {
        var boundary = left;
        for (var j = left; j < right; j++)
        {
            if (goesBefore(src[right], src[j]))
                src.Swap(boundary++, j);
        }
        src.Swap(boundary, right);
        return boundary;
    }
}
