namespace Quoxvale;

/// <summary>Two small extensions, for server replies and for lists.</summary>
public static class NetWorkExtent
{
    public static bool IsNetSucceed(this string? json) => ServerReply.Accepted<MessageItem>(true, json) is not null;

    /// <summary>Toggles membership: removes the first match ("have: remove"), or else appends the item ("none: add").</summary>
    public static void HR_NA<T>(this IList<T>? list, T item, Func<int, T, bool>? test = null)
    {
        if (list is null)
            return;
        for (var index = 0; index < list.Count; index++)
        {
            if (test?.Invoke(index, list[index]) ?? EqualityComparer<T>.Default.Equals(list[index], item))
            {
                list.RemoveAt(index);
                return;
            }
        }
        list.Add(item);
    }
}
