/*
 * Lets a machine use its own type, such as an enum, as the identity of a symbol. The shorter
 * constructors all end in the primary one, filling in masks and wildness, and matching tries the
 * wild rules before plain equality.
 */
namespace SlotsGame.Core;

/// <summary>A symbol identified by a value of the machine's own type.</summary>
public class CustomReelItem<T>(T customId, GroupMask groupMask, WildMask wildMask, bool isWild)
    : ReelItem(ReelItemType.Other, groupMask, wildMask, isWild) where T : notnull
{
    public CustomReelItem(T customId, bool isWild = false) : this(customId, WildMask.AllWilds, isWild) { }

    public CustomReelItem(T customId, WildMask wildMask, bool isWild = false) : this(customId, GroupMask.None, wildMask, isWild) { }

    public CustomReelItem(T customId, GroupMask groupMask) : this(customId, groupMask, WildMask.AllWilds, isWild: false) { }

    public T CustomId { get; } = customId;

    /// <summary>
    /// A missing item becomes the default of T, so with int it reads the same as a symbol whose id
    /// is 0.
    /// </summary>
    public static implicit operator T?(CustomReelItem<T>? item) => item is null ? default : item.CustomId;

    public override bool Matches(ReelItem? other) => WildMatches(other) || Equals(other);

    public override string GetStringKey() => FormattableString.Invariant($"{CustomId}");

    /// <summary>
    /// Only the id counts: two items with equal ids are equal even if their masks or wildness
    /// differ, in step with GetHashCode.
    /// </summary>
    public override bool Equals(ReelItem? other) => other is CustomReelItem<T> custom && CustomId.Equals(custom.CustomId);

    public override int GetHashCode() => CustomId.GetHashCode();
}
