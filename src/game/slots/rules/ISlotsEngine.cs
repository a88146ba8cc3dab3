using System.Diagnostics.CodeAnalysis;

namespace SlotsGame.Core;

/// <summary>The reels, lines, pay table and matchers of a machine. Its maps keep the order of insertion, also after a removal.</summary>
public interface ISlotsEngine<T> where T : ReelItem
{
    OrderedDictionary<int, ISlotsPayLine<T>> PayLines { get; }

    OrderedDictionary<string, IMatchType> MatchTypes { get; }

    OrderedDictionary<string, IMatcher<T>> Matchers { get; }

    List<Reel<T>> Reels { get; }

    /// <summary>By reel and row: whether the cell is locked, and to which symbol.</summary>
    List<CTuple<bool, T?>[]> ItemLockMap { get; }

    /// <summary>Puts a cell into the window; outside it nothing happens.</summary>
    void SetItem(int reel, int row, MatchItem<T> item);

    /// <summary>Null outside the window.</summary>
    MatchItem<T>? GetItem(int reel, int row);

    /// <summary>A line replaces one of the same id. The cells must be in place.</summary>
    void AddPayLines(IEnumerable<ISlotsPayLine<T>>? lines);

    void RemoveLines(IEnumerable<int>? lineIds);

    /// <summary>A key that is already there is an error.</summary>
    void AddMatchTypes(IEnumerable<IMatchType>? matchTypes);

    bool TryGetMatchType(string key, [NotNullWhen(true)] out IMatchType? matchType);

    /// <summary>A key that is already there is an error.</summary>
    void AddMatcher(IMatcher<T>? matcher);

    void RemoveMatcher(string key);

    /// <summary>Adds locks given as (reel, row, symbol); none at all clears every lock. <paramref name="v"/> is not read.</summary>
    void SetLockMap(bool v, IReadOnlyList<CTuple<int, int, T>>? items);

    SpinResult<T> Spin(ISpinInput input);
}
