using System.Collections;
using System.Reflection;

namespace Quoxvale;

/// <summary>The numbers that a saved field can hold; any other is damage. A new record's value is always allowed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedRangeAttribute(long least, long most = SavedRangeAttribute.MostOfACount) : Attribute
{
    // Both leave room to add to the value without overflowing.
    public const long MostOfACount = 2_000_000_000;
    public const long MostMoney = long.MaxValue / 2;

    public bool Allows(long value) => value >= least && value <= most;
}

/// <summary>Mends a decoded value whose JSON was well formed but holds what the game never writes.</summary>
static class SavedValues
{
    /// <summary>A later date overflows as soon as a wait is added to it.</summary>
    const int LatestYear = 9000;

    static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Drops absent entries, and gives each impossible field the value of a new record. Returns what it mended.</summary>
    public static List<string> Mend(object? value) => value switch
    {
        null or string or ValueType => [],
        IDictionary entries => MendEntries(entries),
        IList items => MendItems(items),
        _ => [.. value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).SelectMany(field => MendField(value, field))],
    };

    static List<string> MendEntries(IDictionary entries)
    {
        var absent = entries.Keys.Cast<object>().Where(key => entries[key] is null).ToList();
        absent.ForEach(entries.Remove);
        return [.. absent.Select(key => $"entry {key}"), .. entries.Values.Cast<object>().SelectMany(Mend)];
    }

    static List<string> MendItems(IList items)
    {
        var mended = items.Cast<object?>().SelectMany(Mend).ToList();
        while (!items.IsFixedSize && items.Cast<object?>().Contains(null))
        {
            items.Remove(null);
            mended.Add("an empty item");
        }
        return mended;
    }

    static List<string> MendField(object record, FieldInfo field)
    {
        var value = field.GetValue(record);
        if (IsPossible(field, value) || record.GetType().GetConstructor([]) is not { } create)
            return Mend(value);
        var fresh = field.GetValue(create.Invoke([]));
        field.SetValue(record, fresh);
        return Equals(value, fresh) ? [] : [field.Name];
    }

    static bool IsPossible(FieldInfo field, object? value) => value switch
    {
        null => Nullability.Create(field).ReadState != NullabilityState.NotNull,
        int or long => field.GetCustomAttribute<SavedRangeAttribute>()?.Allows(Convert.ToInt64(value)) ?? true,
        Enum => Enum.IsDefined(field.FieldType, value),
        DateTime time => time.Year <= LatestYear,
        _ => true,
    };
}
