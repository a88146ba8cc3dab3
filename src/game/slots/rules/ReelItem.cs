namespace SlotsGame.Core;

/// <summary>A reel symbol. One instance may stand in many strips and cells.</summary>
public class ReelItem(ReelItemType id, GroupMask groupMask, WildMask wildMask, bool isWild) : IEquatable<ReelItem>
{
    public ReelItem(ReelItemType id, bool isWild = false) : this(id, WildMask.AllWilds, isWild) { }

    public ReelItem(ReelItemType id, WildMask wildMask, bool isWild = false) : this(id, GroupMask.None, wildMask, isWild) { }

    public ReelItem(ReelItemType id, GroupMask groupMask) : this(id, groupMask, WildMask.AllWilds, isWild: false) { }

    public ReelItemType Id { get; } = id;

    public GroupMask GroupMask { get; set; } = groupMask;

    public WildMask WildMask { get; set; } = wildMask;

    public bool IsWild { get; set; } = isWild;

    public static implicit operator ReelItemType(ReelItem? item) => item?.Id ?? ReelItemType.None;

    public static bool operator ==(ReelItem? left, ReelItem? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(ReelItem? left, ReelItem? right) => !(left == right);

    /// <summary>Whether the two can be part of one win: plain symbols by id, wilds by their masks alone.</summary>
    public virtual bool Matches(ReelItem? other) => other is not null && (IsWild || other.IsWild ? WildMatches(other) : Id == other.Id);

    /// <summary>A wild matches whatever shares a family with it, and a wild of no family matches every other wild.</summary>
    public bool WildMatches(ReelItem? other)
    {
        if (other is null || !(IsWild || other.IsWild))
            return false;
        return (WildMask & other.WildMask) != 0
            || (IsWild && other.IsWild && (WildMask == WildMask.None || other.WildMask == WildMask.None));
    }

    /// <summary>The symbol's part of a pay table key.</summary>
    public virtual string GetStringKey() => Id.ToString();

    public virtual bool Equals(ReelItem? other) => other is not null && Id == other.Id;

    public override bool Equals(object? obj) => Equals(obj as ReelItem);

    public override int GetHashCode() => (int)Id;

    public override string ToString() => $"[{GetStringKey()}: groups {GroupMask}, wilds {WildMask}, is wild {IsWild}]";
}
