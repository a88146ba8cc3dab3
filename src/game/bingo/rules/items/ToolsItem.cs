using Quoxvale;

namespace Bingo.Core;

/// <summary>A stack of one kind of item. Saved by field name; a negative count in a change request takes units away.</summary>
public class ToolsItem
{
    const int MostOfAStack = 100_000_000;

    public ItemType Type;
    [Quoxvale.SavedRange(0, MostOfAStack)] public int Count;

    public ToolsItem()
    {
    }

    public ToolsItem(ItemType type, int count) => (Type, Count) = (type, count);

    /// <summary>An unknown type name gives <see cref="ItemType.None"/>.</summary>
    public ToolsItem(string? typeName, int count) : this(PCF.PraseEnum<ItemType>(typeName), count)
    {
    }

    public static ToolsItem Get(ItemType type, int count = 0) => new(type, count);

    /// <summary>The count of the first stack of that type, or 0.</summary>
    public static int GetCount(IEnumerable<ToolsItem>? items, ItemType type) =>
        items?.FirstOrDefault(item => item.Type == type)?.Count ?? 0;
}
